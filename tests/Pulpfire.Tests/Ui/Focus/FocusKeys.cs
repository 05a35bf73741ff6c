using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui.Focus;

/// <summary>A player's hands on the keys or a gamepad: move the focus to a named control and press it.</summary>
internal static class FocusKeys
{
    public static string? FocusedName(HeadlessRun run) => run.Game.Focus.Focused?.Name;

    /// <summary>Tabs until the named control has the focus, the first Tab bringing the ring out; fails if a whole round never reaches it.</summary>
    public static void TabTo(HeadlessRun run, string name, int most = 120)
    {
        for (var i = 0; i < most && FocusedName(run) != name; i++)
        {
            run.PressKey(Key.Tab);
        }
        Assert.True(FocusedName(run) == name, "Tab never reached " + name + "; the focus is on " + FocusedName(run));
    }

    /// <summary>Waits until the named control is in reach of the focus.</summary>
    public static void WaitFor(HeadlessRun run, string name, int frames = 1200)
    {
        for (var i = 0; i < frames && FocusedName(run) != name; i++)
        {
            if (i % 30 == 29)
            {
                run.PressKey(Key.Tab);
            }
            run.Step();
        }
        Assert.True(FocusedName(run) == name, "The focus never reached " + name + "; it is on " + FocusedName(run));
    }

    public static void TabAndPress(HeadlessRun run, string name)
    {
        TabTo(run, name);
        run.PressKey(Key.Enter);
    }

    public static void PressPad(HeadlessRun run, PadButton button)
    {
        run.Game.Input.FeedPad(button, true);
        run.Step();
        run.Game.Input.FeedPad(button, false);
        run.Step();
    }
}
