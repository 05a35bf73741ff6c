/*
 * Holds the shared canvas size and the painting steps for weapon parts. A shape calls Begin first,
 * for the glow and shadow that must lie behind the weapon, then Metal, Fitting and Grip for its
 * parts from back to front, and Finish last, for the effects that lie on top. The same BladeDesign
 * goes to Begin and Finish, so the two halves of an aura match. Nothing is kept between calls:
 * each step measures the Bounds of the shape it is given, so lighting and patterns scale with the
 * part.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>How every weapon part is painted: polished metal, handles with their covers, fittings, the shadow and the glow.</summary>
internal static class BladeKit
{
    public const int Width = 96;
    public const int Height = 256;
    /// <summary>
    /// The middle line, x 48. Axe also writes 48 directly in its outlines, so a change of Width
    /// would put them off centre.
    /// </summary>
    public const float Mid = Width / 2f;
    /// <summary>
    /// How far the dark outline reaches past a part. Begin grows the silhouette by the same amount,
    /// so the shadow belongs to the outlined weapon.
    /// </summary>
    private const float Outline = 2.5f;

    private static readonly Colour _fireGlow = Colour.Hex("#ff7a1a");
    private static readonly Colour _frostGlow = Colour.Hex("#7fe4ff");
    private static readonly Colour _royalGlow = Colour.Hex("#ffd447");

    /// <summary>The glow behind a super weapon and the soft shadow under every weapon.</summary>
    public static void Begin(Painter p, BladeDesign design, Shape silhouette, Shape blade)
    {
        // BladeAura.None matches no case, so an ordinary weapon gets only the shadow below the
        // switch.
        switch (design.Aura)
        {
            case BladeAura.Fire:
                // A shadow with no offset spreads evenly and acts as a glow. Fire and Frost
                // surround the blade alone; Royal takes the whole silhouette, handle included.
                p.DropShadow(blade.Grow(6), Vector2.Zero, 16, _fireGlow.WithAlpha(0.85f));
                // Drawn here, before the blade, so the metal later covers the feet of the flames
                // and only the tongues outside it show.
                FlameTongues(p, blade);
                break;
            case BladeAura.Frost:
                p.DropShadow(blade.Grow(6), Vector2.Zero, 16, _frostGlow.WithAlpha(0.9f));
                break;
            case BladeAura.Royal:
                p.DropShadow(silhouette.Grow(5), Vector2.Zero, 16, _royalGlow.WithAlpha(0.8f));
                break;
        }
        p.DropShadow(silhouette.Grow(Outline), new Vector2(3, 5), 8, Palette.Shadow);
    }

    /// <summary>What a super weapon shows over its blade, and the twinkle at every tip.</summary>
    public static void Finish(Painter p, BladeDesign design, Shape blade, Vector2 tip)
    {
        switch (design.Aura)
        {
            case BladeAura.Fire:
                // The blade minus itself shrunk by 4 leaves a band 4 pixels wide just inside the
                // edge, like hot metal.
                p.Fill(blade.Subtract(blade.Grow(-4)), Colour.Hex("#fff27d").WithAlpha(0.7f));
                Scatter(p, blade, 7, Colour.Hex("#fff6c0"), 2.6f);
                break;
            case BladeAura.Frost:
                p.Fill(blade.Subtract(blade.Grow(-3)), Colour.White.WithAlpha(0.65f));
                Frost(p, blade);
                break;
            case BladeAura.Royal:
                Scatter(p, blade, 5, Colour.Hex("#fff3b0"), 5);
                break;
        }
        // Outside the switch, so plain weapons get it too. The offset pulls the twinkle from the
        // given tip down into the blade.
        p.Fill(LevelShapes.Twinkle(tip + new Vector2(-3, 10), 9), Colour.White.WithAlpha(0.9f));
    }

    /// <summary>Polished metal: a dark outline, lit from the left, a brighter sharpened rim round a darker core, and a sheen streak.</summary>
    public static void Metal(Painter p, Shape part, Swatch metal, float rim = 5)
    {
        var box = part.Bounds;
        var width = box.Right - box.Left;
        var from = new Vector2(box.Left, box.Top);
        // The slant depends on the width alone: a part 40 wide has its light run 14 pixels down
        // while crossing it.
        var to = new Vector2(box.Right, box.Top + (width * 0.35f));
        // The grown shape goes first; the fill then covers all but its outer 2.5 pixels, which
        // remain as the outline.
        p.Fill(part.Grow(Outline), metal.Edge);
        p.Fill(part, new LinearGradient(from, to, new ColourStop(0, metal.Light), new ColourStop(0.45f, metal.Base), new ColourStop(1, metal.Dark)));
        // Shrinking by rim leaves the brighter first fill visible as a sharpened edge that wide, 5
        // unless the caller says otherwise.
        var core = part.Grow(-rim);
        p.Fill(core, new LinearGradient(from, to,
            new ColourStop(0, Colour.Lerp(metal.Light, metal.Base, 0.55f)), new ColourStop(0.5f, Colour.Lerp(metal.Base, metal.Dark, 0.3f)), new ColourStop(1, metal.Dark)));
        // A tenth of the width, but at least 3 pixels so it still shows on narrow blades: 4 for a
        // width of 40, 3 for 20. Clipping to the core keeps it off the rim.
        var streak = Shape.Rect(box.Left + (width * 0.2f), box.Top, MathF.Max(3, width * 0.1f), box.Bottom - box.Top);
        p.Fill(core.Intersect(streak), Colour.White.WithAlpha(0.5f));
    }

    /// <summary>A small cast part (guard, bolster, pommel, ring): lit from above with a sheen.</summary>
    public static void Fitting(Painter p, Shape part, Swatch metal)
    {
        var box = part.Bounds;
        p.Fill(part.Grow(Outline), metal.Edge);
        p.Fill(part, LinearGradient.Vertical(box.Top, box.Bottom, new ColourStop(0, metal.Light), new ColourStop(0.5f, metal.Base), new ColourStop(1, metal.Dark)));
        p.Highlight(part, 2, 0.55f);
    }

    /// <summary>A handle: rounded, lit from the left, with its cover pattern and a sheen.</summary>
    public static void Grip(Painter p, Shape handle, Swatch grip, GripPattern pattern)
    {
        var box = handle.Bounds;
        var width = box.Right - box.Left;
        p.Fill(handle.Grow(Outline), grip.Edge);
        p.Fill(handle, new LinearGradient(new Vector2(box.Left, 0), new Vector2(box.Right, 0),
            new ColourStop(0, grip.Light), new ColourStop(0.4f, grip.Base), new ColourStop(1, grip.Dark)));
        // The cover goes between the body and the sheen, so the streak also runs over the pattern
        // and both look lit by one light.
        Cover(p, handle, grip, pattern);
        var streak = Shape.Rect(box.Left + (width * 0.18f), box.Top, MathF.Max(2.5f, width * 0.14f), box.Bottom - box.Top);
        p.Fill(handle.Grow(-2).Intersect(streak), Colour.White.WithAlpha(0.35f));
    }

    /// <summary>A plain round-ended handle on the middle line.</summary>
    public static Shape Handle(float top, float bottom, float width) =>
        Shape.RoundedRect(Mid - (width / 2), top, width, bottom - top, width * 0.45f);

    /// <summary>
    /// Draws the pattern over a handle already filled. Most patterns are laid out on the bounding
    /// box and cut to the handle by Intersect, so rounded ends stay clean; rivets are drawn whole.
    /// Plain has no case and adds nothing.
    /// </summary>
    private static void Cover(Painter p, Shape handle, Swatch grip, GripPattern pattern)
    {
        var box = handle.Bounds;
        var width = box.Right - box.Left;
        var height = box.Bottom - box.Top;
        var mid = (box.Left + box.Right) / 2;
        switch (pattern)
        {
            case GripPattern.Rivets:
                for (var i = 0; i < 3; i++)
                {
                    // Rivets sit at 0.22, 0.50 and 0.78 of the height, evenly about the middle.
                    var at = new Vector2(mid, box.Top + (height * (0.22f + (i * 0.28f))));
                    p.FillCircle(at, 4.5f, grip.Edge);
                    p.FillCircle(at, 3.5f, new RadialGradient(at - new Vector2(1, 1), 4, Metals.Chrome.Light, Metals.Chrome.Dark));
                }
                break;
            case GripPattern.Bands:
                // Stopping 6 short of the bottom leaves room for a whole band. A handle 60 tall
                // gets bands at 9, 24 and 39; the next, at 54, is refused.
                for (var y = box.Top + 9; y < box.Bottom - 6; y += 15)
                {
                    p.Fill(handle.Intersect(Shape.Rect(box.Left - 3, y, width + 6, 6)), grip.Dark.WithAlpha(0.75f));
                    p.Fill(handle.Intersect(Shape.Rect(box.Left - 3, y - 2, width + 6, 2)), grip.Light.WithAlpha(0.6f));
                }
                break;
            case GripPattern.Diamonds:
                p.Fill(handle.Grow(-1).Intersect(Lattice(box, 14, true)), Colour.Lerp(grip.Dark, Palette.Ink, 0.5f).WithAlpha(0.85f));
                break;
            case GripPattern.Spiral:
                p.Fill(handle.Intersect(Lattice(box, 14, false)), grip.Light.WithAlpha(0.7f));
                break;
            case GripPattern.Dots:
                for (var y = box.Top + 8; y < box.Bottom - 4; y += 11)
                {
                    // Odd rows move by 5, half the spacing of 10, so the dots are staggered. Rows
                    // at 8, 19 and 30 divide to 0.7, 1.7 and 2.7, which truncate to rows 0, 1 and
                    // 2.
                    var shift = ((int)((y - box.Top) / 11) % 2) * 5;
                    for (var x = box.Left + 4 + shift; x < box.Right - 2; x += 10)
                    {
                        p.Fill(handle.Intersect(Shape.Circle(new Vector2(x, y), 2.6f)), grip.Light.WithAlpha(0.9f));
                    }
                }
                break;
            case GripPattern.Grooves:
                for (var i = 1; i <= 3; i++)
                {
                    var y = box.Top + (height * i / 4);
                    p.Fill(handle.Intersect(Shape.Ellipse(new Vector2(mid, y), new Vector2(width * 0.6f, 3.5f))), grip.Dark.WithAlpha(0.7f));
                }
                break;
            case GripPattern.Checks:
                for (var y = box.Top; y < box.Bottom; y += 8)
                {
                    // Odd rows start one 8-pixel square further in, and squares come every 16,
                    // which makes a chequerboard.
                    var odd = (int)((y - box.Top) / 8) % 2;
                    for (var x = box.Left + (odd * 8); x < box.Right; x += 16)
                    {
                        p.Fill(handle.Intersect(Shape.Rect(x, y, 8, 8)), grip.Dark.WithAlpha(0.45f));
                    }
                }
                break;
        }
    }

    /// <summary>Diagonal bands across a box: one way for a spiral wrap, both ways for a cord wrap with diamonds between.</summary>
    private static Shape Lattice(Bounds box, float step, bool crossed)
    {
        var width = box.Right - box.Left;
        // This first band gives the unions below something to start from. The ends reach 4 past
        // the box so that they are cut off by the handle, not seen.
        Shape bands = Shape.Line(new Vector2(box.Left - 4, box.Top), new Vector2(box.Right + 4, box.Top - width), 5);
        // Bands climb by the box's width, so one that starts below the bottom can still cross the
        // right side; hence the extra width in the limit. For a box 16 wide and 50 tall with step
        // 14, they start at 14, 28, 42 and 56.
        for (var y = box.Top + step; y < box.Bottom + width; y += step)
        {
            bands = bands.Union(Shape.Line(new Vector2(box.Left - 4, y), new Vector2(box.Right + 4, y - width), 5));
            if (crossed)
            {
                // The same span with its slope reversed; the two sets cross and leave diamonds
                // between.
                bands = bands.Union(Shape.Line(new Vector2(box.Left - 4, y - width), new Vector2(box.Right + 4, y), 5));
            }
        }
        return bands;
    }

    private static void FlameTongues(Painter p, Shape blade)
    {
        var box = blade.Bounds;
        var outer = Colour.Hex("#ff8a1f").WithAlpha(0.9f);
        var inner = Colour.Hex("#ffe45c").WithAlpha(0.95f);
        // One pair of tongues for each 28 pixels of blade, and at least three: 160 tall gives 5,
        // 60 tall gives 3 rather than 2.
        var count = Math.Max(3, (int)((box.Bottom - box.Top) / 28));
        for (var i = 0; i < count; i++)
        {
            // Feet climb from 6 above the bottom. With 160 tall and 5 pairs they are 28.8 apart,
            // the last 121.2 above the bottom.
            var y = box.Bottom - 6 - (i * (box.Bottom - box.Top - 16) / count);
            var size = 18 + (i % 2 * 6);
            // A foot 3 pixels inside each side, leaning outward; sizes alternate between 18 and 24
            // to break up the row.
            foreach (var (x, lean) in new[] { (box.Left + 3, -5f), (box.Right - 3, 5f) })
            {
                var foot = new Vector2(x, y);
                p.Fill(LevelShapes.Flame(foot, size * 1.8f, size, lean), outer);
                p.Fill(LevelShapes.Flame(foot + new Vector2(0, -2), size * 1.1f, size * 0.55f, lean * 0.6f), inner);
            }
        }
        // One upright tongue at the top: its foot is 12 below the blade's top and it is 34 tall,
        // so it rises 22 above.
        var top = new Vector2((box.Left + box.Right) / 2, box.Top + 12);
        p.Fill(LevelShapes.Flame(top, 34, 22, 0), outer);
    }

    private static void Frost(Painter p, Shape blade)
    {
        var box = blade.Bounds;
        var flake = Colour.White.WithAlpha(0.95f);
        var height = box.Bottom - box.Top;
        var width = box.Right - box.Left;
        (float X, float Y, float Size)[] spots = [(0.3f, 0.25f, 6), (0.65f, 0.5f, 8), (0.35f, 0.72f, 5), (0.7f, 0.85f, 4)];
        // Spots are fractions of the blade's box, so they spread with its size, but they are not
        // cut to the blade's outline.
        foreach (var (x, y, size) in spots)
        {
            p.Fill(Shape.Star(new Vector2(box.Left + (width * x), box.Top + (height * y)), 6, size, size * 0.3f), flake);
        }
        p.Fill(LevelShapes.Twinkle(new Vector2(box.Right + 2, box.Top + (height * 0.35f)), 8), flake);
    }

    private static void Scatter(Painter p, Shape blade, int count, Colour colour, float size)
    {
        var box = blade.Bounds;
        var height = box.Bottom - box.Top;
        for (var i = 0; i < count; i++)
        {
            var side = i % 2 == 0 ? box.Left - 6 : box.Right + 6;
            // The side alternates, and i % 3 nudges each twinkle by -3, 0 or 3. Heights run from
            // 0.12 to 0.88 of the blade: five fall at 0.12, 0.31, 0.50, 0.69 and 0.88. Max keeps a
            // count of 1 from dividing by zero.
            var at = new Vector2(side + (((i % 3) - 1) * 3), box.Top + (height * (0.12f + (0.76f * i / Math.Max(1, count - 1)))));
            p.Fill(LevelShapes.Twinkle(at, size), colour);
        }
    }
}
