/*
 * Checks the shop's artwork and the thumbnails made from level pictures. Mean boils a rendered
 * image down to one average colour, which lets a thumbnail be compared with a full-size background
 * despite their different sizes. The first test covers the smooth shrinking that such a comparison
 * relies on, and the last theory goes through the tiles, cards and badges that All collects by
 * sprite name.
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Tests.Drawing;

namespace Pulpfire.Tests.Art.Shops;

public class ShopPicturesTests
{
    private static Vector4 Mean(PixelImage image)
    {
        var sum = Vector4.Zero;
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            var alpha = image.Rgba[i + 3] / 255f;
            // Colour is weighted by alpha so that hidden colour in clear pixels does not count,
            // while alpha is summed as it is. One opaque white pixel beside a clear one averages
            // to 127.5 in all four parts.
            sum += new Vector4(image.Rgba[i] * alpha, image.Rgba[i + 1] * alpha, image.Rgba[i + 2] * alpha, image.Rgba[i + 3]);
        }
        return sum / (image.Rgba.Length / 4);
    }

    [Fact]
    public void A_picture_painted_small_is_averaged_not_picked_from_single_pixels()
    {
        var checks = new Sprite("checks", 8, 8, p =>
        {
            for (var y = 0; y < 8; y++)
            {
                for (var x = 0; x < 8; x++)
                {
                    p.FillRect(x, y, 1, 1, (x + y) % 2 == 0 ? Colour.White : Colour.Black);
                }
            }
        });
        // Each small pixel stands for a 4 by 4 block holding eight white and eight black squares,
        // so averaging gives about 128; picking a single pixel would give 0 or 255 and miss the
        // tolerance of 20.
        var small = new Sprite("small", 2, 2, p => p.FillRect(0, 0, 2, 2, PicturePaint.Of(checks, Vector2.Zero, new Vector2(2))));

        var image = small.Render();

        for (var i = 0; i < 4; i++)
        {
            Pixels.Near(new Colour(128, 128, 128), Pixels.At(image, i % 2, i / 2), 20);
        }
    }

    [Fact]
    public void Every_background_and_juicer_has_a_thumbnail_of_its_own_picture()
    {
        Assert.Equal((LevelBackgrounds.All.Count, JugArt.Jugs.Count), (Thumbnails.Backgrounds.Count, Thumbnails.Jugs.Count));
        for (var i = 0; i < LevelBackgrounds.All.Count; i++)
        {
            var thumbnail = Thumbnails.Backgrounds[i].Render();
            Assert.Equal(ShopArt.BackgroundTiles.Window, new Vector2(thumbnail.Width, thumbnail.Height));
            // The distance spans all four channels on a 0 to 255 scale, so small differences from
            // scaling pass but another background's thumbnail should stand out.
            Assert.True(Vector4.Distance(Mean(LevelBackgrounds.All[i].Render()), Mean(thumbnail)) < 16, "background " + i);
        }
        var first = Mean(Thumbnails.Jugs[0].Render());
        // Each later jug is compared with the first alone, which catches one picture being used
        // for the whole list.
        Assert.All(Thumbnails.Jugs.Skip(1), jug => Assert.NotEqual(first, Mean(jug.Render())));
    }

    public static TheoryData<string> Pictures() => [.. All().Keys];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_shop_picture_paints_something_of_its_size(string name)
    {
        var sprite = All()[name];

        var image = sprite.Render();

        Assert.Equal((sprite.Width, sprite.Height), (image.Width, image.Height));
        Assert.Contains(image.Rgba.Where((_, i) => i % 4 == 3), alpha => alpha > 128);
    }

    private static Dictionary<string, Sprite> All()
    {
        var tiles = new[] { ShopArt.BackgroundTiles, ShopArt.JuicerTiles, ShopArt.DealCards, ShopArt.OfferCards };
        // ToDictionary throws on a repeated key, so two shop sprites with the same name fail every
        // case built from All.
        return tiles.SelectMany(t => new[] { t.Buy, t.Use, t.Used })
            .Concat([ShopArt.PreviewFrame, ShopArt.JuicerStage, ShopArt.NewBadge, ShopArt.EmptyPurse, ShopArt.Confirm, ShopArt.VideoOfferCard])
            .ToDictionary(s => s.Name);
    }
}
