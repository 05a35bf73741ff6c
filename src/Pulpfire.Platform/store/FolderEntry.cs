namespace Pulpfire.Platform;

/// <summary>
/// An entry of the data folder as it stands, links taken as links: the game follows no link out of its folder,
/// so a file it writes there is never one that a link makes of a place elsewhere.
/// </summary>
public static class FolderEntry
{
    /// <summary>Where the entry links to, when it is a link (a symbolic link or a junction); null for anything else or nothing.</summary>
    public static string? LinkTarget(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether anything is there: a file, a folder or a link, even one leading nowhere.</summary>
    public static bool Exists(string path) => RegularFile.At(path, followLink: false) != FileKind.Absent;

    /// <summary>
    /// Opens a fresh file at <paramref name="path"/> for writing, in place of whatever entry was there (the old
    /// file, or a link, which is removed and not followed). Creating it new never writes through a link that
    /// appears in between, nor through another name of the old file. <paramref name="replacedLink"/> says where a link pointed.
    /// </summary>
    public static FileStream CreateFresh(string path, out string? replacedLink)
    {
        replacedLink = LinkTarget(path);
        if (File.Exists(path) || replacedLink is not null)
        {
            File.Delete(path);
        }
        // Unbuffered, so each write lands whole or not at all.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
