/*
 * Draws the fruit blasters from fixed coordinates, with y growing downward and barrel and muzzle
 * centred on x 33, which leaves room for the grip on the right. Paint builds the shared parts as
 * shapes, joins them into one silhouette for BladeKit.Begin, paints them back to front, adds the
 * extras of variants 1 to 3 and ends with BladeKit.Finish. Later calls cover earlier ones, so
 * their order decides how the joints look.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// Toy fruit blasters held muzzle up, so the grip juts out to the right: a pistol, a water blaster with a tank,
/// a ringed ray gun, a revolver and a striped melon launcher.
/// </summary>
internal sealed class Blaster : BladeShape
{
    public override void Paint(Painter p, BladeDesign design)
    {
        var v = design.Variant;
        var body = design.Grip;
        var barrel = v == 4 ? Shape.RoundedRect(12, 26, 42, 120, 18) : Shape.RoundedRect(20, 30, 26, 120, 10);
        var muzzle = v == 4 ? Shape.RoundedRect(8, 12, 50, 24, 10) : Shape.RoundedRect(16, 14, 34, 24, 8);
        var frame = Shape.RoundedRect(14, 130, 44, 92, 16);
        var grip = Shape.Polygon([new(50, 166), new(86, 186), new(80, 232), new(50, 214)]).Grow(6);
        // The guard is painted after the grip, so the grip's area is cut out of the ring first;
        // otherwise the metal would run across it. Only the arc outside frame and grip remains.
        var guard = Shape.Ring(new Vector2(62, 146), 15, 10).Subtract(frame).Subtract(grip);
        var silhouette = barrel.Union(muzzle).Union(frame).Union(grip).Union(guard);
        BladeKit.Begin(p, design, silhouette, barrel.Union(muzzle));
        BladeKit.Grip(p, grip, Darker(body), GripPattern.Grooves);
        BladeKit.Fitting(p, guard, Metals.Gunmetal);
        BladeKit.Fitting(p, Shape.RoundedRect(54, 136, 8, 20, 4), Metals.Gunmetal);
        BladeKit.Grip(p, barrel, v == 4 ? Palette.Lime : body, v == 4 ? GripPattern.Plain : design.Pattern);
        if (v == 4)
        {
            // Gives four stripes, at x 18, 29, 40 and 51. The intersection trims the wavy lines to
            // the barrel, which spans x 12 to 54.
            for (var x = 18f; x < 54; x += 11)
            {
                p.Fill(barrel.Intersect(Shape.Polyline([new(x, 26), new(x + 3, 60), new(x - 2, 100), new(x + 2, 146)], 5)), Palette.Lime.Dark.WithAlpha(0.85f));
            }
        }
        // Comes after the barrel, whose lower end at y 146 or 150 runs under the frame's top at y
        // 130, so the frame hides the joint.
        BladeKit.Grip(p, frame, body, GripPattern.Plain);
        BladeKit.Fitting(p, Shape.RoundedRect(22, 214, 18, 14, 5), Metals.Gunmetal);
        BladeKit.Fitting(p, muzzle, design.Metal);
        var bore = muzzle.Bounds;
        p.FillEllipse(new Vector2((bore.Left + bore.Right) / 2, bore.Top + 9), new Vector2(v == 4 ? 16 : 9, 4), 0, Palette.Ink.WithAlpha(0.75f));
        switch (v)
        {
            case 1:
                var tank = new Vector2(68, 84);
                // The tank is not part of the silhouette given to Begin, so it draws a shadow of
                // its own.
                p.DropShadow(Shape.Circle(tank, 20), new Vector2(2, 4), 6, Palette.Shadow);
                p.FillRect(44, 80, 16, 8, Metals.Gunmetal.Base);
                p.FillCircle(tank, 22, Palette.Blueberry.Edge);
                p.FillCircle(tank, 20, Colour.Hex("#e6f8ff"));
                // The rectangle starts at the tank's centre, y 84, so the liquid fills just the
                // lower half, and radius 18 inside 20 leaves a pale rim.
                p.Fill(Shape.Circle(tank, 18).Intersect(Shape.Rect(40, 84, 60, 40)), LinearGradient.Vertical(84, 104, Palette.Blueberry.Light, Palette.Blueberry.Base));
                p.FillEllipse(tank - new Vector2(8, 9), new Vector2(4, 7), -30, Colour.White.WithAlpha(0.9f));
                break;
            case 2:
                for (var i = 0; i < 3; i++)
                {
                    BladeKit.Fitting(p, Shape.RoundedRect(12, 52 + (i * 24), 42, 9, 4.5f), design.Metal);
                }
                p.FillCircle(new Vector2(33, 10), 10, new RadialGradient(new Vector2(30, 7), 12, Colour.White, Palette.Mint.Base));
                break;
            case 3:
                var drum = Shape.RoundedRect(12, 112, 42, 40, 12);
                BladeKit.Fitting(p, drum, design.Metal);
                for (var x = 19f; x < 50; x += 8)
                {
                    p.FillRoundedRect(x, 118, 4, 28, 2, design.Metal.Dark.WithAlpha(0.6f));
                }
                break;
        }
        var badge = new Vector2(36, 182);
        p.FillCircle(badge, 12, Palette.Ink.WithAlpha(0.3f));
        p.FillCircle(badge, 11, new RadialGradient(badge - new Vector2(3, 4), 13, Palette.Tangerine.Light, Palette.Tangerine.Dark));
        p.FillEllipse(badge + new Vector2(4, -11), new Vector2(6, 3), -30, Palette.Lime.Base);
        BladeKit.Finish(p, design, muzzle, new Vector2(bore.Right - 4, bore.Top - 4));
    }

    /// <summary>
    /// Moves the tones one step down: the body's base comes first, then halfway from base to dark,
    /// then dark mixed 30% toward ink. The grip thus stands out from the frame, which uses the body
    /// swatch unchanged.
    /// </summary>
    private static Swatch Darker(Swatch body) =>
        new(body.Base, Colour.Lerp(body.Base, body.Dark, 0.5f), Colour.Lerp(body.Dark, Palette.Ink, 0.3f));
}
