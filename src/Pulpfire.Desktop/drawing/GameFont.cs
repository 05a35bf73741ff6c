namespace Pulpfire.Desktop;

/// <summary>
/// The game's own font, Fredoka Bold (rounded, bold and easy to read; SIL Open Font License, see
/// fonts/OFL.txt), built into the program, so that every system draws the same text whatever fonts it has.
/// </summary>
internal static class GameFont
{
    public const string Name = "Fredoka Bold";

    private const string Resource = "Pulpfire.Desktop.fonts.Fredoka-Bold.ttf";

    /// <summary>The font file's bytes; read once, never changed.</summary>
    public static byte[] Bytes => _bytes.Value;

    private static readonly Lazy<byte[]> _bytes = new(Read);

    private static byte[] Read()
    {
        using var stream = typeof(GameFont).Assembly.GetManifestResourceStream(Resource)
            ?? throw new InvalidOperationException("The program was built without its font " + Resource);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
