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
            using var probe = new FileStream(Path.Combine(full, ".pulpfire-write-check-" + Environment.ProcessId), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "--data-dir " + dir + " cannot be written: " + e.Message;
        }
    }
}
