using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pulpfire.Platform;

/// <summary>
/// The SQLite file behind the progress store, open for writing: one table of named integers and texts.
/// A change waits in <see cref="Stage"/> until <see cref="Flush"/> lands everything waiting in one
/// transaction, so a change that spans keys reaches the file whole or not at all. A file that refuses
/// (busy, locked, full) answers at once and keeps the changes waiting, in order, for the next flush.
/// </summary>
internal sealed class StoreFile : IDisposable
{
    public const string FileName = "progress.db";

    /// <summary>At exit there is no frame to keep moving, so the last flush may wait this long for a busy file.</summary>
    private const int ClosingWaitMilliseconds = 2000;

    /// <summary>How many names of the waiting values a log line lists.</summary>
    private const int NamesShown = 4;

    private readonly SqliteConnection _connection;
    private readonly RawStatement _begin;
    private readonly RawStatement _upsert;
    private readonly RawStatement _commit;
    private readonly RawStatement _rollback;
    private readonly RawStatement _clear;
    private readonly Dictionary<string, StoreValue> _waiting = [];
    private readonly string _path;
    private readonly Log _log;
    private bool _refused;

    private StoreFile(SqliteConnection connection, string path, Log log)
    {
        _connection = connection;
        _path = path;
        _log = log;
        var db = connection.Handle!;
        // Taking the write lock at the start means the writes and the commit inside cannot be refused as busy.
        _begin = new RawStatement(db, "BEGIN IMMEDIATE");
        _upsert = new RawStatement(db, "INSERT INTO progress (name, value) VALUES (?1, ?2) ON CONFLICT (name) DO UPDATE SET value = excluded.value");
        _commit = new RawStatement(db, "COMMIT");
        _rollback = new RawStatement(db, "ROLLBACK");
        _clear = new RawStatement(db, "DELETE FROM progress");
    }

    /// <summary>
    /// Makes an opened and read connection ready for play and takes it over. This is the only place that
    /// writes to the file before play, and it runs after the values were read.
    /// </summary>
    public static StoreFile Start(SqliteConnection connection, string path, Log log)
    {
        // Small pages keep each write's log frame small; this only takes effect on a new file.
        Execute(connection, "PRAGMA page_size = 1024");
        // A commit lands in the write-ahead log before the call returns, which a killed process cannot undo;
        // NORMAL skips the disk flush per commit that would cost milliseconds, risking only the last writes on power loss.
        Execute(connection, "PRAGMA journal_mode = WAL");
        Execute(connection, "PRAGMA synchronous = NORMAL");
        Execute(connection, "CREATE TABLE IF NOT EXISTS progress (name TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
        // Folding the log into the file flushes the disk, a stall of milliseconds: do it now, while the game loads,
        // and during play only once the log holds some 4 MB.
        Execute(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
        Execute(connection, "PRAGMA wal_autocheckpoint = 4096");
        // Play never waits for a busy file: it is tried again at the next flush instead.
        raw.sqlite3_busy_timeout(connection.Handle, 0);
        return new StoreFile(connection, path, log);
    }

    /// <summary>Adds a value to what waits for the file; a later value of the same key replaces the earlier one.</summary>
    public void Stage(string name, StoreValue value) => _waiting[name] = value;

    /// <summary>
    /// Lands everything waiting in one transaction; if the file refuses, nothing of it lands and all of
    /// it waits for the next flush. The first refusal and the recovery are each told in one log line.
    /// </summary>
    public void Flush()
    {
        if (_waiting.Count == 0)
        {
            return;
        }
        if (Land(_waiting, clearFirst: false) is { } refusal)
        {
            if (!_refused)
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
        if (_waiting.Count > 0)
        {
            raw.sqlite3_busy_timeout(_connection.Handle, ClosingWaitMilliseconds);
            var refusal = Land(_waiting, clearFirst: false);
            if (refusal is not null)
            {
                _log.Write("Progress not saved to " + _path + " at exit (" + WaitingNames() + "): " + refusal);
            }
            else if (_refused)
            {
                _log.Write("Progress saved to " + _path + " again");
            }
        }
        _begin.Dispose();
        _upsert.Dispose();
        _commit.Dispose();
        _rollback.Dispose();
        _clear.Dispose();
        _connection.Dispose();
    }

    /// <summary>
    /// Puts the whole file's contents in place of what it holds, in one transaction; the writes still waiting
    /// belong to the progress replaced and are dropped. Null when it landed, else the file's reason, and nothing changed.
    /// </summary>
    public string? Replace(Dictionary<string, StoreValue> values)
    {
        var refusal = Land(values, clearFirst: true);
        if (refusal is null)
        {
            _waiting.Clear();
            _refused = false;
        }
        return refusal;
    }

    private string? Land(Dictionary<string, StoreValue> values, bool clearFirst)
    {
        if (_begin.Run() is { } busy)
        {
            return busy;
        }
        if (clearFirst && _clear.Run() is { } unclear)
        {
            _rollback.Run();
            return unclear;
        }
        foreach (var (name, value) in values)
        {
            _upsert.Bind(1, name);
            if (value.Text is { } text)
            {
                _upsert.Bind(2, text);
            }
            else
            {
                _upsert.Bind(2, value.Number);
            }
            if (_upsert.Run() is { } refused)
            {
                _rollback.Run();
                return refused;
            }
        }
        if (_commit.Run() is { } failed)
        {
            // A failed commit may leave the transaction open; it must not swallow the next attempt.
            if (raw.sqlite3_get_autocommit(_connection.Handle) == 0)
            {
                _rollback.Run();
            }
            return failed;
        }
        return null;
    }

    private string WaitingNames()
    {
        var names = string.Join(", ", _waiting.Keys.Take(NamesShown));
        return _waiting.Count > NamesShown ? names + " and " + (_waiting.Count - NamesShown) + " more" : names;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
