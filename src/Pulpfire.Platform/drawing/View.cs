using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// The portrait view everything is laid out in: 1080 by 1920 units, origin at the centre, y up.
/// The backend scales it to the window, keeping the aspect with bars at the sides or top.
/// </summary>
public static class View
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    /// <summary>The whole view's width and height, for what covers all of it.</summary>
    public static readonly Vector2 Size = new(Width, Height);
}
