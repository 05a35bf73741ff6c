using System.Globalization;

namespace Pulpfire.Platform;

/// <summary>
/// The persistent store of the player's progress: integers and texts by key, read with a default.
/// Reads come from memory; every write also goes straight to the file, so it outlives a killed process.
/// A write the file refuses waits, with every write after it, and the frame tries them again until they land.
/// </summary>
public sealed class ProgressStore : IDisposable
{
    /// <summary>The store's file in the data folder.</summary>
    public const string FileName = StoreFile.FileName;

    private const int ShownTextLength = 40;

    private readonly StoredValues _values;
    private readonly HashSet<string> _toldWrongKind = [];
    private readonly Log _log;
    private StoreFile? _file;
    private FolderLock? _lock;
    private int _depth;

    private ProgressStore(OpenedStore opened, Log log, string? notice, string? folder)
    {
        Folder = opened.State == StoreState.Saving ? folder : null;
        _values = opened.Values;
        _file = opened.File;
        _lock = opened.Lock;
        State = opened.State;
        Notice = notice;
        _log = log;
    }

    /// <summary>
    /// Opens (or creates) the store in a folder and takes the folder for this process. A damaged store is set
    /// aside and the game starts fresh; a store that cannot be written is read where it can be and left alone;
    /// a folder another copy of the game holds is not touched at all (see <see cref="State"/>).
    /// </summary>
    public static ProgressStore Open(string folder, Log log) => Open(folder, log, StoreReader.Connect);

    /// <summary>Opens the store as <see cref="Open(string, Log)"/> does, through <paramref name="connect"/> (a test's disk).</summary>
    internal static ProgressStore Open(string folder, Log log, StoreConnector connect)
    {
        var opened = StoreOpener.Open(folder, log, connect);
        return new(opened, log, opened.State == StoreState.NotSaving ? StoreOpener.NotSaved : null, opened.State == StoreState.Saving ? Path.GetFullPath(folder) : null);
    }

    /// <summary>A store that lives only as long as the process; for tests.</summary>
    public static ProgressStore InMemory() =>
        new(new OpenedStore(new StoredValues(), null, null, StoreState.NotSaving), new Log { ToStandardOutput = false }, null, null);

    public StoreState State { get; }

    /// <summary>The data folder the store saves in; null when it saves nothing.</summary>
    public string? Folder { get; }

    /// <summary>What to tell the player on the first screen about the store, or null when all is well.</summary>
    public string? Notice { get; }

    public int GetInt(string key, int defaultValue = 0)
    {
        if (_values.Ints.TryGetValue(key, out var value))
        {
            return value;
        }
        if (Holds(key) && _toldWrongKind.Add(key))
        {
            TellWrongKind(key, "an integer", defaultValue.ToString(CultureInfo.InvariantCulture));
        }
        return defaultValue;
    }

    public void SetInt(string key, int value)
    {
        _values.Texts.Remove(key);
        _values.Odd.Remove(key);
        _values.Ints[key] = value;
        Write(key, StoreValue.Of(value));
    }

    public string GetString(string key, string defaultValue = "")
    {
        if (_values.Texts.TryGetValue(key, out var value))
        {
            return value;
        }
        if (Holds(key) && _toldWrongKind.Add(key))
        {
            TellWrongKind(key, "a text", "\"" + defaultValue + "\"");
        }
        return defaultValue;
    }

    public void SetString(string key, string value)
    {
        _values.Ints.Remove(key);
        _values.Odd.Remove(key);
        _values.Texts[key] = value;
        Write(key, StoreValue.Of(value));
    }

    /// <summary>A copy of every integer and text of the progress.</summary>
    public ProgressValues Values() => new(new Dictionary<string, int>(_values.Ints), new Dictionary<string, string>(_values.Texts));

    /// <summary>
    /// Replaces the whole progress with <paramref name="values"/>, in memory and in the file in one step; when
    /// the file refuses, nothing changes and the reason comes back. Values of kinds the game never writes go too.
    /// </summary>
    public string? Replace(ProgressValues values)
    {
        if (_depth > 0)
        {
            throw new InvalidOperationException("The progress cannot be replaced inside a change that spans keys");
        }
        var staged = values.Ints.ToDictionary(v => v.Key, v => StoreValue.Of(v.Value));
        foreach (var (key, text) in values.Texts)
        {
            staged[key] = StoreValue.Of(text);
        }
        if (_file?.Replace(staged) is { } refusal)
        {
            return refusal;
        }
        _values.Clear();
        foreach (var (key, value) in values.Ints)
        {
            _values.Ints[key] = value;
        }
        foreach (var (key, value) in values.Texts)
        {
            _values.Texts[key] = value;
        }
        _toldWrongKind.Clear();
        return null;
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
        if (--_depth == 0)
        {
            _file?.Flush();
        }
    }

    /// <summary>Tries again to land the writes the file refused; the engine calls it once a frame.</summary>
    internal void SavePending()
    {
        if (_depth == 0)
        {
            _file?.Flush();
        }
    }

    private void Write(string key, StoreValue value)
    {
        if (_file is null)
        {
            return;
        }
        _file.Stage(key, value);
        if (_depth == 0)
        {
            _file.Flush();
        }
    }

    private bool Holds(string key) => _values.Ints.ContainsKey(key) || _values.Texts.ContainsKey(key) || _values.Odd.ContainsKey(key);

    /// <summary>A value of another kind than its reader takes reads as the default; the caller tells each key once.</summary>
    private void TellWrongKind(string key, string wanted, string defaultText)
    {
        var stored = _values.Ints.TryGetValue(key, out var number) ? "the integer " + number.ToString(CultureInfo.InvariantCulture)
            : _values.Texts.TryGetValue(key, out var text) ? "the text \"" + Shortened(text) + "\""
            : _values.Odd[key];
        _log.Write("Progress value " + key + " holds " + stored + " where " + wanted + " is read; the default " + defaultText + " is used");
    }

    private static string Shortened(string text) => text.Length <= ShownTextLength ? text : text[..ShownTextLength] + "…";

    /// <summary>Lands what still waits and closes the file, then frees the folder; later writes are kept in memory only.</summary>
    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
        _lock?.Dispose();
        _lock = null;
    }
}
