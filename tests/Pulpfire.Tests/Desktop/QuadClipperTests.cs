/*
 * Checks that cutting a picture to a rectangle keeps the texture in place, for mirrored and turned
 * pictures alike. Picture builds corners by way of PictureGeometry, and Clipped cuts them with
 * QuadClipper. UvAt then works out independently which texture point belongs at each new corner,
 * and Area shows by its sign whether the corners still run the same way round.
 */
using System.Drawing;
using System.Numerics;
using Pulpfire.Desktop;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Desktop;

public class QuadClipperTests
{
    private static readonly Vector2 _page = new(256, 128);

    /// <summary>A picture's corners on screen, as the renderer makes them.</summary>
    private static QuadVertex[] Picture(Vector2 centre, Vector2 size, float rotation)
    {
        // On a page of 256 x 128 this source runs from 0.25 to 0.75 in both directions.
        var quad = PictureGeometry.Quad(centre, size, rotation, new RectangleF(64, 32, 128, 64), FillMethod.None, 1);
        var corners = new QuadVertex[4];
        PictureGeometry.Corners(quad, _page, corners);
        return corners;
    }

    private static QuadVertex[] Clipped(QuadVertex[] corners, RectangleF clip)
    {
        // Clip writes into the caller's buffer and returns how many corners it used, so only that
        // many are kept.
        var into = new QuadVertex[QuadClipper.MaxCorners];
        return into[..QuadClipper.Clip(corners, clip, into)];
    }

    /// <summary>The texture point the whole quad shows at a screen point: its first corner plus the steps along two edges.</summary>
    private static Vector2 UvAt(QuadVertex[] quad, Vector2 at)
    {
        // Corner 1 is the next one down the side and corner 3 the next one across, both from
        // corner 0.
        var (o, down, across) = (quad[0], quad[1], quad[3]);
        var e1 = down.At - o.At;
        var e2 = across.At - o.At;
        var d = at - o.At;
        // Solves d = s x e1 + t x e2 by Cramer's rule. The determinant is zero only for a picture
        // without area, which these tests do not use.
        var det = (e1.X * e2.Y) - (e1.Y * e2.X);
        var s = ((d.X * e2.Y) - (d.Y * e2.X)) / det;
        var t = ((e1.X * d.Y) - (e1.Y * d.X)) / det;
        return o.Uv + (s * (down.Uv - o.Uv)) + (t * (across.Uv - o.Uv));
    }

    /// <summary>
    /// The shoelace sum, left signed: its sign tells which way round the corners run, and its size
    /// is the area.
    /// </summary>
    private static float Area(QuadVertex[] outline)
    {
        var sum = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i].At, outline[(i + 1) % outline.Length].At);
            sum += (a.X * b.Y) - (b.X * a.Y);
        }
        return sum / 2;
    }

    [Theory]
    // width sign, height sign: the texture's left and top edges on screen
    [InlineData(1, 1, 64f / 256, 32f / 128)]
    [InlineData(-1, 1, 192f / 256, 32f / 128)]
    [InlineData(1, -1, 64f / 256, 96f / 128)]
    [InlineData(-1, -1, 192f / 256, 96f / 128)]
    public void A_mirrored_picture_is_cut_in_the_texture_from_the_side_it_shows_there(float widthSign, float heightSign, float screenLeftU, float screenTopV)
    {
        // 100 x 50 on screen from (0, 0); the cut keeps x 20..60 and y 10..50.
        var corners = Picture(new Vector2(50, 25), new Vector2(100 * widthSign, 50 * heightSign), 0);
        // Corner 0 is the top left on screen even when the picture is mirrored; the mirroring
        // shows only in its texture point.
        Assert.Equal(new Vector2(screenLeftU, screenTopV), corners[0].Uv);

        var cut = Clipped(corners, RectangleF.FromLTRB(20, 10, 60, 100));

        Assert.Equal(4, cut.Length);
        Assert.Equal(new RectangleF(20, 10, 40, 40), Box(cut));
        // Texture distance per screen pixel: 128 / 256 / 100 = 0.005 across and 64 / 128 / 50 =
        // 0.01 down. Cutting 20 pixels off the left moves u from 0.25 to 0.35, or from 0.75 to
        // 0.65 when mirrored.
        var uStep = widthSign * 128f / 256 / 100;
        var vStep = heightSign * 64f / 128 / 50;
        // Found by distance, so the test does not depend on which corner the clipper writes first.
        var topLeft = cut.MinBy(c => Vector2.Distance(c.At, new Vector2(20, 10)));
        AssertNear(new Vector2(screenLeftU + (20 * uStep), screenTopV + (10 * vStep)), topLeft.Uv);
        foreach (var corner in cut)
        {
            AssertNear(UvAt(corners, corner.At), corner.Uv);
        }
        Assert.True(Area(cut) * Area(corners) > 0, "the cut keeps the winding the screen shows as front");
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(45, -1)]
    [InlineData(200, 1)]
    public void A_turned_picture_is_cut_to_the_corners_inside_with_the_texture_following(float rotation, float widthSign)
    {
        var corners = Picture(Vector2.Zero, new Vector2(120 * widthSign, 80), rotation);
        // Only the left edge at -30 and the bottom edge at 25 can cut; the other two are far
        // beyond the picture.
        var clip = RectangleF.FromLTRB(-30, -1000, 1000, 25);

        var cut = Clipped(corners, clip);

        Assert.InRange(cut.Length, 3, QuadClipper.MaxCorners);
        foreach (var corner in cut)
        {
            Assert.InRange(corner.At.X, clip.Left - 1e-3f, clip.Right + 1e-3f);
            Assert.InRange(corner.At.Y, clip.Top - 1e-3f, clip.Bottom + 1e-3f);
            AssertNear(UvAt(corners, corner.At), corner.Uv);
        }
        // A product above zero means equal signs, so the winding is the same before and after the
        // cut.
        Assert.True(Area(cut) * Area(corners) > 0);
        // Some of the picture must be left and some must be gone, or the checks above would prove
        // little.
        Assert.InRange(MathF.Abs(Area(cut)), 1, MathF.Abs(Area(corners)) - 1);
    }

    [Fact]
    public void A_picture_wholly_outside_leaves_nothing_and_one_wholly_inside_needs_no_cut()
    {
        var corners = Picture(Vector2.Zero, new Vector2(40, 40), 30);

        // Fewer than three corners enclose no area, so there is nothing to draw.
        Assert.True(Clipped(corners, RectangleF.FromLTRB(100, 100, 200, 200)).Length < 3);
        Assert.True(QuadClipper.Inside(corners, RectangleF.FromLTRB(-50, -50, 50, 50)));
        // Turned by 30 degrees, the square reaches 20 x (cos 30 + sin 30) = 27.3 from its centre:
        // within 50, but past a left edge at -20.
        Assert.False(QuadClipper.Inside(corners, RectangleF.FromLTRB(-20, -50, 50, 50)));
    }

    private static RectangleF Box(QuadVertex[] outline) => RectangleF.FromLTRB(
        outline.Min(v => v.At.X), outline.Min(v => v.At.Y), outline.Max(v => v.At.X), outline.Max(v => v.At.Y));

    /// <summary>
    /// Allows for float rounding; 0.0001 is well under a tenth of a texel on this page.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.InRange(actual.X, expected.X - 1e-4f, expected.X + 1e-4f);
        Assert.InRange(actual.Y, expected.Y - 1e-4f, expected.Y + 1e-4f);
    }
}
