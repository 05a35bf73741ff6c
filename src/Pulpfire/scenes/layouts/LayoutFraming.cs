using Pulpfire.Platform;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// Frames the level's camera for its layout as the layout comes into play. A layout whose pieces would
/// reach up into the row under the top bar is shown a little smaller, scaled about the bottom of the
/// screen so the jug keeps its place; the others are shown as they are. Only the view changes: the
/// world, and with it every throw's distance and timing, stays the same.
/// </summary>
public sealed class LayoutFraming : Component
{
    /// <summary>The world height of the highest point the layout's pieces reach.</summary>
    public float Top;

    protected internal override void Activated()
    {
        if (Owner.Scene?.FindWithTag("MainCamera")?.GetComponent<Camera>() is { } camera)
        {
            Frame(camera, Top);
        }
    }

    /// <summary>Shows the world from the usual bottom edge up, far enough for the given top to stay under the display's row.</summary>
    public static void Frame(Camera camera, float top)
    {
        const float halfView = View.Height / 2;
        const float bottom = -GameplayWorld.ViewHalfHeight;
        camera.OrthographicSize = MathF.Max(GameplayWorld.ViewHalfHeight, (top - bottom) * halfView / (GameplayHud.RowFloor + halfView));
        camera.Owner.Position = new System.Numerics.Vector2(0, bottom + camera.OrthographicSize);
    }
}
