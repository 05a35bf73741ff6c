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
    private readonly List<(string Key, object Value)> _together = [];
    private StoreFile? _file;
    private int _depth;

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
        Write(key, value);
    }

    public string GetString(string key, string defaultValue = "") => _texts.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetString(string key, string value)
    {
        _ints.Remove(key);
        _texts[key] = value;
        Write(key, value);
    }

    /// <summary>
    /// Starts a change that spans keys (a price and what it buys, a win and the level reached): the writes made
    /// until the returned scope is disposed reach the file together, in one step. Scopes nest; the outermost one writes.
    /// </summary>
    public ChangeScope Together()
    {
        _depth++;
        return new ChangeScope(this);
    }

    internal void EndTogether()
    {
        if (--_depth > 0 || _together.Count == 0)
        {
            return;
        }
        _file?.WriteAll(_together);
        _together.Clear();
    }

    private void Write(string key, object value)
    {
        if (_depth > 0)
        {
            _together.Add((key, value));
        }
        else
        {
            _file?.Write(key, value);
        }
    }

    /// <summary>Closes the file; later writes are kept in memory only.</summary>
    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
