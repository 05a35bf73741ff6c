/*
 * Checks which lesson a level shows as it starts, and that the first throw takes it away. One test
 * opens a chosen level through LevelPick; the other writes the same kind of pick into a store by
 * hand, so that it can turn the first level's own lesson on as well. Both step a little before
 * they read the level through GameManager.instance.
 */
using Pulpfire.Level;
using Pulpfire.Difficulty;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Level.Layouts;

/// <summary>A level that brings something new says so as it starts, like the first level's lesson, until the first throw.</summary>
public sealed class LessonTests
{
    [Theory]
    [InlineData(false, 12, "MIND THE BOMBS")]
    [InlineData(false, 17, "CAGED FRUIT")]
    [InlineData(false, 19, "BOSS LEVEL")]
    [InlineData(true, 12, "SUDDEN SPINS")]
    [InlineData(false, 11, null)]
    public void The_lesson_shows_as_the_level_starts_and_goes_with_the_first_throw(bool map, int index, string? title)
    {
        using var run = new LevelPick(map, index).Open(1);
        run.StepSeconds(0.1f);
        var level = GameManager.instance!;

        Assert.Equal(title is not null, level.hint!.ActiveInHierarchy);
        if (title is not null)
        {
            Assert.Equal(title, level.hintTitle!.Text);
        }

        var shooting = WeaponsShootingController.instance!;
        // Stepping on by the whole reload delay carries the game clock past it, so the throw is
        // not held back.
        run.StepSeconds(shooting.reloadDelay);
        shooting.Shoot(true);
        run.StepSeconds(0.05f);
        Assert.False(level.hint.ActiveInHierarchy);
    }

    [Fact]
    public void The_first_levels_own_lesson_keeps_the_place_of_any_other()
    {
        var store = ProgressStore.InMemory();
        new LevelPick(false, 12).WriteTo(store);
        // Written after the pick, so this value stands whatever the pick put there.
        store.SetInt(Keys.Toturial, 0);
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, 1, store: store);
        run.StepSeconds(0.1f);

        Assert.True(GameManager.instance!.toturial.ActiveSelf);
        Assert.False(GameManager.instance.hint!.ActiveSelf);
    }
}
