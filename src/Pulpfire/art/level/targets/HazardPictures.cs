/*
 * Paints four hazard pictures in fixed pixel coordinates; each method takes just a Painter, so
 * TargetArt can hand it to a Sprite as that picture's recipe. Fills are laid from back to front,
 * with wider pale or ink shapes under narrower ones to leave an outline, so moving a step changes
 * what covers what. The coordinates rely on the sizes given in TargetArt: 192 square for Bomb, 160
 * for Shell and Cracks, 384 for BossDisc. Shell and Cracks are laid out round the same centre so
 * that the cracks line up when drawn over the cage.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The recipes of what a level asks a player to watch for: the bomb, the tough fruit's shell and its cracks, the boss's target.</summary>
internal static class HazardPictures
{
    /// <summary>
    /// Shared by the bomb's body and the face of the boss's wheel, so a change here recolours both.
    /// </summary>
    private static readonly Swatch _bombIron = new(Colour.Hex("#6a6f86"), Colour.Hex("#2e3144"), Colour.Hex("#111320"));

    /// <summary>A round black bomb with a red band, a brass cap and a lit fuse: plain to tell from any fruit.</summary>
    public static void Bomb(Painter p)
    {
        var centre = new Vector2(96, 110);
        var body = Shape.Circle(centre, 66);
        p.DropShadow(body, new Vector2(0, 8), 14, Palette.Shadow);
        p.Fill(body.Grow(4), Palette.Ink);
        // The gradient starts up and left of the middle, at (74, 86). The lower right edge is
        // about 66 + 32.6 = 98.6 pixels from there, just past the radius of 96, so the shade is
        // fully dark by that edge.
        p.Fill(body, new RadialGradient(centre - new Vector2(22, 24), 96, _bombIron.Light, _bombIron.Dark));
        // The strip is as wide as the picture; the intersection trims its ends to the curve of the
        // body.
        p.Fill(body.Intersect(Shape.Rect(0, centre.Y - 12, 192, 24)), LinearGradient.Vertical(centre.Y - 12, centre.Y + 12, Palette.Strawberry.Light, Palette.Strawberry.Dark));
        foreach (var x in new[] { -44f, 0, 44 })
        {
            p.FillCircle(centre + new Vector2(x, 0), 5, Palette.Cream);
        }
        // The cap spans y 32 to 58 and the body starts at y 44, so the cap has to be painted after
        // the body to sit on it.
        var cap = Shape.RoundedRect(74, 32, 44, 26, 6);
        Gloss.Solid(p, cap, Metals.Bronze, 3);
        var fuse = new[] { new Vector2(96, 34), new Vector2(104, 20), new Vector2(120, 14), new Vector2(134, 18) };
        // The same path is stroked twice: 7 wide in ink, then 4 wide in sand, which leaves 1.5
        // pixels of outline on each side.
        p.StrokePolyline(fuse, 7, Palette.Ink);
        p.StrokePolyline(fuse, 4, Palette.Sand);
        p.Fill(LevelShapes.Twinkle(new Vector2(142, 16), 22), Palette.Lemon.Base);
        p.Fill(LevelShapes.Twinkle(new Vector2(142, 16), 12), Colour.White);
        p.FillEllipse(centre - new Vector2(26, 30), new Vector2(18, 10), -35, Colour.White.WithAlpha(0.45f));
    }

    /// <summary>A steel cage round a fruit: a rim and two crossed bands with rivets, the fruit showing between them.</summary>
    public static void Shell(Painter p)
    {
        var centre = new Vector2(80, 80);
        var rim = Shape.Ring(centre, 74, 62);
        // The band ends lie about 73.5 from the centre. Clipping them at 66 stops them inside the
        // rim, which runs from 62 to 74, so the bands join it without poking out.
        var bands = Shape.Line(centre + new Vector2(-52, -52), centre + new Vector2(52, 52), 14)
            .Union(Shape.Line(centre + new Vector2(52, -52), centre + new Vector2(-52, 52), 14))
            .Intersect(Shape.Circle(centre, 66));
        // Joined into one shape before painting, so the shadow, outline and gradient run across
        // rim and bands with no seams where they meet.
        var cage = rim.Union(bands);
        p.DropShadow(cage, new Vector2(0, 3), 5, Palette.Shadow);
        p.Fill(cage.Grow(2), Palette.Ink.WithAlpha(0.85f));
        p.Fill(cage, new RadialGradient(centre - new Vector2(20), 110, Metals.Steel.Light, Metals.Gunmetal.Base));
        for (var i = 0; i < 8; i++)
        {
            // The half step of 22.5 degrees keeps the rivets off the joints: bands meet the rim at
            // 45, 135, 225 and 315 degrees, rivets sit at 22.5, 67.5 and so on. Radius 68 is
            // midway between 62 and 74.
            var at = centre + (Shape.Direction((i * 45) + 22.5f) * 68);
            p.FillCircle(at, 4, Metals.Gunmetal.Dark);
            p.FillCircle(at - new Vector2(1, 1), 2, Colour.White);
        }
        p.FillCircle(centre, 11, Metals.Gunmetal.Dark);
        p.FillCircle(centre - new Vector2(2), 6, Metals.Steel.Light);
    }

    /// <summary>Jagged cracks across the shell's rim and bands, with a chip knocked out: the fruit has one cut left.</summary>
    public static void Cracks(Painter p)
    {
        var centre = new Vector2(80, 80);
        // Each crack starts about 72 to 73 from the centre, on the shell's rim, and runs inward.
        // Moving the rim's radii in Shell means moving these first points too.
        var lines = new[]
        {
            new[] { centre + new Vector2(-70, -18), centre + new Vector2(-44, -8), centre + new Vector2(-30, -24), centre + new Vector2(-6, -4), centre + new Vector2(10, -20) },
            new[] { centre + new Vector2(66, 30), centre + new Vector2(40, 20), centre + new Vector2(30, 40), centre + new Vector2(8, 26) },
            new[] { centre + new Vector2(-20, 70), centre + new Vector2(-14, 44), centre + new Vector2(-30, 30) },
        };
        foreach (var line in lines)
        {
            // White goes down first and wider, leaving a 3 pixel pale edge on each side of the ink
            // so the crack shows against dark steel.
            p.StrokePolyline(line, 14, Colour.White.WithAlpha(0.8f));
            p.StrokePolyline(line, 8, Palette.Ink);
        }
        // The chip is an ink patch painted over the rim, not a hole, so the fruit does not show
        // through it.
        var chip = Shape.Polygon([centre + new Vector2(36, -62), centre + new Vector2(66, -34), centre + new Vector2(34, -28)]);
        p.Fill(chip.Grow(4), Colour.White.WithAlpha(0.8f));
        p.Fill(chip, Palette.Ink);
    }

    /// <summary>The boss's target: a dark iron wheel with a red rim, spikes all round and a crown in the middle.</summary>
    public static void BossDisc(Painter p)
    {
        const float size = 384;
        // With a radius of 162 the spikes reach 188 from the centre. Raising the centre by 4 to y
        // 188 leaves 8 pixels under the lowest reach, room for the shadow's drop of 8.
        var centre = new Vector2(size / 2, (size / 2) - 4);
        var radius = (size / 2) - 30;
        // The notches between spikes go down to 158, inside the disc's radius of 162, so the disc
        // painted later covers them and no gap shows.
        var spikes = Shape.Star(centre, 16, radius + 26, radius - 4);
        p.DropShadow(spikes, new Vector2(0, 8), 16, Palette.Shadow);
        p.Fill(spikes.Grow(3), Palette.Ink);
        p.Fill(spikes, new RadialGradient(centre, radius + 26, Metals.Steel.Light, Metals.Gunmetal.Dark));
        var disc = Shape.Circle(centre, radius);
        p.Fill(disc.Grow(3), Palette.Ink);
        p.Fill(disc, new RadialGradient(centre, radius, Palette.Strawberry.Base, Palette.Strawberry.Dark));
        // Leaves a red rim 22 wide, from 140 to 162; the rivets at radius - 11 = 151 run along its
        // middle.
        var face = radius - 22;
        p.FillCircle(centre, face, new RadialGradient(centre - new Vector2(30), face * 1.4f, _bombIron.Light, _bombIron.Dark));
        for (var i = 0; i < 12; i++)
        {
            var at = centre + (Shape.Direction(i * 30) * (radius - 11));
            p.FillCircle(at, 5, Metals.Gunmetal.Dark);
            p.FillCircle(at - new Vector2(1.5f), 2.5f, Colour.White);
        }
        // Faint rings at 114, 88 and 62; the next would be 36, which fails the test. The crown's
        // corners reach about 56 from the centre, so the innermost ring stays clear of them.
        for (var r = face - 26; r > 40; r -= 26)
        {
            p.StrokeCircle(centre, r, 3, Colour.White.WithAlpha(0.08f));
        }
        var crown = Shape.Polygon([
            centre + new Vector2(-46, 26), centre + new Vector2(-52, -22), centre + new Vector2(-24, 0), centre + new Vector2(0, -36),
            centre + new Vector2(24, 0), centre + new Vector2(52, -22), centre + new Vector2(46, 26),
        ]);
        Gloss.Solid(p, crown, Palette.Gold, 3);
        foreach (var x in new[] { -24f, 0, 24 })
        {
            p.FillCircle(centre + new Vector2(x, 14), 6, Palette.Strawberry.Base);
        }
        p.Fill(disc.Intersect(Shape.Ellipse(centre + new Vector2(-radius * 0.35f, -radius * 0.45f), new Vector2(radius * 0.45f, radius * 0.2f), -25)), Colour.White.WithAlpha(0.15f));
    }
}
