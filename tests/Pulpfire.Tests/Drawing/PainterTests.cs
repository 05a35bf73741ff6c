/*
 * Checks Painter by painting small pictures and reading single pixels back through Pixels. The
 * tests cover the coverage of edges, the shapes with one point inside and one outside, gradients,
 * blending, and input that has no area. A pixel is judged at its middle, so pixel (32, 32) stands
 * for the point (32.5, 32.5), and many of the chosen centres and tolerances follow from that half
 * pixel. Colours read back are not multiplied by alpha, so a half-transparent red still has its
 * full red value.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Drawing;

public class PainterTests
{
    private static readonly Colour _red = new(255, 0, 0);

    [Fact]
    public void A_picture_painted_after_others_starts_clear_whatever_they_left_in_the_working_pixels()
    {
        // The solid picture is larger than the dot and fully red, so any pixels left over from it
        // would show in the dot's corners.
        var solid = new Sprite("solid", 96, 96, p => p.FillRect(0, 0, 96, 96, _red));
        var dot = new Sprite("dot", 64, 64, p => p.FillCircle(new Vector2(32), 4, _red));
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(_red, Pixels.At(solid.Render(), 90, 90));
        }

        var image = dot.Render();

        Assert.Equal(_red, Pixels.At(image, 32, 32));
        Assert.Equal(0, Pixels.At(image, 2, 2).A);
        Assert.Equal(0, Pixels.At(image, 63, 63).A);
    }

    [Fact]
    public void A_filled_circle_is_solid_inside_clear_outside_and_partial_on_its_edge()
    {
        var painter = new Painter(64, 64);
        painter.FillCircle(new Vector2(32.5f, 32.5f), 20, _red);
        var image = painter.Image;

        Assert.Equal(_red, Pixels.At(image, 32, 32));
        Assert.Equal(0, Pixels.At(image, 2, 2).A);
        // The edge lies at 32.5 + 20 = 52.5, the middle of pixel 52, so about half of the pixel is
        // covered and its alpha is near 128.
        Assert.InRange(Pixels.At(image, 52, 32).A, 100, 155);
    }

    public static TheoryData<string, float, float> EdgeCases => new()
    {
        { "sharp", 1, 20.3f },
        { "blurred", 9, 20.3f },
        { "tiny", 1, 0.7f },
    };

    [Theory]
    [MemberData(nameof(EdgeCases))]
    public void Every_pixel_of_a_circle_gets_the_coverage_of_its_distance_to_the_edge(string name, float softness, float radius)
    {
        var centre = new Vector2(31.7f, 30.2f);
        var painter = new Painter(64, 64);
        // A shadow with no offset is the circle itself, painted with a softness the test can
        // choose.
        painter.DropShadow(Shape.Circle(centre, radius), Vector2.Zero, softness, Colour.White);
        var image = painter.Image;

        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre) - radius;
                // The soft band is centred on the edge: full coverage half a softness inside, none
                // half a softness outside, and 0.5 on the edge itself.
                var t = Math.Clamp(0.5f - (distance / softness), 0, 1);
                // Above a softness of 1 the ramp is smoothed. With softness 9, a point 2.25
                // outside the edge has t = 0.25, coverage 0.0625 * 2.5 = 0.156 and alpha of about
                // 40; a sharp edge keeps the plain linear ramp.
                var coverage = softness > 1 ? t * t * (3 - (2 * t)) : t;
                var alpha = Pixels.At(image, x, y).A;
                Assert.True(Math.Abs(alpha - (coverage * 255)) <= 1.5f, $"{name}: pixel {x},{y} has alpha {alpha}, expected {coverage * 255:F1}");
            }
        }
    }

    /// <summary>
    /// The first point must be painted and the second clear, and the pair is chosen so that the
    /// likely mistake fails. The turned ellipse has its points 20 below and 20 right of the centre,
    /// so without the turn they would swap. The rounded corner is probed at (11, 11), inside the
    /// plain rectangle but cut away by the radius of 15. The round cap is probed at x 17, beyond
    /// the line's end at 20 but within the half width of 5.
    /// </summary>
    public static TheoryData<string, Action<Painter>, Vector2, Vector2> Shapes => new()
    {
        { "rect", p => p.FillRect(10, 10, 20, 10, _red), new(15, 15), new(35, 15) },
        { "rounded rect corner", p => p.FillRoundedRect(10, 10, 40, 40, 15, _red), new(30, 30), new(11, 11) },
        { "ellipse turned upright", p => p.FillEllipse(new(32, 32), new(25, 6), 90, _red), new(32, 52), new(52, 32) },
        { "star point and notch", p => p.FillStar(new(32, 34), 5, 28, 10, _red), new(32, 9), new(32, 50) },
        { "ring hole", p => p.FillRing(new(32, 32), 25, 15, _red), new(32, 12), new(32, 32) },
        { "sector clockwise from the top", p => p.FillSector(new(32, 32), 25, 0, 90, _red), new(42, 22), new(22, 22) },
        { "arc wider than half", p => p.FillArc(new(32, 32), 25, 15, 90, 270, _red), new(12, 32), new(46, 18) },
        { "sector backwards", p => p.FillSector(new(32, 32), 25, 0, -90, _red), new(22, 22), new(42, 22) },
        { "flat line", p => p.StrokeLine(new(10, 32), new(54, 32), 6, _red), new(50, 32), new(50, 40) },
        { "round cap", p => p.StrokeLine(new(20, 32), new(44, 32), 10, _red), new(17, 32), new(13, 26) },
        { "polyline joint", p => p.StrokePolyline([new(10, 50), new(32, 10), new(54, 50)], 6, _red), new(32, 12), new(32, 40) },
        { "stroked circle", p => p.StrokeCircle(new(32, 32), 20, 4, _red), new(52, 32), new(32, 32) },
        { "stroked rounded rect", p => p.StrokeRoundedRect(10, 10, 44, 44, 8, 4, _red), new(32, 10), new(32, 32) },
        { "stroked polygon", p => p.StrokePolygon([new(10, 10), new(54, 10), new(32, 54)], 4, _red), new(32, 10), new(32, 25) },
        { "subtracted hole", p => p.Fill(Shape.Circle(new(32, 32), 25).Subtract(Shape.Circle(new(32, 32), 10)), _red), new(32, 12), new(32, 32) },
        { "union with a flat line", p => p.Fill(Shape.Circle(new(10, 10), 5).Union(Shape.Line(new(20, 40), new(60, 40), 6)), _red), new(58, 40), new(40, 50) },
        { "clipped at the picture's edge", p => p.FillCircle(new(0, 0), 20, _red), new(5, 5), new(30, 30) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shape_paints_inside_and_leaves_outside_clear(string name, Action<Painter> paint, Vector2 inside, Vector2 outside)
    {
        var painter = new Painter(64, 64);
        paint(painter);
        var image = painter.Image;

        // The exact colour is asked for, so the inside point must lie far enough from the edge to
        // be fully covered.
        Assert.True(Pixels.At(image, (int)inside.X, (int)inside.Y) == _red, name + ": inside not painted");
        // Only alpha is compared, because a clear pixel beside an edge may hold the colour of that
        // edge.
        Assert.True(Pixels.At(image, (int)outside.X, (int)outside.Y).A == 0, name + ": outside painted");
    }

    [Fact]
    public void A_concave_polygon_leaves_its_notch_empty()
    {
        var painter = new Painter(64, 64);
        // The corners trace a block open to the left: the notch spans x 8 to 40 and y 24 to 40,
        // with an arm above and below it and a spine on the right.
        painter.FillPolygon([new(8, 8), new(56, 8), new(56, 56), new(8, 56), new(8, 40), new(40, 40), new(40, 24), new(8, 24)], _red);
        var image = painter.Image;

        Assert.Equal(0, Pixels.At(image, 20, 32).A);
        Assert.Equal(_red, Pixels.At(image, 48, 32));
        Assert.Equal(_red, Pixels.At(image, 20, 16));
        Assert.Equal(_red, Pixels.At(image, 20, 48));
    }

    [Fact]
    public void A_linear_gradient_holds_its_stop_colours_at_its_two_ends()
    {
        var start = new Colour(255, 200, 0);
        var end = new Colour(0, 50, 255);
        var painter = new Painter(100, 10);
        painter.FillRect(0, 0, 100, 10, new LinearGradient(new Vector2(0, 0), new Vector2(100, 0), start, end));
        var image = painter.Image;

        // The middle of pixel 0 is already 0.5 along the 100, which shifts red by about 1.3, so
        // the ends are compared with a tolerance of 3.
        Pixels.Near(start, Pixels.At(image, 0, 5), 3);
        Pixels.Near(end, Pixels.At(image, 99, 5), 3);
        Pixels.Near(Colour.Lerp(start, end, 0.5f), Pixels.At(image, 50, 5), 3);
    }

    [Fact]
    public void A_radial_gradient_runs_from_its_inner_colour_at_the_centre_to_its_outer_colour_at_the_radius()
    {
        var painter = new Painter(64, 64);
        painter.FillRect(0, 0, 64, 64, new RadialGradient(new Vector2(32.5f, 32.5f), 30, Colour.White, _red));
        var image = painter.Image;

        Pixels.Near(Colour.White, Pixels.At(image, 32, 32));
        // The middle of this pixel is exactly 30 below the centre, where the outer colour is
        // reached; the corner pixel lies beyond the radius and must hold that colour too.
        Pixels.Near(_red, Pixels.At(image, 32, 62), 2);
        Assert.Equal(_red, Pixels.At(image, 0, 0));
    }

    [Fact]
    public void A_gradient_fading_out_keeps_its_colour_instead_of_greying()
    {
        var painter = new Painter(100, 4);
        painter.FillRect(0, 0, 100, 4, new LinearGradient(new Vector2(0, 0), new Vector2(100, 0), _red, Colour.Clear));
        var middle = Pixels.At(painter.Image, 50, 2);

        // Full red halfway shows that the clear stop lowers the alpha without mixing its own
        // colour in.
        Assert.Equal(255, middle.R);
        Assert.InRange(middle.A, 120, 135);
    }

    [Fact]
    public void Half_transparent_colour_blends_over_an_opaque_one()
    {
        var painter = new Painter(4, 4);
        painter.FillRect(0, 0, 4, 4, new Colour(0, 0, 255));
        painter.FillRect(0, 0, 4, 4, new Colour(255, 0, 0, 128));

        // Alpha 128 is 0.502 of full, so red gives 128 and the blue beneath keeps 127.
        Pixels.Near(new Colour(128, 0, 127), Pixels.At(painter.Image, 1, 1));
    }

    [Fact]
    public void Half_transparent_colour_over_nothing_keeps_its_colour_and_its_alpha()
    {
        var painter = new Painter(4, 4);
        painter.FillRect(0, 0, 4, 4, new Colour(255, 0, 0, 128));
        painter.FillRect(0, 0, 4, 4, new Colour(255, 0, 0, 128));

        // Each layer lets 0.498 through, so two let 0.248 through and the alpha is 0.752 * 255 =
        // 192, while the red is not dimmed.
        Pixels.Near(new Colour(255, 0, 0, 192), Pixels.At(painter.Image, 1, 1));
    }

    [Fact]
    public void Clear_pixels_beside_an_edge_take_its_colour_so_filtering_does_not_darken_it()
    {
        var painter = new Painter(16, 16);
        painter.FillRect(0, 0, 8, 16, new Colour(0, 200, 0));
        // The rectangle ends at x 8, so pixel 8 is the first one outside it.
        var beside = Pixels.At(painter.Image, 8, 5);

        Assert.Equal(new Colour(0, 200, 0, 0), beside);
    }

    public static TheoryData<string, Action<Painter>> Nothing => new()
    {
        { "polygon of two corners", p => p.FillPolygon([new(0, 0), new(30, 30)], _red) },
        { "star of one point", p => p.FillStar(new(16, 16), 1, 10, 5, _red) },
        { "empty sector", p => p.FillSector(new(16, 16), 10, 0, 0, _red) },
        { "not a number", p => p.FillCircle(new(float.NaN, 16), 10, _red) },
        { "off the picture", p => p.FillRect(-50, -50, 20, 20, _red) },
        { "empty highlight", p => p.Highlight(Shape.Polygon([]), 2, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Nothing))]
    public void Shapes_without_area_paint_nothing_and_do_not_throw(string name, Action<Painter> paint)
    {
        var painter = new Painter(32, 32);
        paint(painter);

        // All four channels must be 0, which also rules out colour spread into clear pixels.
        Assert.True(painter.Image.Rgba.All(b => b == 0), name);
    }

    [Fact]
    public void A_gradient_needs_two_stops()
    {
        // Assert.Throws accepts only ArgumentException itself, not a type derived from it.
        var error = Assert.Throws<ArgumentException>(() => new RadialGradient(Vector2.Zero, 5, new ColourStop(0, _red)));

        Assert.Contains("two or more colour stops", error.Message);
    }
}
