using Microsoft.Data.Sqlite;

namespace Pulpfire.Platform;

/// <summary>Opens a connection to the store file; the game's is <see cref="StoreReader.Connect"/>, a test's may fail as a full disk does.</summary>
internal delegate SqliteConnection StoreConnector(string path, StoreReader.Access access);
