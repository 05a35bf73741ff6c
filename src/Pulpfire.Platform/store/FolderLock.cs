namespace Pulpfire.Platform;

/// <summary>
/// The lock that makes a data folder one running game's: an operating-system lock on a small file in
/// the folder, held until disposed. The system drops it when the process ends however it ends, so a
/// killed game never leaves the folder locked. The file itself stays; deleting it would race a starting copy.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "pulpfire.lock";

    // What the system says when the lock is held: EWOULDBLOCK on Unix, a sharing or lock violation on Windows.
    private const int HeldOnUnix = 11;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the folder's lock. <paramref name="heldElsewhere"/> is true when another process holds it;
    /// null with a <paramref name="reason"/> when the lock file cannot be made or opened at all (a read-only folder, a link).
    /// </summary>
    public static FolderLock? Take(string folder, out bool heldElsewhere, out string reason)
    {
        var path = Path.Combine(folder, FileName);
        heldElsewhere = false;
        reason = "";
        // Opening a link would make (or lock) a file elsewhere; replacing it could race another copy starting now.
        if (FolderEntry.LinkTarget(path) is { } target)
        {
            reason = FileName + " is a link to " + target + ", which the game does not follow";
            return null;
        }
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            heldElsewhere = IsHeld(e);
            reason = e.Message;
        }
        if (heldElsewhere)
        {
            return null;
        }
        // A lock file left by another user (or a folder that has become read-only) can still be locked through reading.
        try
        {
            return new FolderLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            heldElsewhere = IsHeld(e);
            return null;
        }
    }

    private static bool IsHeld(Exception e) => e is IOException { HResult: HeldOnUnix or SharingViolation or LockViolation };

    public void Dispose() => _file.Dispose();
}
