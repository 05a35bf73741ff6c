namespace Pulpfire.Platform;

/// <summary>
/// Readies the store's side files before SQLite opens the store to write it: SQLite follows links and writes
/// through them, and it drops what it cannot replay of a write-ahead log. So a side file that is a link is moved
/// aside (the link itself, never what it points to), a damaged log is copied aside with its file before anything
/// could drop part of it, and a log written against another file is moved aside unreplayed. Each is told in the log.
/// </summary>
internal static class StoreSideFiles
{
    private static readonly string[] _sides = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Null when the store may be opened for writing; else why not, and whether it may still be read with its log
    /// (a damaged log that could not be copied may be read, as reading drops nothing; a link or another file's log may not).
    /// </summary>
    public static string? Ready(string path, Log log, out bool logReadable)
    {
        logReadable = false;
        var now = DateTime.Now;
        foreach (var side in _sides)
        {
            if (FolderEntry.LinkTarget(path + side) is not { } target)
            {
                continue;
            }
            try
            {
                var aside = FileAside.MoveLink(path + side, now);
                log.Tell("Progress store file " + path + side + " was a link to " + target + ", which the game does not follow; the link was moved aside to " + aside);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return path + side + " is a link to " + target + ", which the game does not follow, and it could not be moved aside (" + e.Message + ")";
            }
        }
        WalVerdict verdict;
        string why;
        try
        {
            (verdict, why) = WriteAheadLog.Judge(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "its write-ahead log cannot be read (" + e.Message + ")";
        }
        try
        {
            if (verdict == WalVerdict.Damaged)
            {
                var copy = FileAside.Copy(path, FileAside.DamagedLog, now);
                log.Tell("Progress store " + path + " has a damaged write-ahead log (" + why + "); a copy of it and its store was kept as " + copy + " and " + copy + "-wal");
            }
            else if (verdict == WalVerdict.Foreign)
            {
                var aside = FileAside.MoveSides(path, FileAside.ForeignLog, now);
                log.Tell("Progress store " + path + " has a write-ahead log that was not written against it (" + why + "); it was moved aside to " + aside + "-wal and is not replayed");
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logReadable = verdict == WalVerdict.Damaged;
            return "its write-ahead log could not be kept aside (" + e.Message + ")";
        }
    }

    /// <summary>Whether the store may be read with its log without setting anything aside: no side file is a link and the log is its own.</summary>
    public static bool LogReadable(string path)
    {
        try
        {
            return _sides.All(side => FolderEntry.LinkTarget(path + side) is null) && WriteAheadLog.Judge(path).Verdict != WalVerdict.Foreign;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
