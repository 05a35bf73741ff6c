using System.Globalization;

namespace Pulpfire.Platform;

/// <summary>Sets a damaged file aside under a time-stamped name, with its SQLite side files, so nothing is ever deleted.</summary>
internal static class DamagedFile
{
    private static readonly string[] _sideFiles = ["-wal", "-shm"];

    /// <summary>Renames the file (or a folder in its place) and returns the new path.</summary>
    public static string MoveAside(string path, DateTime now)
    {
        var stem = path + ".damaged-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = stem;
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
        {
            aside = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        }
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }
        // The write-ahead log holds the damaged file's last writes; left behind, it would be replayed into the fresh file.
        foreach (var side in _sideFiles)
        {
            if (File.Exists(path + side))
            {
                File.Move(path + side, aside + side);
            }
        }
        return aside;
    }
}
