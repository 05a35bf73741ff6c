/*
 * Checks where ShelfPacker puts rectangles on a fixed page that keeps a gutter of two texels
 * around them. Place returns the picture's own rectangle without its gutter, or null when there is
 * no room, so WithGutter grows a result on all four sides before it is compared with the page or
 * with its neighbours.
 */
using System.Drawing;
using Pulpfire.Desktop;

namespace Pulpfire.Tests.Desktop;

public class ShelfPackerTests
{
    private const int Gutter = 2;

    private static Rectangle WithGutter(Rectangle r) => Rectangle.Inflate(r, Gutter, Gutter);

    [Fact]
    public void Pictures_of_mixed_sizes_keep_their_gutters_apart_and_inside_the_page()
    {
        var packer = new ShelfPacker(256, 256, Gutter);
        var random = new Random(5);
        var placed = new List<Rectangle>();
        for (var i = 0; i < 200; i++)
        {
            var w = random.Next(1, 60);
            var h = random.Next(1, 60);
            if (packer.Place(w, h) is { } r)
            {
                Assert.Equal(new Size(w, h), r.Size);
                placed.Add(r);
            }
        }

        Assert.True(placed.Count > 10);
        var page = new Rectangle(0, 0, 256, 256);
        foreach (var r in placed)
        {
            Assert.True(page.Contains(WithGutter(r)), r + " reaches outside the page");
        }
        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = i + 1; j < placed.Count; j++)
            {
                // IntersectsWith is false for rectangles that only touch, so two gutters may share
                // a border but no texel, which leaves pictures at least four texels apart.
                Assert.False(WithGutter(placed[i]).IntersectsWith(WithGutter(placed[j])), placed[i] + " and " + placed[j] + " share texels");
            }
        }
    }

    [Fact]
    public void The_first_picture_sits_inside_its_gutter_and_a_full_page_says_so()
    {
        var packer = new ShelfPacker(100, 100, Gutter);

        Assert.Equal(new Rectangle(Gutter, Gutter, 96, 96), packer.Place(96, 96));
        Assert.Null(packer.Place(1, 1));
    }

    /// <summary>
    /// 97 plus a gutter on both sides needs 101 of the 100 texels, one more than the 96 that just
    /// fits.
    /// </summary>
    [Theory]
    [InlineData(97, 10)]
    [InlineData(10, 97)]
    public void A_picture_bigger_than_the_page_with_its_gutter_does_not_fit(int w, int h)
    {
        var packer = new ShelfPacker(100, 100, Gutter);

        Assert.False(packer.Fits(w, h));
        Assert.Null(packer.Place(w, h));
    }
}
