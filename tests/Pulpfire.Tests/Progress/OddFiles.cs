using System.Runtime.InteropServices;

namespace Pulpfire.Tests.Progress;

/// <summary>What a folder may hold besides plain files: named pipes, links, and a file far larger than it is on disk.</summary>
internal static class OddFiles
{
    public static string Pipe(string path)
    {
        Assert.Equal(0, mkfifo(path, Convert.ToUInt32("600", 8)));
        return path;
    }

    public static string Link(string path, string target)
    {
        File.CreateSymbolicLink(path, target);
        return path;
    }

    /// <summary>A file of <paramref name="bytes"/> zero bytes that takes almost no room on disk.</summary>
    public static string Sparse(string path, long bytes)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.SetLength(bytes);
        return path;
    }

    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
