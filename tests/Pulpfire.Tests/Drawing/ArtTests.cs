/*
 * Finds the game's pictures by reflection and checks that they are shared and paint something, so
 * a new public static Sprite property in the art namespaces is tested without being listed here.
 */
using System.Reflection;
using Pulpfire.Art;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Drawing;

public class ArtTests
{
    public static TheoryData<string> Pictures()
    {
        var names = new TheoryData<string>();
        foreach (var property in PictureProperties())
        {
            names.Add(property.DeclaringType!.Name + "." + property.Name);
        }
        return names;
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_is_shared_and_paints_something_of_its_size(string name)
    {
        // Single throws if two types of the same name in the two namespaces offer a property of
        // the same name.
        var property = PictureProperties().Single(p => p.DeclaringType!.Name + "." + p.Name == name);
        var sprite = (Sprite)property.GetValue(null)!;

        var image = sprite.Render();

        Assert.Same(sprite, property.GetValue(null));
        Assert.Equal((sprite.Width, sprite.Height), (image.Width, image.Height));
        // Every fourth byte, from index 3, is an alpha; one nearly opaque pixel is enough.
        Assert.Contains(image.Rgba.Where((_, i) => i % 4 == 3), alpha => alpha > 200);
    }

    private static IEnumerable<PropertyInfo> PictureProperties() =>
        typeof(Palette).Assembly.GetTypes()
            .Where(t => t.Namespace is "Pulpfire.Art" or "Pulpfire.Art.Shops" && t.IsPublic)
            .SelectMany(t => t.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(p => p.PropertyType == typeof(Sprite));
}
