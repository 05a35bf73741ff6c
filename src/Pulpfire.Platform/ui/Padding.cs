using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Room kept inside a box's edges, in view units.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>The room taken across (left and right) and down (top and bottom).</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>How far the middle of what is inside sits from the box's centre (y grows up).</summary>
    public Vector2 Shift => new((Left - Right) / 2, (Bottom - Top) / 2);
}
