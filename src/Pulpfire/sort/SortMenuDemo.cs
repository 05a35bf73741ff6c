using Pulpfire.Platform;

namespace Pulpfire.Sort;

/// <summary>The demo's hand on the fruit-sort menu: play once the menu is up, then "tap to continue", on to the board's own demo.</summary>
public sealed class SortMenuDemo : Component
{
    public levelChanger menu = null!;

    /// <summary>The loading overlay's "tap to continue".</summary>
    public Button startToContinue = null!;

    private bool _played;
    private bool _continued;

    protected internal override void FrameUpdate()
    {
        if (!_played && menu.MainMenuPanel.ActiveInHierarchy)
        {
            _played = true;
            Log.Write("Demo: pressing play on the fruit-sort menu");
            menu.btnActions("Play");
        }
        else if (!_continued && startToContinue.Owner.ActiveInHierarchy)
        {
            _continued = true;
            startToContinue.Click();
        }
    }
}
