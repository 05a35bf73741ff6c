/*
 * Checks that padding a picture copies its edge pixels outwards, using two colours so that each
 * side shows its source.
 */
using Pulpfire.Desktop;

namespace Pulpfire.Tests.Desktop;

public class EdgeExtrusionTests
{
    [Fact]
    public void The_border_repeats_the_nearest_edge_pixel_and_the_inside_is_unchanged()
    {
        // A 2x1 picture: a red pixel and a blue one.
        byte[] picture = [255, 0, 0, 255, 0, 0, 255, 255];

        var padded = EdgeExtrusion.Extrude(picture, 2, 1, 2);

        // 2 pixels plus a border of 2 on both sides is 6 wide, and 1 + 4 is 5 high; the picture
        // itself starts at (2, 2).
        const int width = 6;
        byte[] Pixel(int x, int y) => padded[(((y * width) + x) * 4)..((((y * width) + x) * 4) + 4)];
        Assert.Equal(6 * 5 * 4, padded.Length);
        Assert.Equal([255, 0, 0, 255], Pixel(0, 0));
        Assert.Equal([255, 0, 0, 255], Pixel(2, 2));
        Assert.Equal([0, 0, 255, 255], Pixel(3, 2));
        Assert.Equal([0, 0, 255, 255], Pixel(5, 4));
    }
}
