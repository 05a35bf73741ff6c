using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>Spreads a number of equal squares over the view in rows, so a scene and the bare loop can draw the same load.</summary>
public sealed record QuadGrid(float Side, IReadOnlyList<Vector2> Centres)
{
    public const float DegreesPerSecond = 90;

    public static QuadGrid Layout(int count)
    {
        var columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count * View.Aspect)));
        var rows = (count + columns - 1) / columns;
        var side = MathF.Min(View.Width / columns, View.Height / rows);
        var centres = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            centres[i] = new Vector2(((column + 0.5f) * side) - (View.Width / 2), (View.Height / 2) - ((row + 0.5f) * side));
        }
        return new QuadGrid(side, centres);
    }
}
