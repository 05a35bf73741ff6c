/*
 * Checks premultiplied alpha on a single colour and on RGBA bytes: 200 at alpha 128 becomes 200 x
 * 128 / 255 = 100.4, stored as 100.
 */
using Pulpfire.Desktop;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Desktop;

public class ColourTests
{
    [Theory]
    [InlineData(200, 100, 50, 128, 100, 50, 25)]
    [InlineData(200, 100, 50, 0, 0, 0, 0)]
    [InlineData(200, 100, 50, 255, 200, 100, 50)]
    public void Colours_and_pixels_carry_their_alpha_multiplied_in(byte r, byte g, byte b, byte a, byte pr, byte pg, byte pb)
    {
        Assert.Equal(new Colour(pr, pg, pb, a), PremultipliedAlpha.Of(new Colour(r, g, b, a)));
        // The second pixel shows that full transparency clears white to zero.
        Assert.Equal(new byte[] { pr, pg, pb, a, 0, 0, 0, 0 }, PremultipliedAlpha.Of([r, g, b, a, 255, 255, 255, 0]));
    }
}
