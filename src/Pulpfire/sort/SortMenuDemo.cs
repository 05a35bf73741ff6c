using Pulpfire.Frontend;
using Pulpfire.Platform;

namespace Pulpfire.Sort;

/// <summary>The demo's hand on the fruit-sort menu: play once the menu is up, then "tap to continue", on to the board's own demo.</summary>
public sealed class SortMenuDemo : Component
{
    public levelChanger menu = null!;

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
        else if (!_continued && LoadingController.instance?.StartToContinueBtn is { } start && start.Owner.ActiveInHierarchy)
        {
            _continued = true;
            start.Click();
        }
    }
}
