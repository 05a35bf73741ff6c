/*
 * Asks fc-match for a font path first, then tries fixed paths, and takes the first that exists
 * with a .ttf or .otf extension; a failed query counts as no answer, so the fixed paths still get
 * their turn.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Pulpfire.Desktop;

/// <summary>Finds a bold sans-serif TrueType font on this machine: through fontconfig, else in the usual system places.</summary>
internal static class FontLocator
{
    private static readonly string[] _knownPlaces =
    [
        @"C:\Windows\Fonts\arialbd.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
    ];

    /// <summary>
    /// A collection such as "x.ttc" from fontconfig fails the check and the search moves on; null
    /// means no candidate passed.
    /// </summary>
    public static string? Find() =>
        new[] { FromFontconfig() }.Concat(_knownPlaces).FirstOrDefault(path => path is not null && IsLoadable(path));

    // The text renderer reads only TrueType and OpenType files, not collections.
    private static bool IsLoadable(string path) =>
        File.Exists(path) && Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".otf";

    private static string? FromFontconfig()
    {
        if (ProgramPath.Find("fc-match") is not { } program)
        {
            return null;
        }
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add("-f");
        // Prints the matched file's path alone, so the output needs only trimming.
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add("sans-serif:bold");
        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            // Output is read to its end before the wait, since a child blocked on a full pipe
            // would not exit.
            var path = process.StandardOutput.ReadToEnd().Trim();
            return process.WaitForExit(5000) && process.ExitCode == 0 && path.Length > 0 ? path : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return null;
        }
    }
}
