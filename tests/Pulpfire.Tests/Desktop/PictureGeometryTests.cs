/*
 * Checks the geometry of drawn pictures: which part of the screen and of the texture a partly
 * filled one takes, the outline of a radial fill, and where a point of a turned picture lands.
 * Quad gives a destination, an origin, a source and a rotation, and Covered turns the first two
 * into a screen span that can be compared. Screen y points down here, so a larger y is lower.
 */
using System.Drawing;
using System.Numerics;
using Pulpfire.Desktop;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Desktop;

public class PictureGeometryTests
{
    /// <summary>
    /// Placed away from the texture's corner and not square, so a lost offset or swapped axes would
    /// show.
    /// </summary>
    private static readonly RectangleF _source = new(100, 200, 64, 32);

    /// <summary>The screen span a quad covers when drawn unturned, as a textured rectangle draw places it.</summary>
    private static RectangleF Covered(TexturedQuad quad) =>
        new(quad.Destination.X - quad.Origin.X, quad.Destination.Y - quad.Origin.Y, quad.Destination.Width, quad.Destination.Height);

    /// <summary>
    /// A quarter of 100 on screen goes with a quarter of 64 in the texture, 16. Vertical fills keep
    /// the bottom: 12.5 of 50 on screen, and 8 of 32 from 200 + 24 = 224. With a negative width the
    /// kept part is still the texture's left, which then shows on the right, from 25 to 50.
    /// </summary>
    public static TheoryData<FillMethod, float, float, RectangleF, RectangleF> Fills => new()
    {
        // fill, amount, width sign, screen span, texture part (a negative size mirrors)
        { FillMethod.None, 1, 1, new(-50, -25, 100, 50), new(100, 200, 64, 32) },
        { FillMethod.Horizontal, 0.25f, 1, new(-50, -25, 25, 50), new(100, 200, 16, 32) },
        { FillMethod.Horizontal, 0.25f, -1, new(25, -25, 25, 50), new(100, 200, -16, 32) },
        { FillMethod.Vertical, 0.25f, 1, new(-50, 12.5f, 100, 12.5f), new(100, 224, 64, 8) },
        { FillMethod.Vertical, 1, -1, new(-50, -25, 100, 50), new(100, 200, -64, 32) },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void A_fill_crops_the_picture_from_the_left_or_the_bottom_on_screen_and_in_the_texture(
        FillMethod fill, float amount, float widthSign, RectangleF span, RectangleF part)
    {
        var quad = PictureGeometry.Quad(Vector2.Zero, new Vector2(100 * widthSign, 50), 0, _source, fill, amount);

        Assert.Equal(span, Covered(quad));
        Assert.Equal(part, quad.Source);
    }

    [Fact]
    public void A_picture_turned_upside_down_by_its_size_shows_its_top_at_the_bottom()
    {
        var quad = PictureGeometry.Quad(new Vector2(10, 10), new Vector2(100, -50), 30, _source, FillMethod.Vertical, 0.5f);

        // The picture spans y from -15 to 35. The half kept is the texture's lower one, from 216,
        // and being upside down it shows in the upper half, -15 to 10. The turn is passed on in
        // Rotation and has no part in this span.
        Assert.Equal(new RectangleF(-40, -15, 100, 25), Covered(quad));
        Assert.Equal(new RectangleF(100, 216, 64, -16), quad.Source);
        Assert.Equal(30, quad.Rotation);
    }

    /// <summary>
    /// Points are fractions of the picture, with (0, 0) at the top left. An eighth of the turn ends
    /// exactly on the top right corner, which must not appear twice; a full turn comes back to its
    /// start.
    /// </summary>
    public static TheoryData<float, Vector2[]> Sweeps => new()
    {
        { 0.25f, [new(0.5f, 0), new(1, 0), new(1, 0.5f)] },
        { 0.5f, [new(0.5f, 0), new(1, 0), new(1, 1), new(0.5f, 1)] },
        { 0.125f, [new(0.5f, 0), new(1, 0)] },
        { 1, [new(0.5f, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0), new(0.5f, 0)] },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void A_radial_fill_sweeps_clockwise_from_the_top_centre_round_the_corners(float amount, Vector2[] expected)
    {
        var outline = PictureGeometry.RadialOutline(amount);

        // Comes before the loop, which indexes both lists by the same number.
        Assert.Equal(expected.Length, outline.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].X, outline[i].X, 4);
            Assert.Equal(expected[i].Y, outline[i].Y, 4);
        }
    }

    /// <summary>
    /// The top centre lies 25 above the centre (10, 10), at (10, -15). A quarter turn clockwise
    /// moves it 25 to the right instead, to (35, 10).
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0, 10, -15)]
    [InlineData(90, 0.5f, 0, 35, 10)]
    [InlineData(0, 1, 1, 60, 35)]
    public void Points_of_a_picture_turn_clockwise_on_screen_about_its_centre(float rotation, float u, float v, float x, float y)
    {
        var at = PictureGeometry.ToScreen(new Vector2(10, 10), new Vector2(100, 50), rotation, new Vector2(u, v));

        Assert.Equal(x, at.X, 3);
        Assert.Equal(y, at.Y, 3);
    }
}
