using Pulpfire.Backup;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Frontend;

/// <summary>
/// The settings panel's export and import: the progress goes to, and comes back from, one backup file in
/// the data folder, which a player can copy to another machine. A link put there is not followed out of the
/// folder. An import reopens the menu, so every screen reads the progress anew.
/// </summary>
public sealed class ProgressBackupButtons : Component
{
    private const float MessageSeconds = 6;

    internal const string NotSaving = "Progress is not saved on this computer, so there is no backup to make or read";

    public void ExportProgress()
    {
        if (BackupFile() is { } file)
        {
            Tell(ProgressTransfer.Export(Store, file, Game.Clock.Now));
        }
    }

    public void ImportProgress()
    {
        if (BackupFile() is not { } file)
        {
            return;
        }
        var outcome = ProgressTransfer.Import(Store, file, Game.Clock.Now, followLink: false);
        Tell(outcome);
        if (outcome.Done)
        {
            // Full screen, shake and motion follow the progress just brought in.
            Game.Settings.Apply();
            Scenes.Load(GameScenes.MainMenu);
        }
    }

    private string? BackupFile()
    {
        if (Store.Folder is { } folder)
        {
            return Path.Combine(folder, ProgressTransfer.PanelFileName);
        }
        Tell(new BackupOutcome(false, NotSaving));
        return null;
    }

    private void Tell(BackupOutcome outcome)
    {
        Log.Write(outcome.Message);
        Game.Services.Toasts.Show(outcome.Message, MessageSeconds, ToastPlace.Middle);
    }
}
