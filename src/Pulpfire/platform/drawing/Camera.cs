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
        foreach (var obj in scene.AllObjects())
        {
            if (!obj.ActiveInHierarchy || obj.GetComponent<Camera>() is not { } camera)
            {
                continue;
            }
            if (obj.CompareTag("MainCamera"))
            {
                return camera;
            }
            first ??= camera;
        }
        return first;
    }
}
