/*
 * Paints the dispenser jug from the stand upwards. The glass barrel goes over the shadow and
 * stand, then the collar, tap and lid cover its edges. Style 1 swaps the wooden stand for steel,
 * and style 2 adds stars to the lid.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A party drinks dispenser: a wide glass barrel with a domed lid and a tap, on a stand.</summary>
internal sealed class Dispenser(Swatch accent, int style) : JugDesign(accent)
{
    public override PictureArea Glass => new(92, 84, 176, 226);

    public override void Paint(Painter p)
    {
        GlassKit.Ground(p, 56, 304, 414);
        // The feet start at y 374, 4 units above the shelf's bottom edge, so the union is a single
        // piece with one outline and one gradient.
        var stand = Shape.RoundedRect(60, 352, 240, 26, 12).Union(Shape.RoundedRect(76, 374, 26, 36, 8)).Union(Shape.RoundedRect(258, 374, 26, 36, 8));
        p.DropShadow(stand, new Vector2(0, 5), 10, Palette.Shadow);
        GlassKit.Plastic(p, stand, style == 1 ? Palette.Steel : new Swatch(Colour.Hex("#e8b27a"), Colour.Hex("#b87a42"), Colour.Hex("#7a4a22")));
        var glass = Shape.RoundedRect(76, 60, 208, 270, 26);
        GlassKit.Pane(p, glass);
        GlassKit.Plastic(p, Shape.RoundedRect(70, 318, 220, 36, 14), Accent);
        var tap = Shape.RoundedRect(160, 300, 40, 30, 10);
        // The tap follows the collar so that it stands in front; its spout and lever each overlap
        // the body by a few units, leaving no gap.
        GlassKit.Plastic(p, tap, Palette.Steel);
        GlassKit.Plastic(p, Shape.RoundedRect(172, 326, 16, 24, 5), Palette.Steel);
        GlassKit.Plastic(p, Shape.RoundedRect(172, 270, 16, 36, 7), Accent);
        // Keeps the ellipse's upper half, from y 28 to 62, and joins it to a rim band that hides
        // the flat cut.
        var dome = Shape.Ellipse(new Vector2(180, 62), new Vector2(112, 34)).Intersect(Shape.Rect(60, 20, 240, 42)).Union(Shape.RoundedRect(68, 52, 224, 20, 10));
        GlassKit.Plastic(p, dome, Accent);
        GlassKit.Plastic(p, Shape.Circle(new Vector2(180, 24), 12), Accent);
        if (style == 2)
        {
            for (var i = 0; i < 5; i++)
            {
                // Stars run from x 112 to 248, with the odd ones 6 higher.
                p.Fill(ArtShapes.SoftStar(new Vector2(112 + (i * 34), 44 - (i % 2 * 6)), 8, 4, 1), Palette.Lemon.Light);
            }
        }
    }
}
