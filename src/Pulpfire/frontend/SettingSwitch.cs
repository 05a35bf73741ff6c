using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Frontend;

/// <summary>
/// A settings-panel switch of a setting kept under a key (1 on, 0 off): a press flips it through the
/// player's settings, so the engine follows at once, and plays the menu's click. Its look shows the
/// stored state whatever changed it (F11 flips full screen too).
/// </summary>
public sealed class SettingSwitch : Component
{
    public string Key = "";

    /// <summary>What the switch reads when nothing is stored: the game's behaviour before the setting existed.</summary>
    public int Fallback;

    /// <summary>Element 0 is the off look, element 1 the on look.</summary>
    public List<SceneObject> Look = [];

    public bool IsOn => Game.Settings.IsOn(Key, Fallback);

    public void Flip()
    {
        Game.Settings.Flip(Key, Fallback);
        Show();
        MainMenuController.instance?.ClickPlay();
    }

    protected internal override void Activated() => Show();

    protected internal override void FrameUpdate() => Show();

    private void Show() => MainMenuController.ShowLook(Look, IsOn ? 1 : 0);
}
