using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pulpfire.Platform;

/// <summary>The SQLite file behind the progress store: one table of named integers and texts, written through at once.</summary>
internal sealed class StoreFile : IDisposable
{
    public const string FileName = "progress.db";

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _name;
    private readonly SqliteParameter _value;
    private readonly string _path;
    private readonly Log _log;
    private bool _failing;

    private StoreFile(SqliteConnection connection, string path, Log log)
    {
        _connection = connection;
        _path = path;
        _log = log;
        _upsert = connection.CreateCommand();
        _upsert.CommandText = "INSERT INTO progress (name, value) VALUES ($name, $value) ON CONFLICT (name) DO UPDATE SET value = excluded.value";
        _name = _upsert.Parameters.Add("$name", SqliteType.Text);
        _value = _upsert.Parameters.Add("$value", SqliteType.Integer);
        _value.Value = 0;
        _name.Value = "";
        _upsert.Prepare();
    }

    /// <summary>
    /// Opens the store file in the folder (creating both as needed) and reads every value into the tables.
    /// A damaged file is set aside and replaced by a fresh one; null when no file can be used, so progress stays in memory.
    /// Every outcome but a clean open is told in one log line.
    /// </summary>
    public static StoreFile? Open(string folder, Log log, Dictionary<string, int> ints, Dictionary<string, string> texts)
    {
        string path;
        try
        {
            var full = Path.GetFullPath(folder);
            Directory.CreateDirectory(full);
            path = Path.Combine(full, FileName);
        }
        catch (Exception e)
        {
            log.Write("Progress kept in memory only: cannot make the folder " + folder + ": " + e.Message);
            return null;
        }

        Exception damage;
        try
        {
            return Connect(path, log, ints, texts);
        }
        catch (Exception e) when (IsDamage(e) && (File.Exists(path) || Directory.Exists(path)))
        {
            damage = e;
        }
        catch (Exception e)
        {
            log.Write("Progress kept in memory only: " + path + " cannot be used now: " + e.Message);
            return null;
        }

        ints.Clear();
        texts.Clear();
        string aside;
        try
        {
            aside = DamagedFile.MoveAside(path, DateTime.Now);
        }
        catch (Exception e)
        {
            log.Write("Progress kept in memory only: " + path + " is damaged (" + damage.Message + ") and could not be moved aside: " + e.Message);
            return null;
        }
        try
        {
            var fresh = Connect(path, log, ints, texts);
            log.Write("Progress store " + path + " was damaged (" + damage.Message + "); moved aside to " + aside + ", starting fresh");
            return fresh;
        }
        catch (Exception e)
        {
            log.Write("Progress kept in memory only: " + path + " was damaged (" + damage.Message + ") and moved aside to " + aside + ", but a fresh store could not be made: " + e.Message);
            return null;
        }
    }

    /// <summary>Stores an integer or a text under the name; a failure is logged (once until writing works again), never thrown.</summary>
    public void Write(string name, object value)
    {
        _name.Value = name;
        _value.Value = value;
        _value.SqliteType = value is int ? SqliteType.Integer : SqliteType.Text;
        try
        {
            _upsert.ExecuteNonQuery();
            _failing = false;
        }
        catch (Exception e)
        {
            if (!_failing)
            {
                _log.Write("Progress not saved to " + _path + " (" + name + "): " + e.Message);
            }
            _failing = true;
        }
    }

    /// <summary>Stores several values in one transaction, so all of them land or none does.</summary>
    public void WriteAll(IReadOnlyList<(string Name, object Value)> values)
    {
        try
        {
            using var transaction = _connection.BeginTransaction();
            _upsert.Transaction = transaction;
            foreach (var (name, value) in values)
            {
                _name.Value = name;
                _value.Value = value;
                _value.SqliteType = value is int ? SqliteType.Integer : SqliteType.Text;
                _upsert.ExecuteNonQuery();
            }
            transaction.Commit();
            _failing = false;
        }
        catch (Exception e)
        {
            if (!_failing)
            {
                _log.Write("Progress not saved to " + _path + " (" + values.Count + " values together): " + e.Message);
            }
            _failing = true;
        }
        finally
        {
            _upsert.Transaction = null;
        }
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _connection.Dispose();
    }

    private static StoreFile Connect(string path, Log log, Dictionary<string, int> ints, Dictionary<string, string> texts)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Without pooling, disposing really closes the file, so a damaged one can be renamed.
            Pooling = false,
            // A lock held by another copy of the game must not freeze a frame for long.
            DefaultTimeout = 1,
        }.ToString());
        try
        {
            connection.Open();
            // Small pages keep each write's log frame small; this only takes effect on a new file.
            Execute(connection, "PRAGMA page_size = 1024");
            // A commit lands in the write-ahead log before the call returns, which a killed process cannot undo;
            // NORMAL skips the disk flush per commit that would cost milliseconds, risking only the last writes on power loss.
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = NORMAL");
            var check = Scalar(connection, "PRAGMA quick_check");
            if (check != "ok")
            {
                throw new InvalidDataException("integrity check failed: " + check);
            }
            Execute(connection, "CREATE TABLE IF NOT EXISTS progress (name TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
            CheckColumns(connection);
            Load(connection, ints, texts);
            // Folding the log into the file flushes the disk, a stall of milliseconds: do it now, while the game loads,
            // and during play only once the log holds some 4 MB.
            Execute(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
            Execute(connection, "PRAGMA wal_autocheckpoint = 4096");
            return new StoreFile(connection, path, log);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void CheckColumns(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM pragma_table_info('progress') ORDER BY cid";
        using var reader = command.ExecuteReader();
        var columns = new List<string>();
        while (reader.Read())
        {
            columns.Add(reader.GetString(0));
        }
        if (columns is not ["name", "value"])
        {
            throw new InvalidDataException("wrong schema: table progress has columns " + string.Join(", ", columns));
        }
    }

    private static void Load(SqliteConnection connection, Dictionary<string, int> ints, Dictionary<string, string> texts)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, value FROM progress";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            // Values of other kinds cannot have come from the game; their readers get the default.
            switch (reader.GetValue(1))
            {
                case long number when number is >= int.MinValue and <= int.MaxValue:
                    ints[reader.GetString(0)] = (int)number;
                    break;
                case string text:
                    texts[reader.GetString(0)] = text;
                    break;
            }
        }
    }

    /// <summary>Errors that say the file itself is bad, as opposed to the machine being busy, full or locked down right now.</summary>
    private static bool IsDamage(Exception e) => e switch
    {
        InvalidDataException => true,
        SqliteException s => s.SqliteErrorCode is not (raw.SQLITE_BUSY or raw.SQLITE_LOCKED or raw.SQLITE_NOMEM
            or raw.SQLITE_READONLY or raw.SQLITE_INTERRUPT or raw.SQLITE_FULL or raw.SQLITE_PERM or raw.SQLITE_AUTH),
        _ => false,
    };

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as string;
    }
}
