using Microsoft.Data.Sqlite;

namespace Pulpfire.Tests.Progress;

/// <summary>A look at a store file from outside the store: what really reached it, and a second writer that keeps it busy.</summary>
internal static class StoreFileProbe
{
    /// <summary>Every value in the file, read through a connection of its own.</summary>
    public static Dictionary<string, object> Values(string dbPath)
    {
        using var connection = new SqliteConnection("Data Source=" + dbPath + ";Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, value FROM progress";
        using var reader = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (reader.Read())
        {
            values[reader.GetString(0)] = reader.GetValue(1) is long number and >= int.MinValue and <= int.MaxValue ? (int)number : reader.GetValue(1);
        }
        return values;
    }

    public static void Execute(string dbPath, string sql)
    {
        using var connection = new SqliteConnection("Data Source=" + dbPath + ";Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Holds the file's write lock from another connection until disposed, as another program writing it would.</summary>
    public static IDisposable HoldBusy(string dbPath) => new Holder(dbPath);

    private sealed class Holder : IDisposable
    {
        private readonly SqliteConnection _connection;
        private readonly SqliteTransaction _transaction;

        public Holder(string dbPath)
        {
            _connection = new SqliteConnection("Data Source=" + dbPath + ";Pooling=False");
            _connection.Open();
            _transaction = _connection.BeginTransaction(deferred: false);
        }

        public void Dispose()
        {
            _transaction.Dispose();
            _connection.Dispose();
        }
    }
}
