using Pulpfire.Platform;
using Pulpfire.Services;

namespace Pulpfire.Frontend;

/// <summary>
/// The demo's hand on the menu: it agrees to the privacy notice when that shows and presses play once
/// the home screen is up, then taps the loading overlay's "tap to continue" as a player would, so that
/// a demo started at the menu (or come back to it) goes on playing.
/// </summary>
public sealed class MenuDemo : Component
{
    public MainMenuController Menu = null!;
    public PrivacyAgePolicy Privacy = null!;

    private bool _played;
    private bool _continued;

    protected internal override void FrameUpdate()
    {
        if (Privacy.PrivacyPanel.ActiveInHierarchy)
        {
            Privacy.Agree(0);
        }
        else if (!_played && Menu.MainMenuPanel.ActiveInHierarchy)
        {
            _played = true;
            Log.Write("Demo: pressing play on the menu");
            Menu.MainMenuBtnAction("play");
        }
        else if (!_continued && LoadingController.instance?.StartToContinueBtn.Owner is { ActiveInHierarchy: true } start)
        {
            _continued = true;
            Game.Input.FeedPress(true, start.Position);
            Game.Input.FeedPress(false, start.Position);
        }
    }
}
