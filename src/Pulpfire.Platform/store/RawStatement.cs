using SQLitePCL;

namespace Pulpfire.Platform;

/// <summary>
/// A statement prepared once and stepped straight through SQLite. The ADO.NET layer waits and retries a
/// busy file for a second or more before it gives up; stepped here, a busy file answers at once, so a
/// frame never waits on another process's lock.
/// </summary>
internal sealed class RawStatement : IDisposable
{
    private readonly sqlite3 _db;
    private readonly sqlite3_stmt _statement;

    public RawStatement(sqlite3 db, string sql)
    {
        _db = db;
        var result = raw.sqlite3_prepare_v2(db, sql, out _statement);
        if (result != raw.SQLITE_OK)
        {
            throw new InvalidOperationException("Could not prepare " + sql + ": " + raw.sqlite3_errmsg(db).utf8_to_string());
        }
    }

    public void Bind(int index, string text) => raw.sqlite3_bind_text(_statement, index, text);

    public void Bind(int index, int number) => raw.sqlite3_bind_int(_statement, index, number);

    /// <summary>Runs the statement to its end; null when it did, else SQLite's reason.</summary>
    public string? Run()
    {
        var result = raw.sqlite3_step(_statement);
        var reason = result == raw.SQLITE_DONE ? null : raw.sqlite3_errmsg(_db).utf8_to_string();
        raw.sqlite3_reset(_statement);
        return reason;
    }

    public void Dispose() => _statement.Dispose();
}
