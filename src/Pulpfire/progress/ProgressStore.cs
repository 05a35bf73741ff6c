using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>
/// The persistent store of the player's progress: integers and texts by key, read with a default.
/// Reads come from memory; every write also goes straight to the file, so it outlives a killed process.
/// </summary>
public sealed class ProgressStore : IDisposable
{
    private readonly Dictionary<string, int> _ints;
    private readonly Dictionary<string, string> _texts;
    private StoreFile? _file;

    private ProgressStore(Dictionary<string, int> ints, Dictionary<string, string> texts, StoreFile? file)
    {
        _ints = ints;
        _texts = texts;
        _file = file;
    }

    /// <summary>Opens (or creates) the store in a folder; a damaged store is set aside and the game starts fresh.</summary>
    public static ProgressStore Open(string folder, Log log)
    {
        var ints = new Dictionary<string, int>();
        var texts = new Dictionary<string, string>();
        var file = StoreFile.Open(folder, log, ints, texts);
        return new ProgressStore(ints, texts, file);
    }

    /// <summary>A store that lives only as long as the process; for tests.</summary>
    public static ProgressStore InMemory() => new([], [], null);

    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        _texts.Remove(key);
        _ints[key] = value;
        _file?.Write(key, value);
    }

    public string GetString(string key, string defaultValue = "") => _texts.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetString(string key, string value)
    {
        _ints.Remove(key);
        _texts[key] = value;
        _file?.Write(key, value);
    }

    /// <summary>Closes the file; later writes are kept in memory only.</summary>
    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
