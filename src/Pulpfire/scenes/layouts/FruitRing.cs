using System.Numerics;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// Fruit points on a circle about the target's centre, at angles counted counter-clockwise from
/// straight up: spread evenly over a full turn, or from one angle to another on an arc.
/// </summary>
public sealed record FruitRing(int Count, float Radius, float From = 0, float To = 360)
{
    private const float FullTurn = 360;

    public bool IsFull => To - From >= FullTurn;

    /// <summary>The points' places relative to the target's centre.</summary>
    public IEnumerable<Vector2> Points()
    {
        var step = IsFull ? FullTurn / Math.Max(1, Count) : (To - From) / Math.Max(1, Count - 1);
        for (var i = 0; i < Count; i++)
        {
            var radians = (From + (step * i)) * MathF.PI / 180;
            yield return Radius * new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
        }
    }
}
