using System.Globalization;

namespace Pulpfire.Progress;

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

    public static BackupOutcome Import(ProgressStore store, string path, DateTimeOffset now)
    {
        var reading = Load(path);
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

    /// <summary>Reads and checks a backup file; a file that cannot be read is refused with the reason.</summary>
    public static BackupReading Load(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                return new BackupReading(null, "does not exist");
            }
            if (info.Length > ProgressBackup.MaxBytes)
            {
                return new BackupReading(null, "is not a Pulpfire progress backup: it is far too large to be one");
            }
            return ProgressBackup.Read(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new BackupReading(null, "cannot be read (" + e.Message + ")");
        }
    }

    /// <summary>Writes a backup whole or not at all: into a side file first, then moved over the target.</summary>
    private static string? Save(ProgressValues values, string path, DateTimeOffset now)
    {
        var part = path + ".part";
        try
        {
            File.WriteAllText(part, ProgressBackup.Write(values, now));
            File.Move(part, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            try
            {
                File.Delete(part);
            }
            catch (Exception left) when (left is IOException or UnauthorizedAccessException)
            {
                // The failure that matters is told below; a side file left behind harms nothing.
            }
            return e.Message;
        }
    }

    /// <summary>A new file beside the store, named by the time, that no earlier save is overwritten by.</summary>
    private static string BesideStore(string folder, DateTimeOffset now)
    {
        var stem = Path.Combine(folder, BeforeImportStem + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        var path = stem + ".json";
        for (var n = 2; File.Exists(path); n++)
        {
            path = stem + "-" + n.ToString(CultureInfo.InvariantCulture) + ".json";
        }
        return path;
    }

    private static BackupOutcome Refused(string reason) => new(false, "Not imported: " + reason + ". The progress is unchanged.");
}
