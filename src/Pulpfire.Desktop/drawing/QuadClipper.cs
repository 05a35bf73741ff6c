using System.Drawing;

namespace Pulpfire.Desktop;

/// <summary>
/// Cuts a convex textured outline to a rectangle on the CPU, the texture points following the corners, so
/// clipped pictures stay in the batch instead of each clip ending it as a scissor would.
/// </summary>
public static class QuadClipper
{
    /// <summary>The most corners a quad keeps after the four cuts.</summary>
    public const int MaxCorners = 8;

    /// <summary>
    /// Writes the part of the convex outline <paramref name="corners"/> inside <paramref name="clip"/>
    /// into <paramref name="into"/> (room for <see cref="MaxCorners"/>) in the same winding; returns its
    /// corner count, under 3 when nothing is left.
    /// </summary>
    public static int Clip(ReadOnlySpan<QuadVertex> corners, RectangleF clip, Span<QuadVertex> into)
    {
        Span<QuadVertex> a = stackalloc QuadVertex[MaxCorners];
        Span<QuadVertex> b = stackalloc QuadVertex[MaxCorners];
        corners.CopyTo(a);
        var count = corners.Length;
        count = Cut(a[..count], b, clip, 0);
        count = Cut(b[..count], a, clip, 1);
        count = Cut(a[..count], b, clip, 2);
        return Cut(b[..count], into, clip, 3);
    }

    /// <summary>Whether a convex outline lies wholly inside the rectangle, so it needs no cut.</summary>
    public static bool Inside(ReadOnlySpan<QuadVertex> corners, RectangleF clip)
    {
        foreach (var corner in corners)
        {
            if (corner.At.X < clip.Left || corner.At.X > clip.Right || corner.At.Y < clip.Top || corner.At.Y > clip.Bottom)
            {
                return false;
            }
        }
        return true;
    }

    // How far a corner lies inside one edge of the rectangle: left, right, top, bottom.
    private static float Inward(QuadVertex corner, RectangleF clip, int edge) => edge switch
    {
        0 => corner.At.X - clip.Left,
        1 => clip.Right - corner.At.X,
        2 => corner.At.Y - clip.Top,
        _ => clip.Bottom - corner.At.Y,
    };

    // One edge of the rectangle: the corners on its inner side stay, and where the outline crosses
    // the edge a corner is added.
    private static int Cut(ReadOnlySpan<QuadVertex> from, Span<QuadVertex> into, RectangleF clip, int edge)
    {
        var count = 0;
        for (var i = 0; i < from.Length; i++)
        {
            var current = from[i];
            var next = from[(i + 1) % from.Length];
            var here = Inward(current, clip, edge);
            var there = Inward(next, clip, edge);
            if (here >= 0)
            {
                count = Put(into, count, current);
            }
            if ((here >= 0) != (there >= 0))
            {
                count = Put(into, count, OnEdge(current.Towards(next, here / (here - there)), clip, edge));
            }
        }
        return count;
    }

    // A corner made by a cut lies on the edge exactly, as a scissor would end the picture.
    private static QuadVertex OnEdge(QuadVertex corner, RectangleF clip, int edge) => corner with
    {
        At = edge switch
        {
            0 => corner.At with { X = clip.Left },
            1 => corner.At with { X = clip.Right },
            2 => corner.At with { Y = clip.Top },
            _ => corner.At with { Y = clip.Bottom },
        },
    };

    private static int Put(Span<QuadVertex> into, int count, QuadVertex corner)
    {
        if (count < into.Length)
        {
            into[count] = corner;
            return count + 1;
        }
        return count;
    }
}
