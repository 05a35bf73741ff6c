using Pulpfire.Platform;

namespace Pulpfire.Tests.Frontend.Map;

public class MapSceneryTests
{
    private const int Bands = 10;
    private const int Edge = 24;
    // Bare sky measures 0.006 at most; every tenth of scenery well above 0.01.
    private const float LeastDetail = 0.01f;

    /// <summary>
    /// A bare gradient, a glow or a vignette changes smoothly from pixel to pixel; trees, rocks and
    /// ridges have edges. Every tenth of every stretch (two levels' worth) must hold some.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_stretch_of_the_map_has_scenery_from_its_bottom_to_its_top(int stretch)
    {
        using var stage = MapStage.Open();
        var image = stage.Run.Find("Stretch" + stretch).RequireComponent<Image>().Sprite!.Render();

        var bands = Enumerable.Range(0, Bands).Select(b => Detail(image, b)).ToArray();

        Assert.True(bands.All(d => d >= LeastDetail), "detail by tenth, top first: " + string.Join(", ", bands.Select(d => d.ToString("0.000"))));
    }

    /// <summary>The share of the band's pixels that differ sharply from their right or lower neighbour.</summary>
    private static float Detail(PixelImage image, int band)
    {
        var top = band * image.Height / Bands;
        var bottom = Math.Min(image.Height - 1, (band + 1) * image.Height / Bands);
        var sharp = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < image.Width - 1; x++)
            {
                if (Differ(image, x, y, x + 1, y) || Differ(image, x, y, x, y + 1))
                {
                    sharp++;
                }
            }
        }
        return (float)sharp / ((bottom - top) * (image.Width - 1));
    }

    private static bool Differ(PixelImage image, int x1, int y1, int x2, int y2)
    {
        var a = ((y1 * image.Width) + x1) * 4;
        var b = ((y2 * image.Width) + x2) * 4;
        for (var c = 0; c < 3; c++)
        {
            if (Math.Abs(image.Rgba[a + c] - image.Rgba[b + c]) > Edge)
            {
                return true;
            }
        }
        return false;
    }
}
