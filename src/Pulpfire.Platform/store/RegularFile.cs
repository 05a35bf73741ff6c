namespace Pulpfire.Platform;

/// <summary>
/// Reads only regular files, and only so much of one: a link, a named pipe, a device or a folder is told
/// for what it is and never opened to be read, so nothing hangs on a pipe or reads a device without end.
/// </summary>
public static class RegularFile
{
    /// <summary>What stands at <paramref name="path"/>; with <paramref name="followLink"/> false a link is told as a link.</summary>
    public static FileKind At(string path, bool followLink)
    {
        if (OperatingSystem.IsLinux())
        {
            return LinuxStatus.At(path, followLink);
        }
        if (!followLink && new FileInfo(path).LinkTarget is not null)
        {
            return FileKind.Link;
        }
        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Regular : FileKind.Absent;
    }

    /// <summary>
    /// The bytes of the regular file at <paramref name="path"/>, at most <paramref name="maxBytes"/> + 1 of them, so
    /// a longer file shows as longer than the limit; null, with <paramref name="kind"/> saying why, for anything else.
    /// The kind is checked again on the file opened, so a file swapped after the first look is not read either.
    /// </summary>
    public static byte[]? Read(string path, long maxBytes, bool followLink, out FileKind kind)
    {
        kind = At(path, followLink);
        if (kind != FileKind.Regular)
        {
            return null;
        }
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        long length;
        if (OperatingSystem.IsLinux())
        {
            kind = LinuxStatus.Of(file, out length);
            if (kind != FileKind.Regular)
            {
                return null;
            }
        }
        else
        {
            length = RandomAccess.GetLength(file);
        }
        var bytes = new byte[Math.Min(length, maxBytes) + 1];
        var read = 0;
        for (int got; read < bytes.Length && (got = RandomAccess.Read(file, bytes.AsSpan(read), read)) > 0;)
        {
            read += got;
        }
        return bytes[..read];
    }

    /// <summary>How a kind other than a regular file is named to the player.</summary>
    public static string Told(FileKind kind) => kind switch
    {
        FileKind.Link => "a link",
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        FileKind.Absent => "nothing",
        _ => "a file",
    };
}
