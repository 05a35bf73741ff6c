/*
 * Checks by colour that the prize wheel's pictures agree with the prizes they stand for, and that
 * its blurred versions are really smoother. Points are given as a clockwise angle, a distance from
 * the centre and an offset across; Position turns these into picture coordinates and At reads the
 * pixel. SteelAlongBlade and GoldIn count samples of a prize's colour in a sector, while Roughness
 * measures how much colour changes round a ring.
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Tests.Drawing;

namespace Pulpfire.Tests.Art.Screens;

public class WheelFaceTests
{
    /// <summary>Clockwise positions on the picture at rotation 0 of the prize each table angle pays.</summary>
    private const float Weapon = 0;
    private const float Coins90 = 90;
    private const float Coins270 = 270;

    [Theory]
    [InlineData(0, 150, 300)]
    [InlineData(1, 250, 150)]
    [InlineData(2, 350, 500)]
    [InlineData(3, 1500, 3000)]
    public void The_weapon_is_at_the_top_and_the_larger_coin_pile_on_the_side_of_the_larger_prize(int face, int coins90, int coins270)
    {
        var image = WheelArt.Faces[face].Render();

        Assert.True(SteelAlongBlade(image, Weapon) >= 8, "no blade under the pin at rotation 0");
        foreach (var other in new[] { 90f, 180f, 270f })
        {
            // Up to two stray grey samples are allowed, since other artwork may happen to have a
            // steel-like colour.
            Assert.True(SteelAlongBlade(image, other) <= 2, $"a blade at {other}°");
        }
        var right = GoldIn(image, Coins90);
        var left = GoldIn(image, Coins270);
        Assert.True(right > 0 && left > 0, "a coin prize without coins");
        // Compares only which side is larger. Face 0 pays 150 at 90 degrees and 300 at 270, so the
        // left must show at least as much gold; face 1, with 250 against 150, needs more on the
        // right.
        Assert.Equal(coins90 > coins270, right > left);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_blurs_smear_the_face_round_its_centre_the_second_more_than_the_first(int face)
    {
        var sharp = Roughness(WheelArt.Faces[face].Render());
        var light = Roughness(WheelArt.Blur2[face].Render());
        var strong = Roughness(WheelArt.Blur3[face].Render());

        // Each step must cut the roughness by more than a third, so the sharp face ends up over
        // 2.25 times as rough as the strong blur.
        Assert.True(sharp > light * 1.5f && light > strong * 1.5f, $"sharp {sharp}, blur2 {light}, blur3 {strong}");
    }

    /// <summary>How many of ten points down the middle of a sector's blade have the grey of steel.</summary>
    private static int SteelAlongBlade(PixelImage image, float angle)
    {
        var steel = 0;
        for (var i = 0; i < 10; i++)
        {
            // Ten points 5 apart, from 25 inside the blade's middle to 20 beyond it, all shifted 5
            // to the sector's right.
            var c = At(image, angle, PrizeMarks.BladeMiddle - 25 + (i * 5), 5);
            var low = Math.Min(c.R, Math.Min(c.G, c.B));
            var high = Math.Max(c.R, Math.Max(c.G, c.B));
            // Grey means the channels lie within 30 of each other; the brightness limits keep out
            // near-black and near-white.
            if (high - low <= 30 && (c.R + c.G + c.B) / 3 is > 120 and < 235)
            {
                steel++;
            }
        }
        return steel;
    }

    private static int GoldIn(PixelImage image, float angle)
    {
        var gold = 0;
        // Tries 41 angles by 40 distances, 1640 samples in all. The result counts samples, not
        // pixels, so it is of use only beside another sector's count.
        for (var spread = -20f; spread <= 20; spread += 1)
        {
            for (var radius = 90f; radius <= 168; radius += 2)
            {
                var c = Pixels.At(image, (int)Position(angle + spread, radius, 0).X, (int)Position(angle + spread, radius, 0).Y);
                if (c.R > 190 && c.G is > 110 and < 230 && c.B < 100)
                {
                    gold++;
                }
            }
        }
        return gold;
    }

    /// <summary>The summed colour change between neighbouring points round the ring through the prizes.</summary>
    private static float Roughness(PixelImage image)
    {
        var change = 0f;
        var previous = At(image, 0, 150, 0);
        // 720 half-degree steps go once round at distance 150, and the last comes back to the
        // starting point, so the seam is counted too.
        for (var step = 1; step <= 720; step++)
        {
            var c = At(image, step / 2f, 150, 0);
            change += Math.Abs(c.R - previous.R) + Math.Abs(c.G - previous.G) + Math.Abs(c.B - previous.B);
            previous = c;
        }
        return change;
    }

    private static Colour At(PixelImage image, float angle, float outwards, float across)
    {
        var at = Position(angle, outwards, across);
        // The cast drops the fraction, so a point is read from the pixel it falls in, with no
        // blending of neighbours.
        return Pixels.At(image, (int)at.X, (int)at.Y);
    }

    /// <summary>A point of the picture by the clockwise angle of its sector, its distance out from the centre and its offset across to the sector's right.</summary>
    private static Vector2 Position(float angle, float outwards, float across) =>
        WheelFace.Centre + (Shape.Direction(angle) * outwards) + (Shape.Direction(angle + 90) * across);
}
