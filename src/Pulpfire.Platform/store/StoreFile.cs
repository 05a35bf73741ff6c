using Microsoft.Data.Sqlite;

namespace Pulpfire.Platform;

/// <summary>
/// The SQLite file behind the progress store. A change waits in <see cref="Stage"/> until <see cref="Flush"/>
/// lands everything waiting in one transaction, so a change that spans keys reaches the file whole or not at all.
/// A file that refuses (busy, locked, full) answers at once and keeps the changes waiting, in order, for the next
/// flush; so does a file that could not be opened for writing at the start (a full disk), which each flush opens again.
/// </summary>
internal sealed class StoreFile : IDisposable
{
    public const string FileName = "progress.db";

    /// <summary>At exit there is no frame to keep moving, so the last flush may wait this long for a busy file.</summary>
    private const int ClosingWaitMilliseconds = 2000;

    /// <summary>How many names of the waiting values a log line lists.</summary>
    private const int NamesShown = 4;

    private readonly Dictionary<string, StoreValue> _waiting = [];
    private readonly string _path;
    private readonly Log _log;
    private readonly StoreConnector _connect;
    private StoreConnection? _open;

    // Until the file opens: the values read at the start, which it must still hold for this run's writes to land on it.
    private StoredValues? _read;
    private bool _refused;
    private bool _givenUp;

    private StoreFile(string path, Log log, StoreConnector connect)
    {
        _path = path;
        _log = log;
        _connect = connect;
    }

    /// <summary>The file opened, read and made ready for play.</summary>
    public static StoreFile Opened(StoreConnection open, string path, Log log) => new(path, log, StoreReader.Connect) { _open = open };

    /// <summary>
    /// A file that could be read but not opened for writing now (a full disk): the writes wait for it, and
    /// each flush opens it again, as long as it still holds the values <paramref name="read"/> at the start.
    /// </summary>
    public static StoreFile Later(string path, Log log, StoreConnector connect, StoredValues read, string reason)
    {
        log.Write("Progress not saved to " + path + " yet: " + reason + "; it is kept and written as soon as the file takes it");
        return new(path, log, connect) { _read = read.Copy(), _refused = true };
    }

    /// <summary>Adds a value to what waits for the file; a later value of the same key replaces the earlier one.</summary>
    public void Stage(string name, StoreValue value) => _waiting[name] = value;

    /// <summary>
    /// Lands everything waiting in one transaction; if the file refuses, nothing of it lands and all of
    /// it waits for the next flush. The first refusal and the recovery are each told in one log line.
    /// </summary>
    public void Flush()
    {
        if (_waiting.Count == 0 || _givenUp)
        {
            return;
        }
        if ((Open() ?? _open!.Land(_waiting, clearFirst: false)) is { } refusal)
        {
            if (!_refused && !_givenUp)
            {
                _log.Write("Progress not saved to " + _path + " yet (" + WaitingNames() + "): " + refusal + "; it is kept and written as soon as the file takes it");
            }
            _refused = true;
            return;
        }
        _waiting.Clear();
        if (_refused)
        {
            _log.Write("Progress saved to " + _path + " again");
        }
        _refused = false;
    }

    /// <summary>Lands what still waits, waiting a little for a busy file, then closes it.</summary>
    public void Dispose()
    {
        if (_waiting.Count > 0 && !_givenUp)
        {
            var refusal = Open();
            if (refusal is null)
            {
                _open!.WaitWhenBusy(ClosingWaitMilliseconds);
                refusal = _open.Land(_waiting, clearFirst: false);
            }
            if (refusal is not null)
            {
                _log.Write("Progress not saved to " + _path + " at exit (" + WaitingNames() + "): " + refusal);
            }
            else if (_refused)
            {
                _log.Write("Progress saved to " + _path + " again");
            }
        }
        _open?.Dispose();
    }

    /// <summary>
    /// Puts the whole file's contents in place of what it holds, in one transaction; the writes still waiting
    /// belong to the progress replaced and are dropped. Null when it landed, else the file's reason, and nothing changed.
    /// </summary>
    public string? Replace(Dictionary<string, StoreValue> values)
    {
        var refusal = Open() ?? _open!.Land(values, clearFirst: true);
        if (refusal is null)
        {
            _waiting.Clear();
            _refused = false;
        }
        return refusal;
    }

    /// <summary>Opens a file that could not be opened at the start; null once it is open, else why not.</summary>
    private string? Open()
    {
        if (_open is not null)
        {
            return null;
        }
        if (_givenUp)
        {
            return "progress is not being saved";
        }
        SqliteConnection? connection = null;
        try
        {
            connection = _connect(_path, StoreReader.Access.Write);
            var now = new StoredValues();
            StoreReader.Read(connection, now);
            var readOnly = StoreReader.IsReadOnly(connection);
            if (readOnly || !now.SameAs(_read!))
            {
                // Writing this run's changes over values it never read could undo progress: the run goes on in memory.
                connection.Dispose();
                _givenUp = true;
                _log.Tell(StoreOpener.NotSaved + ": " + _path + (readOnly ? " is read-only" : " holds progress that was not read at the start") + "; the game plays on in memory");
                return "progress is not being saved";
            }
            _open = StoreConnection.Start(connection);
            _read = null;
            return null;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            connection?.Dispose();
            return e.Message;
        }
    }

    private string WaitingNames()
    {
        var names = string.Join(", ", _waiting.Keys.Take(NamesShown));
        return _waiting.Count > NamesShown ? names + " and " + (_waiting.Count - NamesShown) + " more" : names;
    }
}
