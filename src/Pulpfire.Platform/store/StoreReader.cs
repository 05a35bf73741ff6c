using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pulpfire.Platform;

/// <summary>Opens the store file's connections and reads its values; nothing here writes to the file.</summary>
internal static class StoreReader
{
    /// <summary>How a connection opens the file.</summary>
    public enum Access
    {
        /// <summary>For reading and writing; the file is made if it is missing.</summary>
        Write,

        /// <summary>For reading, with the file's write-ahead log.</summary>
        Read,

        /// <summary>
        /// For reading the main file alone, taking it as unchanging: this needs no side files, so it also
        /// reads a store in a read-only folder that has none.
        /// </summary>
        ReadUnchanging,
    }

    public static SqliteConnection Connect(string path, Access access)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = access == Access.ReadUnchanging ? UnchangingUri(path) : path,
            Mode = access switch
            {
                Access.Write when File.Exists(path) => SqliteOpenMode.ReadWrite,
                Access.Write => SqliteOpenMode.ReadWriteCreate,
                _ => SqliteOpenMode.ReadOnly,
            },
            // Without pooling, disposing really closes the file, so a damaged one can be renamed.
            Pooling = false,
            // Reading at the start may wait a little for another program's lock; play never uses this wait.
            DefaultTimeout = 2,
        }.ToString());
        try
        {
            connection.Open();
            // Closing a connection that only looked must not fold the log into the file: a damaged file's log goes aside with it whole.
            FoldLogOnClose(connection, false);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Whether closing the connection folds the write-ahead log into the file and removes it, as SQLite does by default.</summary>
    public static void FoldLogOnClose(SqliteConnection connection, bool fold) =>
        raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, fold ? 0 : 1, out _);

    /// <summary>Checks the file and reads every value into <paramref name="values"/>; a file without the table holds none.</summary>
    public static void Read(SqliteConnection connection, StoredValues values)
    {
        var check = Scalar(connection, "PRAGMA quick_check");
        if (check != "ok")
        {
            throw new InvalidDataException("integrity check failed: " + check);
        }
        var columns = Columns(connection);
        if (columns.Count == 0)
        {
            return;
        }
        if (columns is not ["name", "value"])
        {
            throw new InvalidDataException("wrong schema: table progress has columns " + string.Join(", ", columns));
        }
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, value FROM progress";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var name = reader.GetString(0);
            switch (reader.GetValue(1))
            {
                case long number when number is >= int.MinValue and <= int.MaxValue:
                    values.Ints[name] = (int)number;
                    break;
                case string text:
                    values.Texts[name] = text;
                    break;
                case long number:
                    values.Odd[name] = "the integer " + number.ToString(CultureInfo.InvariantCulture) + ", past 32 bits";
                    break;
                case double real:
                    values.Odd[name] = "the real number " + real.ToString(CultureInfo.InvariantCulture);
                    break;
                default:
                    values.Odd[name] = "binary data";
                    break;
            }
        }
    }

    /// <summary>Whether SQLite opened the file for reading only (a file the player may not write).</summary>
    public static bool IsReadOnly(SqliteConnection connection) => raw.sqlite3_db_readonly(connection.Handle, "main") == 1;

    /// <summary>
    /// Errors that say the file itself is bad. A file that is busy, locked, full, read-only or cannot be
    /// opened now is not damaged, however long that lasts.
    /// </summary>
    public static bool IsDamage(Exception e) => e switch
    {
        InvalidDataException => true,
        SqliteException s => s.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB,
        _ => false,
    };

    /// <summary>
    /// Errors that pass with time: a file that is busy or locked by another program, a full disk, a failing read
    /// or write. The store keeps what it has and tries again, rather than giving up on the file.
    /// </summary>
    public static bool IsPassing(Exception e) => e switch
    {
        SqliteException s => s.SqliteErrorCode is raw.SQLITE_FULL or raw.SQLITE_BUSY or raw.SQLITE_LOCKED or raw.SQLITE_IOERR,
        _ => DiskFull.Is(e),
    };

    private static List<string> Columns(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM pragma_table_info('progress') ORDER BY cid";
        using var reader = command.ExecuteReader();
        var columns = new List<string>();
        while (reader.Read())
        {
            columns.Add(reader.GetString(0));
        }
        return columns;
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() as string;
    }

    /// <summary>The file as a URI that opens it unchanging; every byte of the path but letters, digits and "/:-._~" is escaped.</summary>
    internal static string UnchangingUri(string path)
    {
        var uri = new StringBuilder("file:");
        var slashed = path.Replace('\\', '/');
        if (!slashed.StartsWith('/'))
        {
            uri.Append('/');
        }
        foreach (var b in Encoding.UTF8.GetBytes(slashed))
        {
            if (char.IsAsciiLetterOrDigit((char)b) || b is (byte)'/' or (byte)'-' or (byte)'.' or (byte)'_' or (byte)'~')
            {
                uri.Append((char)b);
            }
            else
            {
                uri.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
            }
        }
        return uri.Append("?immutable=1").ToString();
    }
}
