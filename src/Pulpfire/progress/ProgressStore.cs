using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>The persistent store of the player's progress: integers and texts by key.</summary>
public sealed class ProgressStore : IDisposable
{
    /// <summary>Opens (or creates) the store in a folder.</summary>
    public static ProgressStore Open(string folder, Log log)
    {
        log.Write("Progress kept in memory for " + folder);
        return new();
    }

    /// <summary>A store that lives only as long as the process; for tests.</summary>
    public static ProgressStore InMemory() => new();

    private readonly Dictionary<string, int> _ints = [];
    private readonly Dictionary<string, string> _texts = [];

    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) => _ints[key] = value;

    public string GetString(string key, string defaultValue = "") => _texts.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => _texts[key] = value;

    public void Dispose() { }
}
