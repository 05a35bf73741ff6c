using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>The view onto the world: its object's position is the centre of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the world height the view shows.</summary>
    public float OrthographicSize = 10;

    public Colour Background = new(30, 30, 40);

    public float PixelsPerUnit => View.Height / (2 * OrthographicSize);

    public Vector2 WorldSize => new(View.Width / PixelsPerUnit, 2 * OrthographicSize);

    /// <summary>A point of the view (centre origin, y up) in world units.</summary>
    public Vector2 ViewToWorld(Vector2 viewPoint) => Owner.Position + (viewPoint / PixelsPerUnit);

    public Vector2 WorldToView(Vector2 worldPoint) => (worldPoint - Owner.Position) * PixelsPerUnit;

    /// <summary>The scene's main camera: the first active camera tagged "MainCamera", else the first active camera.</summary>
    public static Camera? MainOf(Scene scene)
    {
        Camera? first = null;
        foreach (var root in scene.Roots)
        {
            if (Search(root, ref first) is { } tagged)
            {
                return tagged;
            }
        }
        return first;
    }

    // A plain walk: this runs every frame and must not allocate.
    private static Camera? Search(SceneObject node, ref Camera? first)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return null;
        }
        if (node.GetComponent<Camera>() is { Enabled: true } camera)
        {
            if (node.CompareTag("MainCamera"))
            {
                return camera;
            }
            first ??= camera;
        }
        foreach (var child in node.Children)
        {
            if (Search(child, ref first) is { } tagged)
            {
                return tagged;
            }
        }
        return null;
    }
}
