using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>Checks, before anything starts, that a data folder given on the command line can be made and written.</summary>
internal static class DataDirCheck
{
    /// <summary>Null when the folder is usable, else one line saying why not.</summary>
    public static string? Problem(string dir)
    {
        string full;
        try
        {
            full = Path.GetFullPath(dir);
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return "--data-dir " + dir + " cannot be made: " + e.Message;
        }
        try
        {
            // A fresh name made new never writes through a link left in the folder.
            using var probe = new FileStream(Path.Combine(full, ".pulpfire-write-check-" + Guid.NewGuid().ToString("N")), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            return null;
        }
        catch (Exception e) when (DiskFull.Is(e))
        {
            // A full disk is no reason not to start: the store waits for space and saves once there is some.
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "--data-dir " + dir + " cannot be written: " + e.Message;
        }
    }
}
