using System.Globalization;
using System.Text;
using Pulpfire.Platform;

namespace Pulpfire.Backup;

/// <summary>
/// Exports the progress to a backup file and imports one back. A refused import changes nothing; an
/// accepted one first saves the progress it replaces beside the store, so no progress is ever lost.
/// </summary>
public static class ProgressTransfer
{
    /// <summary>The file the settings panel exports to and imports from, in the data folder.</summary>
    public const string PanelFileName = "pulpfire-progress.json";

    private const string BeforeImportStem = "progress-before-import-";

    public static BackupOutcome Export(ProgressStore store, string path, DateTimeOffset now)
    {
        var values = store.Values();
        return Save(values, path, now) is { } failure
            ? new BackupOutcome(false, "Could not export the progress to " + path + ": " + failure)
            : new BackupOutcome(true, "Progress exported to " + path + " (" + values.Count + " values)");
    }

    /// <summary>
    /// Replaces the progress with the backup at <paramref name="path"/>. A link there is followed only when
    /// <paramref name="followLink"/> says so: the player named the file; the data folder's own file is read only as itself.
    /// </summary>
    public static BackupOutcome Import(ProgressStore store, string path, DateTimeOffset now, bool followLink = true)
    {
        var reading = Load(path, followLink);
        if (reading.Values is not { } values)
        {
            return Refused(path + " " + reading.Refusal);
        }
        if (store.State != StoreState.Saving || store.Folder is not { } folder)
        {
            return Refused("progress is not being saved in this data folder, so an import would not last");
        }
        var before = BesideStore(folder, now);
        if (Save(store.Values(), before, now) is { } failure)
        {
            return Refused("the progress it would replace could not be saved first to " + before + " (" + failure + ")");
        }
        if (store.Replace(values) is { } refusal)
        {
            return Refused("the store refused it (" + refusal + "); the progress as it was is also saved in " + before);
        }
        return new BackupOutcome(true, "Progress imported from " + path + " (" + values.Count + " values); the progress it replaced is saved in " + before);
    }

    /// <summary>
    /// Reads and checks a backup file; anything but a regular file of a backup's size is refused with the reason,
    /// judged on the file actually opened, so a link to a device, a pipe or a huge file is refused like the thing itself.
    /// </summary>
    public static BackupReading Load(string path, bool followLink = true)
    {
        try
        {
            var bytes = RegularFile.Read(path, ProgressBackup.MaxBytes, followLink, out var kind);
            if (bytes is null)
            {
                return new BackupReading(null, kind == FileKind.Absent ? "does not exist" : "is " + RegularFile.Told(kind) + ", not a backup file");
            }
            if (bytes.Length > ProgressBackup.MaxBytes)
            {
                return new BackupReading(null, "is not a Pulpfire progress backup: it is far too large to be one");
            }
            using var text = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return ProgressBackup.Read(text.ReadToEnd());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new BackupReading(null, "cannot be read (" + e.Message + ")");
        }
    }

    /// <summary>
    /// Writes a backup whole or not at all: into a side file first, then moved over the target. Only a regular
    /// file or a new path is replaced; the side file is always made new, so no link planted there receives it.
    /// </summary>
    private static string? Save(ProgressValues values, string path, DateTimeOffset now)
    {
        var part = path + ".part";
        var made = false;
        try
        {
            if (RegularFile.At(path, followLink: false) is not (FileKind.Absent or FileKind.Regular) and var kind)
            {
                return "it is " + RegularFile.Told(kind) + ", not a file, so it is left as it is";
            }
            // A side file left by an export cut short, or a link put in its place, goes; removing a link leaves what it points to alone.
            if (RegularFile.At(part, followLink: false) is FileKind.Regular or FileKind.Link)
            {
                File.Delete(part);
            }
            using (var file = new FileStream(part, FileMode.CreateNew, FileAccess.Write))
            {
                made = true;
                file.Write(Encoding.UTF8.GetBytes(ProgressBackup.Write(values, now)));
            }
            File.Move(part, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            if (made)
            {
                try
                {
                    File.Delete(part);
                }
                catch (Exception left) when (left is IOException or UnauthorizedAccessException)
                {
                    // The failure that matters is told below; a side file left behind harms nothing.
                }
            }
            return e.Message;
        }
    }

    /// <summary>A new file beside the store, named by the time, that no earlier save is overwritten by.</summary>
    private static string BesideStore(string folder, DateTimeOffset now)
    {
        var stem = Path.Combine(folder, BeforeImportStem + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        var path = stem + ".json";
        for (var n = 2; RegularFile.At(path, followLink: false) != FileKind.Absent; n++)
        {
            path = stem + "-" + n.ToString(CultureInfo.InvariantCulture) + ".json";
        }
        return path;
    }

    private static BackupOutcome Refused(string reason) => new(false, "Not imported: " + reason + ". The progress is unchanged.");
}
