using Pulpfire.Art;
using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>Draws the game's icon into a folder as each system takes it, for the packages: PNG for Linux, .ico for Windows, .icns for macOS.</summary>
internal static class IconFiles
{
    public const string Png = "pulpfire.png";
    public const string Ico = "pulpfire.ico";
    public const string Icns = "pulpfire.icns";

    /// <summary>The size of the PNG a Linux menu shows.</summary>
    public const int PngSize = 256;

    public static int Write(string folder, Log log)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var pictures = IconContainers.IcoSizes
                .Concat(IconContainers.IcnsSizes.Select(t => t.Size))
                .Append(PngSize)
                .Distinct()
                .ToDictionary(s => s, Drawn);
            File.WriteAllBytes(Path.Combine(folder, Png), pictures[PngSize]);
            File.WriteAllBytes(Path.Combine(folder, Ico), IconContainers.Ico([.. IconContainers.IcoSizes.Select(s => (s, pictures[s]))]));
            File.WriteAllBytes(Path.Combine(folder, Icns), IconContainers.Icns([.. IconContainers.IcnsSizes.Select(t => (t.Type, pictures[t.Size]))]));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Tell("Could not draw the icons into " + folder + ": " + e.Message);
            return 1;
        }
        log.Tell("Icons drawn into " + folder + ": " + Png + ", " + Ico + ", " + Icns);
        return 0;
    }

    private static byte[] Drawn(int size) =>
        PngEncoding.Encode(GameIcon.Paint(size)) ?? throw new InvalidOperationException("the " + size + " pixel icon could not be encoded");
}
