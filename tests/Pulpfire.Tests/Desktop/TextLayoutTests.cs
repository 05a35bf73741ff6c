/*
 * Checks how TextLayout.Arrange sizes and places lines in a box. Line widths are given per unit of
 * text size, so a width of 2.5 at size 40 is 100 wide.
 */
using System.Drawing;
using Pulpfire.Desktop;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Desktop;

public class TextLayoutTests
{
    private static readonly RectangleF _box = new(100, 200, 400, 100);

    /// <summary>
    /// The line is 100 wide in a box from 100 to 500, so centring gives 100 + (400 - 100) / 2 =
    /// 250; its top is 200 + (100 - 40) / 2 = 230.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, 100)]
    [InlineData(TextAlign.Centre, 250)]
    [InlineData(TextAlign.Right, 400)]
    public void A_line_that_fits_keeps_its_size_and_sits_by_its_alignment_centred_in_height(TextAlign align, float x)
    {
        var placement = TextLayout.Arrange([2.5f], _box, 40, align);

        Assert.Equal(40, placement.Size);
        Assert.Equal(x, placement.LineOrigins[0].X);
        Assert.Equal(230, placement.LineOrigins[0].Y);
    }

    [Fact]
    public void A_line_too_wide_for_its_box_shrinks_to_the_box_width()
    {
        // At size 40 the line would be 800 wide, so the size drops to 400 / 20 = 20.
        var placement = TextLayout.Arrange([20f], _box, 40, TextAlign.Left);

        Assert.Equal(20, placement.Size);
        Assert.Equal(100, placement.LineOrigins[0].X);
    }

    [Fact]
    public void Lines_stack_as_a_block_centred_in_the_box_and_the_widest_sets_the_shrink()
    {
        // The wider line sets the size for both, 400 / 10 = 40; two lines are then 80 high, so the
        // block starts 10 below the box's top.
        var placement = TextLayout.Arrange([5f, 10f], _box, 50, TextAlign.Centre);

        Assert.Equal(40, placement.Size);
        Assert.Equal(new System.Numerics.Vector2(200, 210), placement.LineOrigins[0]);
        Assert.Equal(new System.Numerics.Vector2(100, 250), placement.LineOrigins[1]);
    }
}
