using System.Globalization;

namespace Pulpfire.Platform;

/// <summary>
/// Sets store files aside under time-stamped names beside them, with their SQLite side files, so nothing is
/// ever deleted. A name already taken, by anything or a link, is never written through: the next free one is used.
/// </summary>
internal static class FileAside
{
    public const string Damaged = "damaged";
    public const string DamagedLog = "log-damaged";
    public const string ForeignLog = "log-foreign";

    private static readonly string[] _sideFiles = ["-wal", "-shm"];

    /// <summary>Renames the file (or a folder in its place), with its side files, and returns the new path.</summary>
    public static string Move(string path, string why, DateTime now)
    {
        var aside = FreeName(path, why, now);
        if (RegularFile.At(path, followLink: false) == FileKind.Folder)
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }
        // The write-ahead log holds the file's last writes; left behind, it would be replayed into a fresh file.
        MoveSides(path, aside);
        return aside;
    }

    /// <summary>Renames the file's side files alone to the returned name with their endings, leaving the file.</summary>
    public static string MoveSides(string path, string why, DateTime now)
    {
        var aside = FreeName(path, why, now);
        MoveSides(path, aside);
        return aside;
    }

    /// <summary>Copies the file and its write-ahead log to the returned name (and that name with "-wal"), leaving both.</summary>
    public static string Copy(string path, string why, DateTime now)
    {
        var aside = FreeName(path, why, now);
        File.Copy(path, aside);
        File.Copy(path + "-wal", aside + "-wal");
        return aside;
    }

    /// <summary>Renames a link itself (never what it points to) to the returned name.</summary>
    public static string MoveLink(string path, DateTime now)
    {
        var aside = FreeName(path, "link", now);
        File.Move(path, aside);
        return aside;
    }

    private static void MoveSides(string path, string aside)
    {
        foreach (var side in _sideFiles)
        {
            if (FolderEntry.Exists(path + side))
            {
                File.Move(path + side, aside + side);
            }
        }
    }

    private static string FreeName(string path, string why, DateTime now)
    {
        var stem = path + "." + why + "-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = stem;
        for (var n = 2; Taken(aside); n++)
        {
            aside = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        }
        return aside;
    }

    private static bool Taken(string aside) => FolderEntry.Exists(aside) || _sideFiles.Any(side => FolderEntry.Exists(aside + side));
}
