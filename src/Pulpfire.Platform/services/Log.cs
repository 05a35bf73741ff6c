namespace Pulpfire.Platform;

/// <summary>
/// The game's log: plain lines to standard output and, once a folder is known, to a log file. Lines may
/// come from several threads (the first scene is built while the window opens); each is written whole.
/// </summary>
public sealed class Log
{
    private const int RecentLines = 500;

    private readonly Lock _lock = new();

    // Room for every line kept from the start, so a long session's logging never grows the list.
    private readonly List<string> _recent = new(RecentLines);
    private readonly HashSet<string> _writtenOnce = [];
    private StreamWriter? _file;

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
                Console.WriteLine(line);
            }
            _file?.WriteLine(line);
        }
        LineWritten?.Invoke(line);
    }

    /// <summary>Writes a line the player needs to see (an error, where a file was saved): to the log, and to the terminal always.</summary>
    public void Tell(string line)
    {
        Write(line);
        if (!ToStandardOutput)
        {
            Console.WriteLine(line);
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
    /// Starts copying lines into the file, replacing the previous run's log; the lines written so far come first,
    /// so the file can wait until the folder is known to be this run's.
    /// </summary>
    public void OpenFile(string path)
    {
        lock (_lock)
        {
            try
            {
                _file?.Dispose();
                _file = new StreamWriter(path, append: false) { AutoFlush = true };
                foreach (var line in _recent)
                {
                    _file.WriteLine(line);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _file = null;
                // The lock is held again by the same thread, which it allows.
                Write("Log file unavailable (" + path + "): " + e.Message);
            }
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
}
