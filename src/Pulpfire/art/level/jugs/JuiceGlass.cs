/*
 * Paints a finished drink, with the juice drawn in rather than stacked from portions as in the
 * jugs. Paint lays down the liquid, bubbles and straw, covers them with the pane, then adds the
 * fruit wheel and optional umbrella in front. The juice swatch colours the liquid and the garnish
 * swatch the wheel. JugArt passes Paint to a Sprite sized by Width and Height, so all coordinates
 * belong to that 300 by 380 picture.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A full glass of juice with a bendy straw and a fruit wheel on the rim, for the moment the juicer is full.</summary>
internal sealed class JuiceGlass(Swatch juice, Swatch garnish, bool umbrella)
{
    public const int Width = 300;
    public const int Height = 380;

    public void Paint(Painter p)
    {
        GlassKit.Ground(p, 80, 220, 372);
        var glass = Shape.Polygon([new(66, 84), new(234, 84), new(216, 350), new(84, 350)]).Grow(6);
        var liquid = Shape.Polygon([new(76, 124), new(224, 124), new(210, 340), new(90, 340)]);
        p.Fill(liquid, LinearGradient.Vertical(124, 340, new ColourStop(0, juice.Light), new ColourStop(0.35f, juice.Base), new ColourStop(1, juice.Dark)));
        // The surface oval is centred on the liquid's top edge and spans x 76 to 224, exactly that
        // edge's width.
        p.FillEllipse(new Vector2(150, 124), new Vector2(74, 10), 0, juice.Light);
        foreach (var (x, y, r) in new[] { (110f, 280f, 6f), (130f, 230f, 4f), (180f, 300f, 5f), (196f, 200f, 3.5f), (160f, 170f, 4.5f), (118f, 180f, 3f) })
        {
            p.FillCircle(new Vector2(x, y), r, Colour.White.WithAlpha(0.45f));
        }
        var straw = Shape.Polyline([new(140, 320), new(172, 96), new(200, 44), new(246, 30)], 16);
        p.Fill(straw.Grow(2.5f), Palette.Strawberry.Edge);
        p.Fill(straw, Colour.White);
        foreach (var at in new[] { new Vector2(146, 280), new Vector2(154, 224), new Vector2(162, 168), new Vector2(170, 112), new Vector2(196, 52), new Vector2(232, 34) })
        {
            // A circle of radius 12 is wider than the 16-unit straw, so each cut gives a band
            // right across it.
            p.Fill(straw.Intersect(Shape.Circle(at, 12)), Palette.Strawberry.Base);
        }
        // Comes after the juice and straw so that the tint, walls and streaks lie over them.
        GlassKit.Pane(p, glass, 7);
        Wheel(p, new Vector2(222, 90), 38);
        if (umbrella)
        {
            Umbrella(p, new Vector2(96, 70));
        }
        p.Fill(LevelShapes.Twinkle(new Vector2(60, 150), 14), Colour.White);
        p.Fill(LevelShapes.Twinkle(new Vector2(250, 230), 10), Colour.White);
    }

    /// <summary>A citrus wheel slit onto the rim.</summary>
    private void Wheel(Painter p, Vector2 centre, float radius)
    {
        var wheel = Shape.Circle(centre, radius);
        p.DropShadow(wheel, new Vector2(2, 5), 8, Palette.Shadow);
        p.Fill(wheel.Grow(2), garnish.Edge);
        p.Fill(wheel, garnish.Dark);
        p.FillCircle(centre, radius - 4, Colour.Hex("#fff8e2"));
        for (var i = 0; i < 8; i++)
        {
            // Each segment sweeps 37 of its 45 degrees, such as 4 to 41 and then 49 to 86, and the
            // pale disc shows through the 8-degree gaps as membranes.
            p.FillSector(centre, radius - 8, (i * 45) + 4, 37, new RadialGradient(centre, radius, garnish.Light, garnish.Base));
        }
        p.FillCircle(centre, 4, Colour.Hex("#fff8e2"));
        p.FillEllipse(centre - new Vector2(10, 14), new Vector2(10, 5), -30, Colour.White.WithAlpha(0.6f));
    }

    private static void Umbrella(Painter p, Vector2 top)
    {
        p.StrokeLine(top, top + new Vector2(40, 90), 5, Palette.Cocoa);
        var canopy = Shape.Sector(top, 46, -75, 150).Intersect(Shape.Rect(top.X - 60, top.Y - 60, 120, 60));
        // The middle point at -45 keeps the panel's outer edge beyond the canopy: chords across 30
        // degrees at distance 50 come no closer than about 48.3, outside the radius of 46. One
        // chord across all 60 degrees would dip to 43.3 and cut the curve.
        var turn = Shape.Polygon([top, top + (Shape.Direction(-75) * 50), top + (Shape.Direction(-45) * 50), top + (Shape.Direction(-15) * 50)]);
        var turn2 = Shape.Polygon([top, top + (Shape.Direction(15) * 50), top + (Shape.Direction(45) * 50), top + (Shape.Direction(75) * 50)]);
        p.DropShadow(canopy, new Vector2(2, 4), 6, Palette.Shadow);
        p.Fill(canopy.Grow(2), Palette.Raspberry.Edge);
        p.Fill(canopy, Palette.Raspberry.Base);
        p.Fill(canopy.Intersect(turn), Palette.Lemon.Base);
        p.Fill(canopy.Intersect(turn2), Palette.Lemon.Base);
        p.FillCircle(top, 4, Palette.Cocoa);
    }
}
