/*
 * Checks the pictures a level is drawn with: fruit, blades, jugs, targets and effects. All pairs a
 * name with a getter for each picture, and the theory looks a getter up by that name, so a failure
 * tells which picture is at fault. The remaining tests read rendered pixels or catalogue data
 * directly, for rules that span a whole list, such as distinct blades, see-through jugs and juice
 * colours that match their index.
 */
using System.Security.Cryptography;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Tests.Drawing;

namespace Pulpfire.Tests.Art.Level;

public class LevelPicturesTests
{
    /// <summary>
    /// Yields getters rather than sprites, so that a test can ask twice and see whether it is given
    /// the same object.
    /// </summary>
    private static IEnumerable<(string Name, Func<Sprite> Get)> All()
    {
        for (var i = 0; i < FruitArt.Kinds.Count; i++)
        {
            // The getter runs after the loop has ended, when i equals the count; without the copy
            // it would index past the list.
            var n = i;
            yield return ("fruit whole " + n, () => FruitArt.Kinds[n].Whole);
            yield return ("fruit left half " + n, () => FruitArt.Kinds[n].LeftHalf);
            yield return ("fruit right half " + n, () => FruitArt.Kinds[n].RightHalf);
        }
        foreach (var (group, list) in new[] { ("blade", BladeArt.Blades), ("jug", JugArt.Jugs), ("full glass", JugArt.Complete), ("disc", TargetArt.Discs) })
        {
            for (var i = 0; i < list.Count; i++)
            {
                var n = i;
                yield return (group + " " + n, () => list[n]);
            }
        }
        yield return ("portion", () => JugArt.Portion);
        yield return ("basket", () => TargetArt.Basket);
        yield return ("fan", () => TargetArt.Fan);
        yield return ("rays", () => TargetArt.Rays);
        yield return ("cannon", () => TargetArt.Cannon);
        yield return ("slash", () => TargetArt.Slash);
        yield return ("splat", () => TargetArt.Splat);
        yield return ("super glow", () => TargetArt.SuperGlow);
    }

    public static TheoryData<string> Pictures() => [.. All().Select(p => p.Name)];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_is_shared_and_paints_something_of_its_size(string name)
    {
        // Single also fails when two pictures share a name, so names in All must stay unique.
        var get = All().Single(p => p.Name == name).Get;
        var sprite = get();

        var image = sprite.Render();

        Assert.Same(sprite, get());
        Assert.Equal((sprite.Width, sprite.Height), (image.Width, image.Height));
        // Every fourth byte is an alpha value. More than a fiftieth of the pixels must be over
        // half opaque: a 100 by 100 picture needs at least 201.
        var painted = image.Rgba.Where((_, i) => i % 4 == 3).Count(alpha => alpha > 128);
        Assert.True(painted > image.Width * image.Height / 50, $"{name} is nearly empty: {painted} pixels painted");
    }

    [Fact]
    public void No_two_weapons_look_the_same()
    {
        // Hashes the pixels, so two separate sprites that paint the same image count as one look
        // and fail the distinct count.
        var looks = BladeArt.Blades.Select(b => Convert.ToHexString(SHA256.HashData(b.Render().Rgba))).ToList();

        Assert.Equal(68, looks.Count);
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Fact]
    public void Every_jug_has_a_see_through_glass_area_inside_its_picture()
    {
        Assert.True(JugArt.Jugs.Count >= 20);
        for (var i = 0; i < JugArt.Jugs.Count; i++)
        {
            var glass = JugArt.GlassArea(i);
            Assert.True(glass is { Left: >= 0, Top: >= 0, Width: > 40, Height: > 100 }, $"jug {i}: {glass}");
            Assert.True(glass.Right <= JugArt.Width && glass.Bottom <= JugArt.Height, $"jug {i}: {glass}");

            // Samples halfway across and three quarters of the way down the glass, where alpha
            // under 128 lets what is drawn behind show through.
            var middle = Pixels.At(JugArt.Jugs[i].Render(), glass.Left + (glass.Width / 2), glass.Top + (glass.Height * 3 / 4));
            Assert.True(middle.A < 128, $"jug {i} hides the juice behind it: {middle}");
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1000)]
    public void Asking_for_the_glass_of_a_jug_that_does_not_exist_names_the_number(int jug)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => JugArt.GlassArea(jug));

        Assert.Equal(jug, error.ActualValue);
    }

    [Fact]
    public void Every_fruit_squeezes_a_juice_colour_the_juicer_knows()
    {
        Assert.True(FruitArt.Kinds.Count >= 8);
        Assert.Equal(FruitArt.Kinds.Count, FruitArt.Kinds.Select(k => k.Name).Distinct().Count());
        Assert.All(FruitArt.Kinds, kind =>
        {
            Assert.InRange(kind.ColourIndex, 0, FruitArt.JuiceColours.Count - 1);
            // The colour is held twice, on the fruit and in the shared list, and the index must
            // lead to the same one.
            Assert.Equal(kind.Juice, FruitArt.JuiceColours[kind.ColourIndex]);
        });
    }
}
