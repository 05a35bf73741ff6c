using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>
/// Presses named buttons at given frames of a counted run, so that a screenshot can show a screen
/// reached by pressing: each tap holds the press for one frame on the object's centre.
/// </summary>
internal sealed class ScriptedTaps(IReadOnlyList<(string Name, int Frame)> taps, Log log)
{
    private int _frame;
    private SceneObject? _held;

    /// <summary>Feeds this frame's scripted press or release; false when the real input should be fed instead.</summary>
    public bool Apply(InputState input, Game game)
    {
        _frame++;
        if (_held is not null)
        {
            input.FeedPress(false, _held.Position);
            _held = null;
            return true;
        }
        foreach (var (name, frame) in taps)
        {
            if (frame != _frame)
            {
                continue;
            }
            if (game.Scenes.Current?.FindByName(name) is { ActiveInHierarchy: true } target)
            {
                input.FeedPress(true, target.Position);
                _held = target;
                return true;
            }
            else
            {
                log.Write("Nothing shown named " + name + " to tap at frame " + frame);
            }
        }
        return false;
    }
}
