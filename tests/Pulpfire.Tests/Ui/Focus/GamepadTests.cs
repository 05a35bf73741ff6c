using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Ui.Focus;

public sealed class GamepadTests
{
    private static void Frame(InputState input)
    {
        input.EndFrame();
        input.BeginFrame();
    }

    [Theory]
    [InlineData(PadButton.A, Key.Space)]
    [InlineData(PadButton.B, Key.Escape)]
    [InlineData(PadButton.Up, Key.Up)]
    [InlineData(PadButton.Down, Key.Down)]
    [InlineData(PadButton.Left, Key.Left)]
    [InlineData(PadButton.Right, Key.Right)]
    [InlineData(PadButton.RightTrigger, Key.Throw)]
    public void A_button_reads_as_its_key_and_the_key_stays_down_while_the_keyboard_or_the_pad_holds_it(PadButton button, Key key)
    {
        var input = new InputState();
        input.FeedPad(button, true);
        Frame(input);
        Assert.True(input.KeyBegan(key));

        input.FeedKey(key, true);
        input.FeedPad(button, false);
        Frame(input);
        Assert.True(input.KeyHeld(key));
        Assert.False(input.KeyBegan(key));

        input.FeedKey(key, false);
        Frame(input);
        Assert.False(input.KeyHeld(key));
    }

    [Fact]
    public void The_stick_leant_far_enough_holds_one_arrow_until_it_comes_back_near_the_middle()
    {
        var input = new InputState();
        var seen = new List<string>();
        foreach (var (x, y) in new[] { (0.4f, 0f), (0.6f, 0.2f), (0.4f, 0.35f), (0.2f, 0f), (0.3f, -0.7f), (0f, 0f), (-0.9f, 0.8f) })
        {
            input.FeedPadStick(new Vector2(x, y));
            Frame(input);
            seen.Add(string.Join("+", new[] { Key.Up, Key.Down, Key.Left, Key.Right }.Where(input.KeyHeld)));
        }

        Assert.Equal(["", "Right", "Right", "", "Down", "", "Left"], seen);
        input.PadLost();
        Frame(input);
        Assert.False(input.KeyHeld(Key.Left));
    }

    [Fact]
    public void A_gamepad_plugged_in_mid_game_brings_the_ring_out_presses_with_A_and_goes_back_with_B()
    {
        using var run = new HeadlessRun(GameScenes.Catalog(), GameScenes.MainMenu);
        run.StepSeconds(4);
        Assert.Null(FocusKeys.FocusedName(run));

        PadTo(run, "Agree");
        FocusKeys.PressPad(run, PadButton.A);
        Assert.Equal(1, run.Store.GetInt(Keys.PrivacyAge));
        run.StepSeconds(1);

        PadTo(run, "DailyReward");
        FocusKeys.PressPad(run, PadButton.A);
        run.StepSeconds(1);
        Assert.True(run.Find("Take").ActiveInHierarchy);
        FocusKeys.PressPad(run, PadButton.B);
        run.StepSeconds(1);
        Assert.False(run.Find("Take").ActiveInHierarchy);
        Assert.Null(run.Game.LastFault);
    }

    [Theory]
    [InlineData(PadButton.A)]
    [InlineData(PadButton.RightTrigger)]
    public void A_or_the_right_trigger_throws_in_a_level_and_B_pauses_it(PadButton fire)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.Toturial, 1);
        using var run = new HeadlessRun(GameScenes.Catalog(), GameScenes.Gameplay, store: store);
        run.Step(30);

        run.Game.Input.FeedPad(fire, true);
        run.Step(3);
        run.Game.Input.FeedPad(fire, false);
        run.Step();
        Assert.Equal(1, run.Scene.AllObjects().Count(o => o.Name == "Bullet" && !o.IsDestroyed));

        FocusKeys.PressPad(run, PadButton.B);
        Assert.True(run.Find("PausePanel").ActiveInHierarchy);
        Assert.Null(run.Game.LastFault);
    }

    // The D-pad walks on to the right, and from the end of a row to the next row.
    private static void PadTo(HeadlessRun run, string name)
    {
        for (var i = 0; i < 60 && FocusKeys.FocusedName(run) != name; i++)
        {
            FocusKeys.PressPad(run, PadButton.Right);
        }
        Assert.Equal(name, FocusKeys.FocusedName(run));
    }
}
