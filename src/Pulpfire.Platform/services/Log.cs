namespace Pulpfire.Platform;

/// <summary>
/// The game's log: plain lines to standard output and, once a folder is known, to a log file. Lines may
/// come from several threads (the first scene is built while the window opens); each is written whole.
/// Writing a line never throws: a file or terminal that refuses it (a full disk, a closed terminal) must not
/// stop the game, and the lines stay in memory.
/// </summary>
public sealed class Log
{
    private const int RecentLines = 500;

    private readonly Lock _lock = new();

    // Room for every line kept from the start, so a long session's logging never grows the list.
    private readonly List<string> _recent = new(RecentLines);
    private readonly HashSet<string> _writtenOnce = [];
    private LogFile? _file;
    private bool _toldRefused;

    /// <summary>Lines written since the game started, newest last (kept for tests and the on-screen log).</summary>
    public IReadOnlyList<string> Recent => _recent;

    /// <summary>Whether every line also goes to the terminal; the desktop game turns it on with --verbose.</summary>
    public bool ToStandardOutput { get; set; } = true;

    public event Action<string>? LineWritten;

    public void Write(string line)
    {
        lock (_lock)
        {
            if (_recent.Count == RecentLines)
            {
                _recent.RemoveAt(0);
            }
            _recent.Add(line);
            if (ToStandardOutput)
            {
                ToTerminal(line);
            }
            ToFile(line);
        }
        LineWritten?.Invoke(line);
    }

    /// <summary>Writes a line the player needs to see (an error, where a file was saved): to the log, and to the terminal always.</summary>
    public void Tell(string line)
    {
        Write(line);
        if (!ToStandardOutput)
        {
            ToTerminal(line);
        }
    }

    /// <summary>Writes a line the first time it comes up in this game and drops it after that, for a fault that would repeat every frame or throw.</summary>
    public void WriteOnce(string line)
    {
        bool first;
        lock (_lock)
        {
            first = _writtenOnce.Add(line);
        }
        if (first)
        {
            Write(line);
        }
    }

    /// <summary>
    /// Starts copying lines into the file, replacing the previous run's log (a link there is replaced, never
    /// written through); the lines written so far come first, so the file can wait until the folder is known to be this run's.
    /// </summary>
    public void OpenFile(string path)
    {
        FileStream stream;
        string? link;
        try
        {
            stream = FolderEntry.CreateFresh(path, out link);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            CloseFile();
            Write("Log file unavailable (" + path + "): " + e.Message);
            return;
        }
        if (link is not null)
        {
            Write("Log file " + path + " was a link to " + link + ", which the game does not follow; a file of its own was made in its place");
        }
        WriteTo(stream, path);
    }

    /// <summary>Starts copying lines into <paramref name="stream"/>, the lines written so far first.</summary>
    internal void WriteTo(Stream stream, string path)
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = new LogFile(stream, path);
            _toldRefused = false;
            // A copy: telling that the file refuses adds a line.
            foreach (var line in _recent.ToArray())
            {
                ToFile(line);
            }
        }
    }

    // Called with the lock held, which the same thread may take again.
    private void ToFile(string line)
    {
        if (_file?.Add(line) is { } refusal && !_toldRefused)
        {
            _toldRefused = true;
            Tell("Log file " + _file.Path + " cannot be written now (" + refusal + "); its lines are kept and written when it takes them");
        }
    }

    public void CloseFile()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    // The terminal may be gone or its output a full file; its lines are in the log anyway.
    private static void ToTerminal(string line)
    {
        try
        {
            Console.WriteLine(line);
        }
        catch (IOException)
        {
            // Dropped: the line is still kept in memory and in the file.
        }
    }
}
