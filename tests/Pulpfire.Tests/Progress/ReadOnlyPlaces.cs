/*
 * Protect takes write permission away, probes whether writing still works, and if so adds the
 * immutable flag and probes again. What it changed is remembered in a list, which Dispose walks
 * backwards to restore the places, so it must run before the test's folder is deleted.
 */
using System.Diagnostics;

namespace Pulpfire.Tests.Progress;

/// <summary>
/// Makes files and folders read-only for a test and writable again afterwards. Write permission is
/// taken away first; where that does not stop this process (root ignores it), the file system's
/// immutable flag is set instead, which stops root too.
/// </summary>
internal sealed class ReadOnlyPlaces : IDisposable
{
    private const UnixFileMode WriteBits = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private readonly List<(string Path, UnixFileMode Mode, bool Immutable)> _made = [];

    public void Protect(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException("Read-only places are made with Unix file modes");
        }
        // The mode is read before it is changed, because Dispose needs the earlier one.
        var mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, mode & ~WriteBits);
        var immutable = CanWrite(path);
        if (immutable)
        {
            Chattr("+i", path);
        }
        // Recorded before the last probe, so Dispose can still restore the place when the
        // exception below is thrown.
        _made.Add((path, mode, immutable));
        if (CanWrite(path))
        {
            throw new InvalidOperationException("Could not make " + path + " read-only on this machine");
        }
    }

    public void Dispose()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        // Newest first: if a path went from 0644 to 0444 and was protected again, the later entry
        // holds 0444 and the earlier 0644, so the earlier one must be applied last.
        foreach (var (path, mode, immutable) in Enumerable.Reverse(_made))
        {
            // The flag has to go first, because an immutable file refuses a change of mode.
            if (immutable)
            {
                Chattr("-i", path);
            }
            File.SetUnixFileMode(path, mode);
        }
        _made.Clear();
    }

    /// <summary>
    /// Tries a real write instead of reading the mode bits, which say nothing about root. A folder
    /// is tested by creating and deleting a file, and a file by opening it without changing its
    /// content.
    /// </summary>
    private static bool CanWrite(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                var probe = Path.Combine(path, ".write-probe");
                File.WriteAllBytes(probe, []);
                File.Delete(probe);
            }
            else
            {
                using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The exit code is not examined here; Protect learns from its second probe whether the flag
    /// took effect.
    /// </summary>
    private static void Chattr(string flag, string path)
    {
        using var process = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true })
            ?? throw new InvalidOperationException("chattr did not start");
        process.WaitForExit();
    }
}
