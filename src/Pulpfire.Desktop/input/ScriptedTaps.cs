using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>
/// Presses named buttons at given frames of a counted run, so that a screenshot can show a screen
/// reached by pressing: each tap goes down and up on the object's centre at once, as a quick click does,
/// on the screen for an interface piece and where the camera shows it for a piece of the world.
/// A name may be a path, as <see cref="Scene.FindShown"/> reads it.
/// </summary>
internal sealed class ScriptedTaps(IReadOnlyList<(string Name, int Frame)> taps, Log log)
{
    private int _frame;

    // A piece of the world, such as a tube on the board, is pressed where the camera shows it.
    private static System.Numerics.Vector2 At(Scene scene, SceneObject target) =>
        target.GetComponentInParent<Canvas>() is null && Camera.MainOf(scene) is { } camera ? camera.WorldToView(target.Position) : target.Position;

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
                var at = At(scene, target);
                input.FeedPress(true, at);
                input.FeedPress(false, at);
            }
            else
            {
                log.Tell("Nothing shown named " + name + " to tap at frame " + frame);
            }
        }
    }
}
