/*
 * Paints the icon at 16 and at 256 pixels a side and checks alpha at chosen points and the spread
 * of red values.
 */
using Pulpfire.Art;

namespace Pulpfire.Tests.Art;

public class GameIconTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(256)]
    public void The_icon_is_a_rounded_tile_filled_to_its_edges_with_clear_corners(int size)
    {
        var icon = GameIcon.Paint(size);
        // Four bytes a pixel, alpha last: at size 16, (15, 0) reads byte 63.
        int Alpha(int x, int y) => icon.Rgba[(((y * size) + x) * 4) + 3];

        Assert.Equal((size, size), (icon.Width, icon.Height));
        Assert.All(new[] { (0, 0), (size - 1, 0), (0, size - 1), (size - 1, size - 1) }, c => Assert.Equal(0, Alpha(c.Item1, c.Item2)));
        // At size 16, size / 10 is 1, one pixel in from the edge.
        Assert.All(new[] { (size / 2, size / 2), (size / 10, size / 2), (size / 2, size / 10), (size - 1 - (size / 10), size / 2) }, c => Assert.Equal(255, Alpha(c.Item1, c.Item2)));
        // Not one flat colour: the fruit and the knife show on the tile.
        Assert.True(Enumerable.Range(0, size * size).Select(i => icon.Rgba[i * 4]).Distinct().Count() > 4);
    }
}
