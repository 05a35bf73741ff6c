namespace Pulpfire.Platform;

/// <summary>The white particle pictures a system tints: a soft dot, a round drop and a paper strip.</summary>
public static class ParticleSprites
{
    private const int DotSize = 32;

    /// <summary>A round spot fading out to its rim; for smoke and glows.</summary>
    public static readonly Sprite Dot = new("particle-dot", DotSize, DotSize, p => PaintRound(p, edge: 1));

    /// <summary>A round drop with a crisp, smoothed rim; for juice and sparks.</summary>
    public static readonly Sprite Drop = new("particle-drop", DotSize, DotSize, p => PaintRound(p, edge: 0.12f));

    /// <summary>A strip twice as wide as it is high; for confetti.</summary>
    public static readonly Sprite Strip = new("particle-strip", 16, 8, p => p.FillRect(0, 0, p.Width, p.Height, Colour.White));

    /// <summary>White with an alpha that falls from 1 to 0 over the outer given fraction of the radius.</summary>
    private static void PaintRound(Painter painter, float edge)
    {
        var radius = painter.Width / 2f;
        var rgba = painter.Image.Rgba;
        for (var y = 0; y < painter.Height; y++)
        {
            for (var x = 0; x < painter.Width; x++)
            {
                var dx = x + 0.5f - radius;
                var dy = y + 0.5f - radius;
                var r = MathF.Sqrt((dx * dx) + (dy * dy)) / radius;
                var a = Math.Clamp((1 - r) / edge, 0, 1);
                var i = ((y * painter.Width) + x) * 4;
                rgba[i] = 255;
                rgba[i + 1] = 255;
                rgba[i + 2] = 255;
                rgba[i + 3] = (byte)MathF.Round(a * a * (3 - (2 * a)) * 255);
            }
        }
    }
}
