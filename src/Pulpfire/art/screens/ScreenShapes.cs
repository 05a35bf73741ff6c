using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Outlines the screens' pictures share: curves for drawn letters and the ribbon banner.</summary>
internal static class ScreenShapes
{
    /// <summary>Points along an ellipse from one angle to another, clockwise with 0 at the top, as the picture measures them.</summary>
    public static Vector2[] Arc(float x, float y, float radiusX, float radiusY, float from, float to)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / 15) + 1;
        return [.. Enumerable.Range(0, steps).Select(i =>
        {
            var direction = Shape.Direction(from + ((to - from) * i / (steps - 1)));
            return new Vector2(x + (direction.X * radiusX), y + (direction.Y * radiusY));
        })];
    }

    /// <summary>
    /// A ribbon banner: a band bowed up in the middle with notched tails folded behind each end. The band
    /// spans the box's width less the tails, its middle raised by the bow.
    /// </summary>
    public static (Shape Band, Shape Tails, Shape Folds) Ribbon(float left, float top, float width, float height, float bow)
    {
        var tail = height * 0.9f;
        var bandLeft = left + tail;
        var bandRight = left + width - tail;
        const int steps = 16;
        var upper = new List<Vector2>();
        var lower = new List<Vector2>();
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var x = bandLeft + ((bandRight - bandLeft) * t);
            var lift = bow * MathF.Sin(t * MathF.PI);
            upper.Add(new Vector2(x, top + bow - lift));
            lower.Add(new Vector2(x, top + bow + height - (height * 0.22f) - lift));
        }
        lower.Reverse();
        var band = Shape.Polygon([.. upper, .. lower]);
        var drop = height * 0.22f;
        var tailTop = top + bow + drop;
        var tailBottom = tailTop + height - drop;
        var leftTail = Shape.Polygon([new(bandLeft + (tail * 0.5f), tailTop), new(left, tailTop), new(left + (tail * 0.35f), (tailTop + tailBottom) / 2), new(left, tailBottom), new(bandLeft + (tail * 0.5f), tailBottom)]);
        var rightTail = Shape.Polygon([new(bandRight - (tail * 0.5f), tailTop), new(left + width, tailTop), new(left + width - (tail * 0.35f), (tailTop + tailBottom) / 2), new(left + width, tailBottom), new(bandRight - (tail * 0.5f), tailBottom)]);
        var bandBottomLeft = top + bow + height - drop;
        var folds = Shape.Polygon([new(bandLeft, bandBottomLeft - 1), new(bandLeft + (tail * 0.5f), tailBottom), new(bandLeft + (tail * 0.5f), bandBottomLeft - 1)])
            .Union(Shape.Polygon([new(bandRight, bandBottomLeft - 1), new(bandRight - (tail * 0.5f), tailBottom), new(bandRight - (tail * 0.5f), bandBottomLeft - 1)]));
        return (band, leftTail.Union(rightTail), folds);
    }
}
