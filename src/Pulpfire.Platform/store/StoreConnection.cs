using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pulpfire.Platform;

/// <summary>
/// The open SQLite file behind the store, ready for play: one table of named integers and texts, written a
/// transaction at a time. The file's header carries the store's mark (its user version), renewed at each
/// start once the write-ahead log is folded in, and every transaction writes it again: so the first change
/// in any write-ahead log names the mark of the file it was written against.
/// </summary>
internal sealed class StoreConnection : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly RawStatement _begin;
    private readonly RawStatement _upsert;
    private readonly RawStatement _mark;
    private readonly RawStatement _commit;
    private readonly RawStatement _rollback;
    private readonly RawStatement _clear;

    private StoreConnection(SqliteConnection connection, int mark)
    {
        _connection = connection;
        var db = connection.Handle!;
        // Taking the write lock at the start means the writes and the commit inside cannot be refused as busy.
        _begin = new RawStatement(db, "BEGIN IMMEDIATE");
        _upsert = new RawStatement(db, "INSERT INTO progress (name, value) VALUES (?1, ?2) ON CONFLICT (name) DO UPDATE SET value = excluded.value");
        _mark = new RawStatement(db, "PRAGMA user_version = " + mark.ToString(CultureInfo.InvariantCulture));
        _commit = new RawStatement(db, "COMMIT");
        _rollback = new RawStatement(db, "ROLLBACK");
        _clear = new RawStatement(db, "DELETE FROM progress");
    }

    /// <summary>
    /// Makes an opened and read connection ready for play and takes it over. This is the only place that
    /// writes to the file before play, and it runs after the values were read.
    /// </summary>
    public static StoreConnection Start(SqliteConnection connection)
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
        var mark = Remark(connection);
        Execute(connection, "PRAGMA wal_autocheckpoint = 4096");
        // The game's own connection leaves a tidy folder at exit.
        StoreReader.FoldLogOnClose(connection, true);
        // Play never waits for a busy file: it is tried again at the next flush instead.
        raw.sqlite3_busy_timeout(connection.Handle, 0);
        return new StoreConnection(connection, mark);
    }

    /// <summary>
    /// Gives the file a new mark, written into the file itself (not its log, so no log can carry it before the
    /// file does); a file another program holds open keeps its mark for this run.
    /// </summary>
    private static int Remark(SqliteConnection connection)
    {
        var mark = Random.Shared.Next(1, int.MaxValue);
        try
        {
            // The mode stays as it was while another program has the file open.
            if (Scalar(connection, "PRAGMA journal_mode = DELETE") is "delete")
            {
                Execute(connection, "PRAGMA user_version = " + mark.ToString(CultureInfo.InvariantCulture));
            }
        }
        catch (SqliteException)
        {
            // A busy or full file keeps its old mark for this run, and this run's log carries that one.
        }
        Execute(connection, "PRAGMA journal_mode = WAL");
        return Convert.ToInt32(Scalar(connection, "PRAGMA user_version"), CultureInfo.InvariantCulture);
    }

    /// <summary>How long a write may wait for a busy file; play waits not at all, the last write at exit a little.</summary>
    public void WaitWhenBusy(int milliseconds) => raw.sqlite3_busy_timeout(_connection.Handle, milliseconds);

    /// <summary>Lands the values in one transaction, after emptying the table when asked; null when it landed, else the file's reason and nothing changed.</summary>
    public string? Land(Dictionary<string, StoreValue> values, bool clearFirst)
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
        if (_mark.Run() is { } unmarked)
        {
            _rollback.Run();
            return unmarked;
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

    public void Dispose()
    {
        _begin.Dispose();
        _upsert.Dispose();
        _mark.Dispose();
        _commit.Dispose();
        _rollback.Dispose();
        _clear.Dispose();
        _connection.Dispose();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
