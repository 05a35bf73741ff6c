/*
 * Checks that Pcm16 turns float samples into clipped 16-bit ones and that PremultipliedAlpha
 * scales colour by alpha, alike for a single Colour and for raw RGBA bytes.
 */
using Pulpfire.Desktop;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Desktop;

public class SoundAndColourTests
{
    /// <summary>
    /// Half of 32767 is 16383.5, which must come out as 16384, and NaN must give silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(3f, 32767)]
    [InlineData(-3f, -32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 32767)]
    public void Samples_become_16_bit_clipped_to_full_scale(float sample, short expected) =>
        Assert.Equal(expected, Pcm16.From([sample])[0]);

    /// <summary>
    /// At alpha 128, red 200 becomes 200 * 128 / 255 = 100.4, stored as 100.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 50, 128, 100, 50, 25)]
    [InlineData(200, 100, 50, 0, 0, 0, 0)]
    [InlineData(200, 100, 50, 255, 200, 100, 50)]
    public void Colours_and_pixels_carry_their_alpha_multiplied_in(byte r, byte g, byte b, byte a, byte pr, byte pg, byte pb)
    {
        Assert.Equal(new Colour(pr, pg, pb, a), PremultipliedAlpha.Of(new Colour(r, g, b, a)));
        Assert.Equal(new byte[] { pr, pg, pb, a, 0, 0, 0, 0 }, PremultipliedAlpha.Of([r, g, b, a, 255, 255, 255, 0]));
    }
}
