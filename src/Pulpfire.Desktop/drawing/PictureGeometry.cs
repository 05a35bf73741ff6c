using System.Drawing;
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>
/// Where a picture lands on screen. A picture is laid out in its own square of (u, v) from (0, 0) at
/// its top-left to (1, 1) at its bottom-right; a negative size mirrors it, and it turns about its centre.
/// </summary>
public static class PictureGeometry
{
    /// <summary>The quad of a whole picture, or of the part a horizontal or vertical fill leaves.</summary>
    public static TexturedQuad Quad(Vector2 centre, Vector2 size, float rotation, RectangleF source, FillMethod fill, float amount)
    {
        var (u0, u1, v0, v1) = fill switch
        {
            FillMethod.Horizontal => (0f, amount, 0f, 1f),
            FillMethod.Vertical => (0f, 1f, 1 - amount, 1f),
            _ => (0f, 1f, 0f, 1f),
        };
        var xMin = MathF.Min((u0 - 0.5f) * size.X, (u1 - 0.5f) * size.X);
        var yMin = MathF.Min((v0 - 0.5f) * size.Y, (v1 - 0.5f) * size.Y);
        var cut = new RectangleF(
            source.X + (u0 * source.Width),
            source.Y + (v0 * source.Height),
            source.Width * (u1 - u0) * MathF.Sign(size.X),
            source.Height * (v1 - v0) * MathF.Sign(size.Y));
        var destination = new RectangleF(centre.X, centre.Y, MathF.Abs(size.X) * (u1 - u0), MathF.Abs(size.Y) * (v1 - v0));
        return new TexturedQuad(cut, destination, new Vector2(-xMin, -yMin), rotation);
    }

    /// <summary>
    /// The corners of a quad as a textured rectangle draw puts them on screen: top-left, bottom-left,
    /// bottom-right, top-right of the unturned destination, turned about its origin, each with its texture
    /// point on a page of <paramref name="page"/> texels; a negative source size mirrors the texture, not the corners.
    /// </summary>
    public static void Corners(TexturedQuad quad, Vector2 page, Span<QuadVertex> into)
    {
        var source = quad.Source;
        var left = (source.Width < 0 ? source.X - source.Width : source.X) / page.X;
        var right = (source.Width < 0 ? source.X : source.X + source.Width) / page.X;
        var top = (source.Height < 0 ? source.Y - source.Height : source.Y) / page.Y;
        var bottom = (source.Height < 0 ? source.Y : source.Y + source.Height) / page.Y;
        var destination = quad.Destination;
        var at = new Vector2(destination.X, destination.Y);
        var turn = Matrix3x2.CreateRotation(quad.Rotation * MathF.PI / 180);
        Vector2 Corner(float x, float y) => at + Vector2.Transform(new Vector2(x, y) - quad.Origin, turn);
        into[0] = new QuadVertex(Corner(0, 0), new Vector2(left, top));
        into[1] = new QuadVertex(Corner(0, destination.Height), new Vector2(left, bottom));
        into[2] = new QuadVertex(Corner(destination.Width, destination.Height), new Vector2(right, bottom));
        into[3] = new QuadVertex(Corner(destination.Width, 0), new Vector2(right, top));
    }

    /// <summary>
    /// The outline of what a radial fill leaves, as (u, v) points swept clockwise from the top
    /// centre; with the picture's centre they make a triangle fan.
    /// </summary>
    public static List<Vector2> RadialOutline(float amount)
    {
        var end = Math.Clamp(amount, 0, 1) * 360;
        var points = new List<Vector2> { Boundary(0) };
        for (var corner = 45f; corner < end; corner += 90)
        {
            points.Add(Boundary(corner));
        }
        points.Add(Boundary(end));
        return points;
    }

    /// <summary>A point of the picture's (u, v) square on screen.</summary>
    public static Vector2 ToScreen(Vector2 centre, Vector2 size, float rotation, Vector2 uv)
    {
        var local = new Vector2((uv.X - 0.5f) * size.X, (uv.Y - 0.5f) * size.Y);
        return centre + Vector2.Transform(local, Matrix3x2.CreateRotation(rotation * MathF.PI / 180));
    }

    private static Vector2 Boundary(float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return new Vector2(0.5f, 0.5f) + (direction * reach);
    }
}
