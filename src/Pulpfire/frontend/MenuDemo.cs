using Pulpfire.Platform;
using Pulpfire.Rewards;
using Pulpfire.Services;

namespace Pulpfire.Frontend;

/// <summary>
/// The demo's hand on the menu: it agrees to the privacy notice when that shows, spends a free spin that is
/// due on the wheel and waits for the wheel to rest (as it does for spins owed from before), presses play once
/// the home screen is up, then taps the loading overlay's "tap to continue" as a player would, so that a demo
/// started at the menu (or come back to it) goes on playing.
/// </summary>
public sealed class MenuDemo : Component
{
    public MainMenuController Menu = null!;
    public PrivacyAgePolicy Privacy = null!;
    public FortuneWheel Wheel = null!;

    private bool _spun;
    private bool _played;
    private bool _continued;

    protected internal override void FrameUpdate()
    {
        if (Privacy.PrivacyPanel.ActiveInHierarchy)
        {
            Privacy.Agree(0);
        }
        else if (Wheel.Owner.ActiveInHierarchy)
        {
            UseWheel();
        }
        else if (!_spun && Menu.MainMenuPanel.ActiveInHierarchy && TimeStamp.Instance is { FreeSpinDue: true })
        {
            _spun = true;
            Log.Write("Demo: opening the wheel for the free spin");
            Menu.OpenWheel();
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
            Tap(start);
        }
    }

    // The free spin's control while it is due; back once the wheel rests (the control hides while a spin turns).
    private void UseWheel()
    {
        if (Wheel.spinBtn.ActiveInHierarchy)
        {
            Tap(Wheel.spinBtn);
        }
        else if (Wheel.backBtn.ActiveInHierarchy)
        {
            Tap(Wheel.backBtn);
        }
    }

    private void Tap(SceneObject control)
    {
        Game.Input.FeedPress(true, control.Position);
        Game.Input.FeedPress(false, control.Position);
    }
}
