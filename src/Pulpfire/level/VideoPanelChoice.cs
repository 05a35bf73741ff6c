namespace Pulpfire.Level;

/// <summary>The two answers of the watch-a-video panel, sent to <see cref="GameManager.WatchVideoPanelBtnAction"/>.</summary>
public enum VideoPanelChoice
{
    Watched,
    No,
}
