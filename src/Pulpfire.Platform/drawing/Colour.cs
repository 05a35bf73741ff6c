/*
 * Colour values that are never changed in place: parsing, tinting and blending each return a new
 * one.
 */
namespace Pulpfire.Platform;

/// <summary>An RGBA colour with 8-bit channels.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Colour White = new(255, 255, 255);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Colour Hex(string hex)
    {
        // The leading # is optional, but fewer than six digits throw; "#ff800040" gives 255, 128,
        // 0, 64.
        var s = hex.TrimStart('#');
        byte Part(int i) => Convert.ToByte(s.Substring(i, 2), 16);
        return new Colour(Part(0), Part(2), Part(4), s.Length >= 8 ? Part(6) : (byte)255);
    }

    /// <summary>
    /// Takes alpha from 0 to 1 and clamps what lies outside; 0.5 becomes 128.
    /// </summary>
    public Colour WithAlpha(float alpha) => this with { A = (byte)Math.Clamp(MathF.Round(alpha * 255), 0, 255) };

    /// <summary>Channel-wise product, as a tint applies to a picture.</summary>
    public Colour Times(Colour other) =>
        new((byte)(R * other.R / 255), (byte)(G * other.G / 255), (byte)(B * other.B / 255), (byte)(A * other.A / 255));

    public static Colour Lerp(Colour a, Colour b, float t)
    {
        // Without the clamp, a t outside 0 to 1 could push a channel past the byte range.
        t = Math.Clamp(t, 0, 1);
        byte Mix(byte x, byte y) => (byte)MathF.Round(x + ((y - x) * t));
        return new Colour(Mix(a.R, b.R), Mix(a.G, b.G), Mix(a.B, b.B), Mix(a.A, b.A));
    }
}
