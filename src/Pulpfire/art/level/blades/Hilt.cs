/*
 * Holds the three shapes of a hilt and paints them, for blades that build their own or take the
 * standard one from Cross. Callers include Outline in the silhouette first and call Paint once the
 * blade is done; Gem goes on top afterwards.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The guard, grip and pommel of swords and daggers.</summary>
internal sealed record Hilt(Shape Guard, Shape Grip, Shape Pommel)
{
    /// <summary>A straight guard with round ends, a grip below it and a ball pommel.</summary>
    public static Hilt Cross(float guardY, float guardHalf, float gripBottom, float gripWidth, float pommelRadius)
    {
        var guard = Shape.RoundedRect(BladeKit.Mid - guardHalf, guardY, guardHalf * 2, 10, 5)
            .Union(Shape.Circle(new Vector2(BladeKit.Mid - guardHalf + 2, guardY + 5), 6.5f))
            .Union(Shape.Circle(new Vector2(BladeKit.Mid + guardHalf - 2, guardY + 5), 6.5f));
        var grip = BladeKit.Handle(guardY + 10, gripBottom, gripWidth);
        // Lifts the ball 2 units into the grip so that they overlap: a grip ending at 222 with
        // radius 10 puts the centre at 230 and the top at 220.
        var pommel = Shape.Circle(new Vector2(BladeKit.Mid, gripBottom + pommelRadius - 2), pommelRadius);
        return new Hilt(guard, grip, pommel);
    }

    public Shape Outline => Guard.Union(Grip).Union(Pommel);

    public void Paint(Painter p, BladeDesign design, Swatch fittings)
    {
        BladeKit.Grip(p, Grip, design.Grip, design.Pattern);
        BladeKit.Fitting(p, Guard, fittings);
        BladeKit.Fitting(p, Pommel, fittings);
    }

    /// <summary>A cut gem set into a fitting.</summary>
    public static void Gem(Painter p, Vector2 at, float radius, Swatch stone)
    {
        p.FillCircle(at, radius + 2, Palette.Gold.Edge);
        p.FillCircle(at, radius, new RadialGradient(at - new Vector2(radius * 0.4f), radius * 1.4f, stone.Light, stone.Dark));
        p.FillCircle(at - new Vector2(radius * 0.35f), radius * 0.3f, Colour.White.WithAlpha(0.9f));
    }
}
