using System.Security.Cryptography;
using Pulpfire.Art;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Art.Level;

public class LevelPicturesTests
{
    private static IEnumerable<(string Name, Func<Sprite> Get)> All()
    {
        for (var i = 0; i < FruitArt.Kinds.Count; i++)
        {
            var n = i;
            yield return ("fruit whole " + n, () => FruitArt.Kinds[n].Whole);
            yield return ("fruit left half " + n, () => FruitArt.Kinds[n].LeftHalf);
            yield return ("fruit right half " + n, () => FruitArt.Kinds[n].RightHalf);
        }
        for (var i = 0; i < BladeArt.Blades.Count; i++)
        {
            var n = i;
            yield return ("blade " + n, () => BladeArt.Blades[n]);
        }
    }

    public static TheoryData<string> Pictures() => [.. All().Select(p => p.Name)];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_is_shared_and_paints_something_of_its_size(string name)
    {
        var get = All().Single(p => p.Name == name).Get;
        var sprite = get();

        var image = sprite.Render();

        Assert.Same(sprite, get());
        Assert.Equal((sprite.Width, sprite.Height), (image.Width, image.Height));
        var painted = image.Rgba.Where((_, i) => i % 4 == 3).Count(alpha => alpha > 128);
        Assert.True(painted > image.Width * image.Height / 50, $"{name} is nearly empty: {painted} pixels painted");
    }

    [Fact]
    public void No_two_weapons_look_the_same()
    {
        var looks = BladeArt.Blades.Select(b => Convert.ToHexString(SHA256.HashData(b.Render().Rgba))).ToList();

        Assert.Equal(68, looks.Count);
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Fact]
    public void Every_fruit_squeezes_a_juice_colour_the_juicer_knows()
    {
        Assert.True(FruitArt.Kinds.Count >= 8);
        Assert.Equal(FruitArt.Kinds.Count, FruitArt.Kinds.Select(k => k.Name).Distinct().Count());
        Assert.All(FruitArt.Kinds, kind =>
        {
            Assert.InRange(kind.ColourIndex, 0, FruitArt.JuiceColours.Count - 1);
            Assert.Equal(kind.Juice, FruitArt.JuiceColours[kind.ColourIndex]);
        });
    }
}
