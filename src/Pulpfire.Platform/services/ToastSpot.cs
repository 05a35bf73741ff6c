using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Where a toast goes: at its asked height when that covers no control a tap could reach, else at the
/// nearest height up or down the screen that covers none (the one covering least, when every height
/// covers one), so that a message never hides a button the player may want next.
/// </summary>
public static class ToastSpot
{
    // How far apart the tried heights are, and the room kept between a toast and a control or the screen's edge.
    private const float Step = 20;
    private const float Margin = 12;

    public static float Height(ToastPlace place) => place switch
    {
        ToastPlace.Top => 640,
        ToastPlace.Middle => 0,
        _ => -640,
    };

    /// <summary>The centre height for a toast of this size asked at a height, kept clear of the controls.</summary>
    public static float Find(float asked, Vector2 size, IReadOnlyList<ViewRect> controls)
    {
        var highest = (View.Height / 2) - (size.Y / 2) - Margin;
        var best = Math.Clamp(asked, -highest, highest);
        var bestCover = float.MaxValue;
        for (var k = 0; k <= 2 * View.Height / Step; k++)
        {
            // 0, +1, -1, +2, -2 ... steps away from the asked height.
            var offset = ((k + 1) / 2) * Step * (k % 2 == 0 ? -1 : 1);
            var y = asked + offset;
            if (MathF.Abs(y) > highest)
            {
                continue;
            }
            var cover = Covered(new Vector2(0, y), size, controls);
            if (cover < bestCover)
            {
                (best, bestCover) = (y, cover);
                if (cover == 0)
                {
                    break;
                }
            }
        }
        return best;
    }

    private static float Covered(Vector2 centre, Vector2 size, IReadOnlyList<ViewRect> controls)
    {
        var half = (size / 2) + new Vector2(Margin);
        var toast = new ViewRect(centre - half, centre + half);
        var covered = 0f;
        foreach (var control in controls)
        {
            if (toast.Overlaps(control))
            {
                var overlap = toast.Intersect(control).Size;
                covered += overlap.X * overlap.Y;
            }
        }
        return covered;
    }
}
