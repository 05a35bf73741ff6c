using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art.Sort.Color;

/// <summary>The colour sort's glass: the bottle, its cap, a liquid layer, the streams, the lid surface and the sparkle of a capped bottle.</summary>
public static class BottleArt
{
    /// <summary>The bottle's size in view units and the part of it the liquid fills.</summary>
    public static readonly Vector2 BottleSize = new(150, 480);
    public static readonly Vector2 LayerSize = new(116, 100);

    /// <summary>Clear glass with a rim and a shine; the liquid behind it shows through.</summary>
    public static Sprite Glass { get; } = new("BottleArt.Glass", 150, 480, p =>
    {
        var body = Shape.RoundedRect(8, 46, 134, 428, 52).Union(Shape.RoundedRect(22, 8, 106, 90, 18));
        p.Fill(body, Colour.White.WithAlpha(0.16f));
        p.Stroke(body, 7, Colour.White.WithAlpha(0.85f));
        p.Stroke(body.Grow(4), 2, Colour.Hex("#2a3a5a").WithAlpha(0.5f));
        p.FillRoundedRect(14, 0, 122, 20, 9, Colour.White.WithAlpha(0.9f));
        p.FillRoundedRect(26, 110, 14, 300, 7, Colour.White.WithAlpha(0.45f));
        p.FillRoundedRect(48, 120, 7, 120, 4, Colour.White.WithAlpha(0.3f));
    });

    /// <summary>A cork-and-foil cap that closes a sorted bottle.</summary>
    public static Sprite Cap { get; } = new("BottleArt.Cap", 140, 80, p =>
    {
        var cap = Shape.RoundedRect(6, 14, 128, 60, 16);
        p.DropShadow(cap, new Vector2(0, 4), 6, Palette.Shadow);
        p.Fill(cap.Grow(4), Palette.Ink);
        p.Fill(cap, LinearGradient.Vertical(14, 74, new ColourStop(0, Colour.Hex("#ffd86b")), new ColourStop(1, Colour.Hex("#c97a00"))));
        p.FillRoundedRect(18, 2, 104, 22, 10, Colour.Hex("#a0522d"));
        p.FillRoundedRect(20, 26, 90, 10, 5, Colour.White.WithAlpha(0.5f));
    });

    /// <summary>A layer of liquid, white to be tinted; the bottom layer's lower corners follow the glass.</summary>
    public static Sprite Layer { get; } = new("BottleArt.Layer", 116, 100, p =>
    {
        p.FillRect(0, 0, 116, 100, Colour.White);
        p.FillRect(8, 0, 10, 100, Colour.White.WithAlpha(0.6f));
    });

    /// <summary>The bottom layer, its lower corners rounded like the glass's foot.</summary>
    public static Sprite BottomLayer { get; } = new("BottleArt.BottomLayer", 116, 100, p =>
    {
        p.Fill(Shape.RoundedRect(0, -60, 116, 160, 46), Colour.White);
        p.FillRect(8, 0, 10, 80, Colour.White.WithAlpha(0.6f));
    });

    /// <summary>A falling stream, white to be tinted.</summary>
    public static Sprite Stream { get; } = new("BottleArt.Stream", 24, 128, p =>
    {
        p.FillRoundedRect(2, 0, 20, 128, 10, Colour.White);
        p.FillRoundedRect(6, 4, 5, 120, 3, Colour.White.WithAlpha(0.7f));
    });

    /// <summary>The sparkle burst a bottle shows as it is capped.</summary>
    public static Sprite Sparkle { get; } = new("BottleArt.Sparkle", 256, 256, p =>
    {
        var centre = new Vector2(128);
        p.FillCircle(centre, 120, new RadialGradient(centre, 120,
            new ColourStop(0, Colour.Hex("#fff6b0").WithAlpha(0.8f)), new ColourStop(0.6f, Colour.Hex("#ffd84a").WithAlpha(0.25f)), new ColourStop(1, Colour.Clear)));
        p.Fill(Shape.Star(centre, 8, 124, 34), Colour.White.WithAlpha(0.7f));
    });

    /// <summary>The default lid marker, for a layer whose colour has no surface of its own.</summary>
    public static Sprite DefaultSurface { get; } = Surface("Default", Colour.White);

    /// <summary>The surface of a liquid: a lighter oval that sits on the top layer.</summary>
    public static Sprite Surface(string name, Colour hue) => new(name, 116, 28, p =>
    {
        p.FillEllipse(new Vector2(58, 14), new Vector2(56, 12), 0, Colour.Lerp(hue, Colour.White, 0.45f));
        p.FillEllipse(new Vector2(40, 11), new Vector2(20, 4), 0, Colour.White.WithAlpha(0.6f));
    });
}
