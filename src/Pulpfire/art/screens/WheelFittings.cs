/*
 * Paints the wheel's still parts, each method filling one picture whose size comes from the
 * constants here; WheelArt wraps them as sprites. Rim shares WheelFace's centre and size, so it
 * lies over the face without any offset and leaves its middle open. Lamp and LampOff share Bulb
 * and one picture size, so a lamp can switch between them in place.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The parts around the wheel's face that stay still while it turns: rim, hub, pin and lamps.</summary>
internal static class WheelFittings
{
    /// <summary>
    /// Halfway between RimInner and RimOuter, so a bulb of radius 12 covers 215 to 239 and stays on
    /// the gold.
    /// </summary>
    public const float LampRadius = 227;
    public const int LampSize = 48;
    public const int HubSize = 160;
    public const int PinWidth = 112;
    public const int PinHeight = 144;

    /// <summary>
    /// Kept below WheelFace.Radius, 220, so the rim overlaps the face's edge by 8 pixels and no gap
    /// shows between them.
    /// </summary>
    private const float RimInner = 212;
    private const float RimOuter = 242;

    public static void Rim(Painter p)
    {
        var centre = WheelFace.Centre;
        var gold = Palette.Gold;
        var ring = Shape.Ring(centre, RimOuter, RimInner);
        p.DropShadow(Shape.Ring(centre, RimOuter + 3, RimInner - 2), new Vector2(0, 5), 10, Palette.Shadow);
        // A shade on the face just inside the rim, growing from nothing near 197. It goes down
        // before the ring, which covers its outer end.
        p.FillRing(centre, RimInner + 2, RimInner - 14, new RadialGradient(centre, RimInner,
            new ColourStop(0.93f, Palette.Ink.WithAlpha(0)), new ColourStop(1, Palette.Ink.WithAlpha(0.45f))));
        p.Fill(ring.Grow(3), gold.Edge);
        // Stops are measured from the wheel's centre, so the ring's inner edge lies at 212 / 242,
        // about 0.88. They stay in order only while that is below 0.93.
        p.Fill(ring, new RadialGradient(centre, RimOuter,
            new ColourStop(RimInner / RimOuter, gold.Dark), new ColourStop(0.93f, gold.Light), new ColourStop(0.97f, gold.Base), new ColourStop(1, gold.Dark)));
        p.StrokeCircle(centre, LampRadius, 12, gold.Dark.WithAlpha(0.35f));
        // The gloss fades to nothing at the very height where the rectangle cuts the ring, so the
        // cut does not show.
        p.Fill(ring.Intersect(Shape.Rect(0, 0, WheelFace.Size, centre.Y - 40)), LinearGradient.Vertical(centre.Y - RimOuter, centre.Y - 40,
            Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0)));
        p.Fill(Shape.Ring(centre, RimOuter - 3, RimOuter - 7).Intersect(Shape.Rect(0, centre.Y + 60, WheelFace.Size, WheelFace.Size)), gold.Light.WithAlpha(0.5f));
    }

    public static void Hub(Painter p)
    {
        var centre = new Vector2(HubSize / 2f, (HubSize / 2f) - 3);
        var dome = Shape.Circle(centre, 60);
        Gloss.Solid(p, dome, Palette.Gold, 5);
        for (var i = 0; i < 8; i++)
        {
            // The half step of 22.5° puts a gap, not a stud, at the top. At 49 out, a stud covers
            // 44 to 54, between the jewel's edge at 37 and the dome's at 60.
            var stud = centre + (Shape.Direction((i * 45) + 22.5f) * 49);
            p.FillCircle(stud + new Vector2(0, 1.5f), 5, Palette.Gold.Edge);
            p.FillCircle(stud, 5, new RadialGradient(stud - new Vector2(1.5f), 6, Colour.White, Palette.Gold.Base));
        }
        var jewel = Shape.Circle(centre, 33);
        p.Fill(jewel.Grow(4), Palette.Gold.Edge);
        p.Fill(jewel, new RadialGradient(centre - new Vector2(10, 12), 48, Palette.Strawberry.Light, Palette.Strawberry.Dark));
        p.Fill(ArtShapes.SoftStar(centre + new Vector2(0, 2), 22, 10, 3), Colour.White.WithAlpha(0.9f));
        p.FillEllipse(centre + new Vector2(-13, -16), new Vector2(10, 6), -35, Colour.White.WithAlpha(0.55f));
        p.Highlight(dome, 6, 0.35f);
    }

    /// <summary>The pointer above the wheel, its tip at the bottom middle.</summary>
    public static void Pin(Painter p)
    {
        var head = new Vector2(PinWidth / 2f, 50);
        // At y 66 the circle is about 34.5 wide to either side, so the triangle's corners at 34
        // meet its outline and head and point join smoothly. The tip at 134 grows by 3, leaving
        // some room below it.
        var body = Shape.Circle(head, 38).Union(Shape.Polygon([new(PinWidth / 2f - 34, 66), new(PinWidth / 2f + 34, 66), new(PinWidth / 2f, 134)]).Grow(3));
        Gloss.Solid(p, body, Palette.Strawberry, 5);
        p.Fill(Shape.Circle(head, 38).Subtract(Shape.Circle(head, 31)), new RadialGradient(head - new Vector2(12, 14), 60, Palette.Gold.Light, Palette.Gold.Dark));
        p.FillCircle(head, 16, Palette.Gold.Edge);
        p.FillCircle(head, 13, new RadialGradient(head - new Vector2(4, 5), 18, Palette.Gold.Light, Palette.Gold.Dark));
        p.Highlight(body, 7, 0.45f);
    }

    public static void Lamp(Painter p, Colour light, Colour glow)
    {
        var centre = new Vector2(LampSize / 2f);
        // The glow reaches zero at the picture's edge, 24 from the centre, so it is not cut off
        // square.
        p.FillCircle(centre, LampSize / 2f, new RadialGradient(centre, LampSize / 2f, new ColourStop(0.3f, glow.WithAlpha(0.8f)), new ColourStop(1, glow.WithAlpha(0))));
        Bulb(p, centre, Colour.White, light);
    }

    public static void LampOff(Painter p)
    {
        var centre = new Vector2(LampSize / 2f);
        Bulb(p, centre, Colour.Hex("#fff2d8"), Colour.Hex("#b38a5a"));
    }

    private static void Bulb(Painter p, Vector2 centre, Colour inner, Colour outer)
    {
        p.FillCircle(centre + new Vector2(0, 1.5f), 12.5f, Palette.Gold.Edge);
        p.FillCircle(centre, 12, Palette.Gold.Dark);
        p.FillCircle(centre, 9.5f, new RadialGradient(centre - new Vector2(2.5f, 3), 12, inner, outer));
        p.FillCircle(centre - new Vector2(3, 3.5f), 2.6f, Colour.White.WithAlpha(0.85f));
    }
}
