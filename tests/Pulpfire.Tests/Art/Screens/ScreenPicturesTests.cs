/*
 * Checks the backgrounds, map, wheel, HUD and panel pictures without naming each one. All reads
 * the public static properties of the owner types by reflection and keys every sprite by owner and
 * property name. The theories take their cases from those keys and look the sprite up again when
 * they run, so a picture added to a listed owner is tested with no change here.
 */
using System.Reflection;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Tests.Drawing;

namespace Pulpfire.Tests.Art.Screens;

public class ScreenPicturesTests
{
    /// <summary>
    /// A type listed here has its public static sprites and sprite lists picked up by every test
    /// that goes through All.
    /// </summary>
    private static readonly Type[] _owners = [typeof(LevelBackgrounds), typeof(MapArt), typeof(WheelArt), typeof(HudArt), typeof(PanelArt)];

    public static TheoryData<string> Pictures() => [.. All().Keys];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_is_shared_and_paints_something_of_its_size(string name)
    {
        var sprite = All()[name];

        var image = sprite.Render();

        // All reads the properties afresh, so this fails for a property that builds a new sprite
        // on each read.
        Assert.Same(sprite, All()[name]);
        Assert.Equal((sprite.Width, sprite.Height), (image.Width, image.Height));
        Assert.Contains(image.Rgba.Where((_, i) => i % 4 == 3), alpha => alpha > 128);
    }

    [Fact]
    public void Each_kind_of_picture_comes_in_the_numbers_the_screens_pick_from()
    {
        Assert.True(LevelBackgrounds.All.Count >= 12);
        Assert.Equal([4, 4, 4], new[] { WheelArt.Faces.Count, WheelArt.Blur2.Count, WheelArt.Blur3.Count });
        Assert.Equal(4, HudArt.Praise.Count);
        // A sprite reachable under two names would make the distinct count smaller than the number
        // of names.
        Assert.Equal(All().Count, All().Values.Distinct().Count());
    }

    public static TheoryData<string, bool> Backdrops()
    {
        var backdrops = new TheoryData<string, bool>();
        foreach (var name in All().Keys.Where(n => n.StartsWith("LevelBackgrounds.", StringComparison.Ordinal)))
        {
            // Hot and Cold are the two looks laid over a background, so they are flagged as not
            // opaque; every other name, such as LevelBackgrounds.All.0, must cover fully.
            backdrops.Add(name, name is not ("LevelBackgrounds.Hot" or "LevelBackgrounds.Cold"));
        }
        return backdrops;
    }

    [Theory]
    [MemberData(nameof(Backdrops))]
    public void Backgrounds_cover_the_screen_and_super_looks_leave_its_middle_clear(string name, bool opaque)
    {
        var image = All()[name].Render();

        // The point lies halfway across and a third of the way down; only the see-through looks
        // are judged by it.
        var middle = Pixels.At(image, image.Width / 2, image.Height / 3);
        if (opaque)
        {
            Assert.All(image.Rgba.Where((_, i) => i % 4 == 3), alpha => Assert.Equal(255, alpha));
        }
        else
        {
            Assert.True(middle.A < 100, $"the middle of {name} hides the background: {middle}");
        }
    }

    /// <summary>Every picture of the four owners by its name, lists numbered from 0.</summary>
    private static Dictionary<string, Sprite> All()
    {
        var pictures = new Dictionary<string, Sprite>();
        foreach (var owner in _owners)
        {
            foreach (var property in owner.GetProperties(BindingFlags.Public | BindingFlags.Static))
            {
                var name = owner.Name + "." + property.Name;
                // A property holding anything but a sprite or a list of sprites matches no case
                // and is left out without an error.
                switch (property.GetValue(null))
                {
                    case Sprite sprite:
                        pictures.Add(name, sprite);
                        break;
                    case IReadOnlyList<Sprite> list:
                        for (var i = 0; i < list.Count; i++)
                        {
                            pictures.Add(name + "." + i, list[i]);
                        }
                        break;
                }
            }
        }
        return pictures;
    }
}
