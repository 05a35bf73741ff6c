using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>
/// Presses named buttons at given frames of a counted run, so that a screenshot can show a screen
/// reached by pressing: each tap goes down and up on the object's centre at once, as a quick click does.
/// A name may be a path, as <see cref="Scene.FindShown"/> reads it.
/// </summary>
internal sealed class ScriptedTaps(IReadOnlyList<(string Name, int Frame)> taps, Log log)
{
    private int _frame;

    /// <summary>Feeds the taps due at this frame.</summary>
    public void Apply(InputState input, Game game)
    {
        _frame++;
        foreach (var (name, frame) in taps)
        {
            if (frame != _frame)
            {
                continue;
            }
            if (game.Scenes.Current is { } scene && scene.FindShown(name) is { } target)
            {
                input.FeedPress(true, target.Position);
                input.FeedPress(false, target.Position);
            }
            else
            {
                log.Tell("Nothing shown named " + name + " to tap at frame " + frame);
            }
        }
    }
}
