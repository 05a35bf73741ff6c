using System.Text;

namespace Pulpfire.Platform;

/// <summary>
/// The file the log copies its lines into. A line the file refuses (a full disk) waits, with the lines
/// after it, and each later line tries them again; the file never stops the game. Waiting lines are
/// kept up to a bound, the oldest dropped first, and the file is told how many went.
/// </summary>
internal sealed class LogFile(Stream stream, string path) : IDisposable
{
    private const int MostWaiting = 500;

    private static readonly UTF8Encoding _text = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Queue<string> _waiting = new();
    private int _dropped;

    public string Path { get; } = path;

    /// <summary>Writes the line after any still waiting; null when all landed, else the file's reason and the line waits.</summary>
    public string? Add(string line)
    {
        if (_waiting.Count == MostWaiting)
        {
            _waiting.Dequeue();
            _dropped++;
        }
        _waiting.Enqueue(line);
        return Drain();
    }

    private string? Drain()
    {
        try
        {
            if (_dropped > 0)
            {
                Put(_dropped + " log lines were dropped while the file could not be written");
                _dropped = 0;
            }
            while (_waiting.TryPeek(out var next))
            {
                Put(next);
                _waiting.Dequeue();
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ObjectDisposedException)
        {
            return e.Message;
        }
    }

    // An unbuffered file stream moves on only when the whole line is written, so a line cut short by a full disk is written again whole.
    private void Put(string line) => stream.Write(_text.GetBytes(line + Environment.NewLine));

    /// <summary>Tries the waiting lines a last time and closes the file.</summary>
    public void Dispose()
    {
        Drain();
        try
        {
            stream.Dispose();
        }
        catch (IOException)
        {
            // The lines were written unbuffered; closing has nothing left to lose.
        }
    }
}
