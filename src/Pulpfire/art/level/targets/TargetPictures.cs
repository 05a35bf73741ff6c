/*
 * Paints the pictures used around the targets: a basket, a rotor, sun rays, a cannon, and three
 * white effects made to be tinted. Each method is a recipe complete in itself, taking a Painter
 * and drawing at fixed pixel positions, so no method calls another and none depends on an earlier
 * one having run. Later fills cover earlier ones, so the order of statements is the order of
 * layers: usually a shadow, a grown copy as outline, the body, its details and last the shine.
 * Moving a statement therefore changes what hides what. Sizes and centres are literals that agree
 * with each other, and must be changed together.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The recipes of the level's decorations: the basket, the spinning fan, sun rays and the bonus cannon.</summary>
internal static class TargetPictures
{
    private static readonly Swatch _wicker = new(Colour.Hex("#f5d08a"), Colour.Hex("#d49a4c"), Colour.Hex("#8a5a22"));

    /// <summary>A woven basket under a checked cloth; the fruits inside stay hidden until it is cut.</summary>
    public static void Basket(Painter p)
    {
        var handle = ArtShapes.ArcBand(new Vector2(128, 104), 78, 14, -80, 160);
        p.DropShadow(handle, new Vector2(0, 5), 8, Palette.Shadow);
        p.Fill(handle.Grow(3), _wicker.Edge);
        p.Fill(handle, _wicker.Base);
        // Strands run from -76 to 68 degrees in steps of 12, 13 in all. Each leans 8 degrees on
        // its way from radius 68 to 88, so the last ends at 76 and the weave is even on both
        // sides. The ends overshoot the band on purpose and the intersection trims them to the
        // handle.
        for (var a = -76f; a < 80; a += 12)
        {
            p.Fill(handle.Intersect(Shape.Line(new Vector2(128, 104) + (Shape.Direction(a) * 68), new Vector2(128, 104) + (Shape.Direction(a + 8) * 88), 4)), _wicker.Dark.WithAlpha(0.6f));
        }
        var body = Shape.Polygon([new(26, 112), new(230, 112), new(204, 214), new(52, 214)]).Grow(6);
        p.DropShadow(body, new Vector2(0, 8), 14, Palette.Shadow);
        p.Fill(body.Grow(3), _wicker.Edge);
        p.Fill(body, LinearGradient.Vertical(106, 220, _wicker.Light, _wicker.Dark));
        for (var y = 124f; y < 220; y += 16)
        {
            // The row number modulo 2 gives 0 or 1, so rows start alternately at x 20 and 34. Half
            // of the 28 pixel step staggers the weave: y 124 gives shift 0, y 140 gives 14, y 156
            // gives 0 again.
            var shift = (int)((y - 124) / 16) % 2 * 14;
            for (var x = 20f + shift; x < 240; x += 28)
            {
                // A strand is 24 pixels wide on a 28 pixel step, which leaves gaps of 4. Rows
                // start and end outside the slanted sides, so each strand is clipped to the body.
                p.Fill(body.Intersect(Shape.Ellipse(new Vector2(x, y + 6), new Vector2(12, 6))), _wicker.Light.WithAlpha(0.55f));
                p.Fill(body.Intersect(Shape.Ellipse(new Vector2(x, y + 10), new Vector2(12, 3))), _wicker.Dark.WithAlpha(0.35f));
            }
        }
        // The outline goes over the domed top from left to right, then comes back along the zigzag
        // hem, whose points alternate between y 124 to 132 and y 138.
        var cloth = Shape.Polygon([new(20, 112), .. Curve.Bend(new(20, 112), new(128, 58), new(236, 112), 14), new(226, 132), new(190, 124), new(160, 138), new(128, 126), new(96, 138), new(66, 124), new(30, 132)]);
        p.DropShadow(cloth, new Vector2(0, 4), 8, Palette.Shadow);
        p.Fill(cloth.Grow(3), Palette.Strawberry.Edge);
        p.Fill(cloth, Colour.White);
        for (var x = 8f; x < 250; x += 22)
        {
            p.Fill(cloth.Intersect(Shape.Rect(x, 60, 11, 80)), Palette.Strawberry.Base.WithAlpha(0.55f));
        }
        // These bands cross the upright ones, all 11 wide on a step of 22. Where two meet, the
        // 0.55 alpha is laid twice and covers 1 - 0.45 * 0.45, about 0.8, which makes the darker
        // squares of a checked cloth.
        for (var y = 70f; y < 140; y += 22)
        {
            p.Fill(cloth.Intersect(Shape.Rect(0, y, 256, 11)), Palette.Strawberry.Base.WithAlpha(0.55f));
        }
        // The rim spans y 106 to 122 and must come after the cloth: it hides the cloth's side
        // corners at y 112 and the top edge of the body, while the hem, down to y 138, hangs out
        // below it.
        var rim = Shape.RoundedRect(18, 106, 220, 16, 8);
        Gloss.Solid(p, rim, _wicker, 3);
        p.Highlight(body, 6, 0.25f);
    }

    /// <summary>A rotor seen from above: three tapered blades with striped tips round a hub.</summary>
    public static void Fan(Painter p)
    {
        var centre = new Vector2(192, 192);
        // A tiny seed gives the union something to start from. It and the blade roots, which begin
        // at radius 20, end up under the hub of radius 30.
        Shape blades = Shape.Circle(centre, 1);
        for (var i = 0; i < 3; i++)
        {
            var a = i * 120f;
            var d = Shape.Direction(a);
            // A quarter turn of d, so offsets along it give the blade its width. The tip reaches
            // 20 to one side and 16 to the other, which makes the blade lopsided, and its middle
            // point lies 4 further out, at radius 182.
            var side = new Vector2(-d.Y, d.X);
            var root = centre + (d * 20);
            var tip = centre + (d * 178);
            blades = blades.Union(Shape.Polygon([root + (side * 14), tip + (side * 20), tip + (d * 4), tip - (side * 16), root - (side * 14)]).Grow(4));
        }
        p.DropShadow(blades, new Vector2(0, 8), 14, Palette.Shadow);
        p.Fill(blades.Grow(3), Palette.Ink.WithAlpha(0.8f));
        p.Fill(blades, new RadialGradient(centre, 180, Metals.Steel.Light, Metals.Steel.Dark));
        // The stripes need a second loop because they lie on the filled blades, and the fill needs
        // the finished union of all three.
        for (var i = 0; i < 3; i++)
        {
            var a = i * 120f;
            // The ring sets where the stripe lies along the blade and the sector, 20 degrees to
            // each side of a, keeps it to one blade. The cream stripe below starts at radius 150,
            // where this one stops.
            p.Fill(blades.Intersect(Shape.Ring(centre, 190, 150)).Intersect(Shape.Sector(centre, 200, a - 20, 40)), Palette.Strawberry.Base);
            p.Fill(blades.Intersect(Shape.Ring(centre, 150, 132)).Intersect(Shape.Sector(centre, 200, a - 20, 40)), Palette.Cream);
            p.Fill(blades.Intersect(Shape.Sector(centre, 200, a - 2, 3)), Colour.White.WithAlpha(0.5f));
        }
        var hub = Shape.Circle(centre, 30);
        Gloss.Solid(p, hub, Palette.Strawberry, 4);
        // The gradient's middle is moved 4 pixels up and left of the cap, so the chrome looks lit
        // from that corner.
        p.FillCircle(centre, 12, new RadialGradient(centre - new Vector2(4), 16, Metals.Chrome.Light, Metals.Chrome.Dark));
        p.Highlight(hub, 4, 0.5f);
    }

    /// <summary>Soft sun rays spreading from the middle, to turn slowly behind the targets.</summary>
    public static void Rays(Painter p)
    {
        var centre = new Vector2(256, 256);
        const int rays = 14;
        for (var i = 0; i < rays; i++)
        {
            // Rays are 360 / 14, about 25.7 degrees apart and 14 wide, so nearly 12 degrees stay
            // bare between them. Starting 7 degrees early centres each ray on its angle. The 360f
            // keeps the division in floats; whole numbers would give rounded angles and uneven
            // gaps.
            p.FillSector(centre, 256, (i * 360f / rays) - 7, 14, new RadialGradient(centre, 256,
                new ColourStop(0, Colour.White.WithAlpha(0.9f)), new ColourStop(0.5f, Colour.Hex("#fff3b0").WithAlpha(0.45f)), new ColourStop(1, Colour.Hex("#fff3b0").WithAlpha(0))));
        }
        // Covers the sharp points where the rays meet, and fades to nothing at its own radius so
        // that no rim shows.
        p.FillCircle(centre, 90, new RadialGradient(centre, 90, Colour.White.WithAlpha(0.8f), Colour.White.WithAlpha(0)));
    }

    /// <summary>The bonus level's cannon, muzzle up, on a wooden carriage with two wheels.</summary>
    public static void Cannon(Painter p)
    {
        var iron = new Swatch(Colour.Hex("#7d8796"), Colour.Hex("#424a57"), Colour.Hex("#1c2027"));
        var wood = new Swatch(Colour.Hex("#e0a868"), Colour.Hex("#a8682e"), Colour.Hex("#5e3414"));
        GlassKit.Ground(p, 30, 226, 314);
        var carriage = Shape.Polygon([new(70, 196), new(186, 196), new(206, 290), new(50, 290)]).Grow(6);
        Gloss.Solid(p, carriage, wood, 4);
        p.FillRect(60, 240, 136, 6, wood.Dark.WithAlpha(0.6f));
        // The barrel widens from 64 pixels at y 34 to 92 at y 230, then two bends round off the
        // breech down to y 268.
        var barrel = Shape.Polygon([new(96, 34), new(160, 34), new(174, 230), .. Curve.Bend(new(174, 230), new(174, 268), new(128, 268), 8), .. Curve.Bend(new(128, 268), new(82, 268), new(82, 230), 8).Skip(1)]);
        p.DropShadow(barrel, new Vector2(3, 6), 10, Palette.Shadow);
        p.Fill(barrel.Grow(3), iron.Edge);
        p.Fill(barrel, new LinearGradient(new Vector2(82, 0), new Vector2(174, 0), new ColourStop(0, iron.Light), new ColourStop(0.45f, iron.Base), new ColourStop(1, iron.Dark)));
        foreach (var y in new[] { 90f, 150f, 214f })
        {
            // The bands widen with the barrel and stay centred on x 128, since the width grows by
            // twice what the left edge moves. At y 90 the band starts at about 80.1 and is 95.8
            // wide. It stands out roughly 12 pixels on each side of the iron.
            var band = Shape.RoundedRect(84 - ((y - 34) * 0.07f), y, 88 + ((y - 34) * 0.14f), 14, 6);
            Gloss.Solid(p, band, Palette.Gold, 2);
        }
        var muzzle = Shape.RoundedRect(86, 20, 84, 26, 12);
        Gloss.Solid(p, muzzle, iron, 3);
        p.FillEllipse(new Vector2(128, 26), new Vector2(30, 7), 0, Palette.Ink);
        // Drawn after the bands so the shine runs across the gold too. It starts at y 50, just
        // below the muzzle, which ends at y 46.
        p.Fill(barrel.Intersect(Shape.Rect(100, 50, 10, 200)), Colour.White.WithAlpha(0.3f));
        // The wheels stand 76 pixels to each side of x 128 and come last, in front of carriage and
        // barrel.
        foreach (var x in new[] { 52f, 204f })
        {
            var wheel = new Vector2(x, 262);
            var rim = Shape.Circle(wheel, 42);
            Gloss.Solid(p, rim, wood, 4);
            p.FillRing(wheel, 42, 33, wood.Dark);
            for (var i = 0; i < 8; i++)
            {
                // Spokes of 34 reach one pixel over the ring's inner edge at 33, so no gap shows.
                // The cap of radius 11 then hides where they cross.
                p.StrokeLine(wheel, wheel + (Shape.Direction(i * 45) * 34), 6, wood.Base);
            }
            p.FillCircle(wheel, 11, new RadialGradient(wheel - new Vector2(3), 14, iron.Light, iron.Dark));
            p.Highlight(rim, 4, 0.35f);
        }
    }

    /// <summary>A white crescent swoosh with a soft glow, to be tinted and flashed where a blade cuts.</summary>
    public static void Slash(Painter p)
    {
        var centre = new Vector2(128, 150);
        // The lower ellipse bites out the inside: the outer top is at y 38 and the inner at y 72,
        // so the crescent is 34 thick in the middle. Cutting at y 110 ends the horns flat, about
        // 16 pixels across.
        var crescent = Shape.Ellipse(centre, new Vector2(118, 112)).Subtract(Shape.Ellipse(centre + new Vector2(0, 26), new Vector2(122, 104)))
            .Intersect(Shape.Rect(0, 0, 256, 110));
        // With no offset and a white colour, the drop shadow becomes an even glow.
        p.DropShadow(crescent, Vector2.Zero, 18, Colour.White.WithAlpha(0.6f));
        p.Fill(crescent, Colour.White);
        p.Fill(crescent.Grow(-4), Colour.White);
    }

    /// <summary>A white splash blot with droplets, to be tinted with the juice colour.</summary>
    public static void Splat(Painter p)
    {
        var centre = new Vector2(96, 96);
        var corners = new List<Vector2>();
        for (var i = 0; i < 48; i++)
        {
            var a = i * 7.5f;
            // Both waves make whole turns, 3 and 7, over the 360 degrees, so the outline closes
            // without a step. The radius stays between 60 - 14 and 60 + 14, that is 46 and 74.
            var r = 60 + (8 * MathF.Sin(a * 3 * MathF.PI / 180)) + (6 * MathF.Sin(a * 7 * MathF.PI / 180));
            corners.Add(centre + (Shape.Direction(a) * r));
        }
        var blot = Shape.Polygon(corners).Grow(4);
        // Each entry is angle, distance and radius. The first six stand off as droplets, while the
        // last two, at 64 and 62, swell the edge. The furthest reach is 82 + 11 = 93, inside the
        // 96 from the centre to the left and top edges.
        foreach (var (a, d, r) in new[] { (20f, 80f, 10f), (100f, 78f, 8f), (170f, 82f, 11f), (230f, 80f, 6f), (300f, 80f, 9f), (60f, 84f, 5f), (135f, 64f, 14f), (265f, 62f, 16f) })
        {
            var at = centre + (Shape.Direction(a) * d);
            // The neck starts at radius 50, which the grown blot always reaches, so every droplet
            // stays joined to it.
            blot = blot.Union(Shape.Circle(at, r)).Union(Shape.Line(centre + (Shape.Direction(a) * 50), at, r * 0.8f));
        }
        p.Fill(blot, Colour.White);
        // Subtracting a copy moved up and left leaves a sliver along the lower right edge. Being
        // grey, it stays darker than the rest once the blot is tinted.
        p.Fill(blot.Subtract(blot.Move(new Vector2(-3, -4))), Colour.Hex("#d9d9d9"));
        p.FillEllipse(centre - new Vector2(18, 20), new Vector2(16, 8), -30, Colour.White);
    }

    /// <summary>A soft white ring of light with twinkles, to be tinted and shown round a charged super weapon.</summary>
    public static void SuperGlow(Painter p)
    {
        var centre = new Vector2(128, 128);
        // The stops fall at radius 37, 77 and 124. The ring is thus almost clear at its inner edge
        // of 40, brightest near the stroked circle of 78, and gone at its outer edge.
        p.FillRing(centre, 124, 40, new RadialGradient(centre, 124,
            new ColourStop(0.3f, Colour.White.WithAlpha(0)), new ColourStop(0.62f, Colour.White.WithAlpha(0.95f)), new ColourStop(1, Colour.White.WithAlpha(0))));
        p.StrokeCircle(centre, 78, 5, Colour.White);
        for (var i = 0; i < 6; i++)
        {
            p.Fill(LevelShapes.Twinkle(centre + (Shape.Direction((i * 60) + 20) * 100), i % 2 == 0 ? 14 : 9), Colour.White);
        }
    }
}
