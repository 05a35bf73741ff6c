/*
 * Draws a round target in one of several styles, scaled to Size. Paint lays down what the styles
 * share, the shadow, the thickness below and the outline, then hands the face to one method chosen
 * by style, and finally puts a sheen over the result. Each face method first covers the full
 * radius and works inwards, so it hides the outline except at the rim. Nothing is kept between
 * calls; the colours come from the two swatches, whose roles differ by style. Margins and line
 * widths are fixed pixels while radii follow Size.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The round targets fruits sit on: log slices with bark and growth rings, a painted bullseye, a banded plank wheel and a striped disc.</summary>
internal sealed class WoodDisc(int size, DiscStyle style, Swatch wood, Swatch bark)
{
    public int Size { get; } = size;

    public void Paint(Painter p)
    {
        // The disc sits 4 pixels high to make room for its thickness. With Size 256 the radius is
        // 114: the top is at y 10, the bottom at 238, and the lowered outline ends at 238 + 7 + 3
        // = 248.
        var centre = new Vector2(Size / 2f, (Size / 2f) - 4);
        var radius = (Size / 2f) - 14;
        var disc = Shape.Circle(centre, radius);
        p.DropShadow(disc, new Vector2(0, 8), 16, Palette.Shadow);
        // The same disc, lowered by 7 pixels and painted first, shows only below the face and
        // reads as the side of a thick slice.
        p.Fill(disc.Move(new Vector2(0, 7)).Grow(3), bark.Edge);
        p.Fill(disc.Move(new Vector2(0, 7)), bark.Dark);
        p.Fill(disc.Grow(3), bark.Edge);
        switch (style)
        {
            case DiscStyle.Bullseye:
                Bullseye(p, centre, radius);
                break;
            case DiscStyle.Planks:
                Planks(p, disc, centre, radius);
                break;
            case DiscStyle.Swirl:
                Swirl(p, centre, radius);
                break;
            // Any style without a case of its own is drawn as a log.
            default:
                Log(p, centre, radius);
                break;
        }
        // The sheen comes after the switch so that it lies over whichever face was painted,
        // clipped to the disc.
        p.Fill(disc.Intersect(Shape.Ellipse(centre + new Vector2(-radius * 0.35f, -radius * 0.45f), new Vector2(radius * 0.45f, radius * 0.22f), -25)), Colour.White.WithAlpha(0.22f));
    }

    private void Log(Painter p, Vector2 centre, float radius)
    {
        p.FillCircle(centre, radius, bark.Base);
        for (var i = 0; i < 36; i++)
        {
            var a = i * 10f;
            var d = Shape.Direction(a);
            p.StrokeLine(centre + (d * (radius - 10)), centre + (d * (radius - 2)), 3, bark.Dark.WithAlpha(0.6f));
        }
        var face = radius - 12;
        p.FillCircle(centre, face, new RadialGradient(centre, face, new ColourStop(0, wood.Light), new ColourStop(0.7f, wood.Base), new ColourStop(1, wood.Dark)));
        // Rings step inwards by 12 and move right by 4 percent of their inset, so they look grown
        // off centre yet stay inside the face. With radius 114 the face is 102, and seven rings
        // run from 92 to 20; the next, 8, fails the test.
        for (var r = face - 10; r > 8; r -= 12)
        {
            p.StrokeCircle(centre + new Vector2((face - r) * 0.04f, 0), r, 2.5f, wood.Dark.WithAlpha(0.45f));
        }
        foreach (var angle in new[] { 40f, 165f, 250f })
        {
            var d = Shape.Direction(angle);
            // The middle point is turned 6 degrees from the ends, which gives the crack a kink.
            p.StrokePolyline([centre + (d * face * 0.3f), centre + (Shape.Direction(angle + 6) * face * 0.6f), centre + (d * face * 0.85f)], 3, wood.Dark.WithAlpha(0.6f));
        }
        p.FillCircle(centre, 6, wood.Dark);
    }

    private void Bullseye(Painter p, Vector2 centre, float radius)
    {
        p.FillCircle(centre, radius, new RadialGradient(centre, radius, wood.Light, wood.Dark));
        var rings = new[] { Palette.Strawberry.Base, Palette.Cream, Palette.Strawberry.Base, Palette.Cream, Palette.Lemon.Base };
        for (var i = 0; i < rings.Length; i++)
        {
            // Rings are painted from large to small, each covering the middle of the last.
            // Dividing by 5.5 rather than 5.0 leaves the innermost at 3/11 of the full size: for
            // radius 114 they are 100, 81.8, 63.6, 45.5 and 27.3.
            var r = (radius - 14) * (1 - (i / 5.5f));
            p.FillCircle(centre, r + 2, Palette.Ink.WithAlpha(0.25f));
            p.FillCircle(centre, r, rings[i]);
        }
        for (var i = 0; i < 8; i++)
        {
            // The studs sit in the middle of the 14 pixel wooden border.
            var at = centre + (Shape.Direction((i * 45) + 22.5f) * (radius - 7));
            p.FillCircle(at, 4, Metals.Steel.Dark);
            p.FillCircle(at - new Vector2(1, 1), 2, Metals.Steel.Light);
        }
    }

    private void Planks(Painter p, Shape disc, Vector2 centre, float radius)
    {
        var face = Shape.Circle(centre, radius - 10);
        p.FillCircle(centre, radius, new RadialGradient(centre - new Vector2(radius * 0.3f), radius * 2, Metals.Steel.Light, Metals.Steel.Dark));
        // A fifth of the diameter, so the five planks in the loop cover the disc exactly. A radius
        // of 100 gives planks of 40.
        var plank = radius / 2.5f;
        for (var i = 0; i < 5; i++)
        {
            var top = centre.Y - radius + (i * plank);
            var shade = i % 2 == 0 ? wood.Base : Colour.Lerp(wood.Base, wood.Light, 0.4f);
            p.Fill(face.Intersect(Shape.Rect(centre.X - radius, top, radius * 2, plank)), LinearGradient.Vertical(top, top + plank, shade, Colour.Lerp(shade, wood.Dark, 0.35f)));
            // The joint is 3 pixels high, but its last row belongs to the next plank, which paints
            // over it, so 2 remain.
            p.Fill(face.Intersect(Shape.Rect(centre.X - radius, top + plank - 2, radius * 2, 3)), wood.Dark.WithAlpha(0.7f));
            p.Fill(face.Intersect(Shape.Polyline([new Vector2(centre.X - radius, top + (plank * 0.4f)), new Vector2(centre.X, top + (plank * 0.55f)), new Vector2(centre.X + radius, top + (plank * 0.35f))], 1.5f)), wood.Dark.WithAlpha(0.35f));
        }
        p.Fill(disc.Subtract(face), Metals.Steel.Base.WithAlpha(0.25f));
        for (var i = 0; i < 12; i++)
        {
            // Rivets run along the middle of the 10 pixel metal rim left outside the face.
            var at = centre + (Shape.Direction(i * 30) * (radius - 5));
            p.FillCircle(at, 3.5f, Metals.Steel.Dark);
            p.FillCircle(at - new Vector2(1, 1), 1.8f, Colour.White);
        }
    }

    private void Swirl(Painter p, Vector2 centre, float radius)
    {
        p.FillCircle(centre, radius, wood.Dark);
        const int slices = 12;
        for (var i = 0; i < slices; i++)
        {
            var colour = i % 2 == 0 ? wood : bark;
            // Each slice spans 31 degrees on a 30 degree step, so neighbours overlap by one and no
            // dark hairline shows between them. The 30 is tied to the count of 12, which must also
            // stay even for the colours to alternate all the way round.
            p.FillSector(centre, radius - 8, (i * 30) - 0.5f, 31, new RadialGradient(centre, radius, colour.Light, colour.Base));
        }
        p.StrokeCircle(centre, radius - 8, 4, Colour.White.WithAlpha(0.7f));
        p.FillCircle(centre, radius * 0.22f, Palette.Cream);
        p.FillCircle(centre, radius * 0.14f, wood.Base);
    }
}
