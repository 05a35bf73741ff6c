using Microsoft.Data.Sqlite;

namespace Pulpfire.Platform;

/// <summary>
/// Finds out how the store in a data folder can be used, and reads it. The folder is locked first, so
/// only one copy of the game ever writes it. A store SQLite reads and finds damaged is moved aside
/// and replaced; one that cannot be written or opened now is left exactly as it is, its values read
/// where that can be done, and the game plays on in memory. A file that refuses only for a while (a full
/// disk, a busy file) is read and opened again at each save, so the run's progress lands once it can.
/// Every outcome but a clean open is told in the log.
/// </summary>
internal static class StoreOpener
{
    public const string AlreadyRunning = "Pulpfire is already running with the data folder ";
    public const string NotSaved = "Progress will not be saved";

    public static OpenedStore Open(string folder, Log log) => Open(folder, log, StoreReader.Connect);

    public static OpenedStore Open(string folder, Log log, StoreConnector connect)
    {
        var values = new StoredValues();
        string full;
        try
        {
            full = Path.GetFullPath(folder);
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return NotSaving(values, null, log, "the data folder " + folder + " cannot be made (" + e.Message + ")");
        }

        var folderLock = FolderLock.Take(full, out var heldElsewhere, out var lockFailure);
        if (heldElsewhere)
        {
            log.Write(AlreadyRunning + full + "; this copy leaves its progress alone");
            return new OpenedStore(values, null, null, StoreState.RunningElsewhere);
        }
        var path = Path.Combine(full, StoreFile.FileName);
        if (FolderEntry.LinkTarget(path) is { } target)
        {
            return NotSaving(values, folderLock, log, path + " is a link to " + target + ", which the game does not follow");
        }
        if (folderLock is null)
        {
            // Unlocked, another copy could be writing: read what is there and write nothing.
            return ReadOnly(path, values, null, log, "the data folder " + full + " cannot be locked (" + lockFailure + ")", connect, StoreSideFiles.LogReadable(path));
        }
        if (StoreSideFiles.Ready(path, log, out var logReadable) is { } notReady)
        {
            return ReadOnly(path, values, folderLock, log, path + " cannot be opened for writing: " + notReady, connect, logReadable);
        }

        SqliteConnection? connection = null;
        try
        {
            connection = connect(path, StoreReader.Access.Write);
            StoreReader.Read(connection, values);
        }
        catch (Exception e) when (StoreReader.IsDamage(e))
        {
            connection?.Dispose();
            values.Clear();
            return Replace(path, e, values, folderLock, log);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            values.Clear();
            return Unopened(path, e, values, folderLock, log, connect);
        }
        return Start(connection, path, values, folderLock, log, connect);
    }

    /// <summary>Makes a read connection the one play writes through, unless the file turns out not to be writable.</summary>
    private static OpenedStore Start(SqliteConnection connection, string path, StoredValues values, FolderLock folderLock, Log log, StoreConnector connect)
    {
        if (StoreReader.IsReadOnly(connection))
        {
            connection.Dispose();
            return NotSaving(values, folderLock, log, path + " is read-only");
        }
        try
        {
            return new OpenedStore(values, StoreFile.Opened(StoreConnection.Start(connection), path, log), folderLock, StoreState.Saving);
        }
        catch (SqliteException e) when (StoreReader.IsPassing(e))
        {
            connection.Dispose();
            return new OpenedStore(values, StoreFile.Later(path, log, connect, values, "it cannot be written now (" + e.Message + ")"), folderLock, StoreState.Saving);
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            return NotSaving(values, folderLock, log, path + " cannot be written (" + e.Message + ")");
        }
    }

    /// <summary>
    /// A store that could not be opened for writing: read the way a read-only one is. When what stands in the way
    /// passes with time (a full disk) and the values could be read, the writes wait for the file; else play goes on in memory.
    /// </summary>
    private static OpenedStore Unopened(string path, Exception failure, StoredValues values, FolderLock folderLock, Log log, StoreConnector connect)
    {
        var reason = path + " cannot be opened for writing (" + failure.Message + ")";
        if (!StoreReader.IsPassing(failure))
        {
            return ReadOnly(path, values, folderLock, log, reason, connect, withLog: true);
        }
        if (File.Exists(path) && TryRead(path, values, connect, withLog: true) is { } unread)
        {
            return NotSaving(values, folderLock, log, reason + "; it cannot be read either (" + unread.Message + ") and is left as it is");
        }
        return new OpenedStore(values, StoreFile.Later(path, log, connect, values, "it cannot be opened for writing now (" + failure.Message + ")"), folderLock, StoreState.Saving);
    }

    /// <summary>Moves a damaged store aside, with its side files, and starts a fresh one in its place.</summary>
    private static OpenedStore Replace(string path, Exception damage, StoredValues values, FolderLock folderLock, Log log)
    {
        string aside;
        try
        {
            aside = FileAside.Move(path, FileAside.Damaged, DateTime.Now);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return NotSaving(values, folderLock, log, path + " is damaged (" + damage.Message + ") and could not be moved aside (" + e.Message + ")");
        }
        SqliteConnection connection;
        try
        {
            connection = StoreReader.Connect(path, StoreReader.Access.Write);
        }
        catch (SqliteException e)
        {
            return NotSaving(values, folderLock, log, path + " was damaged (" + damage.Message + ") and moved aside to " + aside + ", but a fresh store could not be made (" + e.Message + ")");
        }
        log.Tell("Progress store " + path + " was damaged (" + damage.Message + "); moved aside to " + aside + ", starting fresh");
        return Start(connection, path, values, folderLock, log, StoreReader.Connect);
    }

    /// <summary>
    /// Reads a store that cannot be written now, first with its write-ahead log, then the main file alone
    /// (which a read-only folder without side files still allows). Nothing is moved or changed, whatever is found.
    /// </summary>
    private static OpenedStore ReadOnly(string path, StoredValues values, FolderLock? folderLock, Log log, string reason, StoreConnector connect, bool withLog)
    {
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            return NotSaving(values, folderLock, log, reason + "; there is no saved progress to read");
        }
        return TryRead(path, values, connect, withLog) is { } failure
            ? NotSaving(values, folderLock, log, reason + "; it cannot be read either (" + failure.Message + ") and is left as it is")
            : NotSaving(values, folderLock, log, reason + "; the saved progress was read");
    }

    /// <summary>
    /// Reads the store without writing to it, with its write-ahead log when asked; null when it was read, else the
    /// first failure, with nothing read.
    /// </summary>
    private static Exception? TryRead(string path, StoredValues values, StoreConnector connect, bool withLog)
    {
        Exception? failure = null;
        foreach (var access in withLog ? [StoreReader.Access.Read, StoreReader.Access.ReadUnchanging] : (ReadOnlySpan<StoreReader.Access>)[StoreReader.Access.ReadUnchanging])
        {
            try
            {
                using var connection = connect(path, access);
                StoreReader.Read(connection, values);
                return null;
            }
            catch (Exception e) when (e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
            {
                values.Clear();
                failure ??= e;
            }
        }
        return failure;
    }

    private static OpenedStore NotSaving(StoredValues values, FolderLock? folderLock, Log log, string reason)
    {
        log.Tell(NotSaved + ": " + reason + "; the game plays on in memory");
        return new OpenedStore(values, null, folderLock, StoreState.NotSaving);
    }
}
