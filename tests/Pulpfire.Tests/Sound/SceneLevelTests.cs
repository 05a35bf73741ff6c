/*
 * Runs the listed scenes headless, makes a click sound in each and reads the audio log to see how
 * click and music were played. Clicks supplies a scene, whether music is expected and the action
 * that clicks. The theory steps the scene for 3.1 seconds, runs the action and then inspects
 * everything played so far.
 */
using Pulpfire.Art.Sounds;
using Pulpfire.Frontend;
using Pulpfire.Level;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;

namespace Pulpfire.Tests.Sound;

public sealed class SceneLevelTests
{
    /// <summary>
    /// The lambdas read instance only when the theory calls them, after the scene has been started.
    /// </summary>
    public static TheoryData<string, bool, Action> Clicks => new()
    {
        { GameScenes.MainMenu, true, () => MainMenuController.instance!.ClickPlay() },
        { GameScenes.Gameplay, true, () => GameManager.instance!.BtnAction("pause") },
        { GameScenes.BallSort, true, () => SoundManager.instance!.PlayGeneraClip(GameSounds.Click) },
        { GameScenes.ColorSort, true, () => SoundManager.instance!.PlayGeneraClip(GameSounds.Click) },
        { GameScenes.FruitSort, true, () => SoundManager.instance!.PlayGeneraClip(GameSounds.Click) },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Every_scene_plays_its_click_as_an_effect_and_its_music_at_their_own_levels(string scene, bool music, Action click)
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), scene);
        run.StepSeconds(3.1f);

        click();

        var clicked = run.Game.Audio.Played.Last(p => p.Clip == GameSounds.Click);
        Assert.False(clicked.Loop);
        Assert.Equal(music, run.Game.Audio.Played.Any(p => p.Loop && GameSounds.Music.Contains(p.Clip)));
        Assert.All(run.Game.Audio.Played, p => Assert.True(p.Volume == 1, p.Clip + " on " + p.Source + " at " + p.Volume));
    }
}
