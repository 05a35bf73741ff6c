using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Frontend;

/// <summary>The main menu's controller: its registration, the flag that opens it on the shop, and the click sound others borrow.</summary>
public sealed class MainMenuController : Component
{
    /// <summary>The registered main menu: the last one that became active.</summary>
    public static MainMenuController? instance;

    /// <summary>Set by a play scene just before it loads "MainMenu", so the menu opens on its shop.</summary>
    public static bool ToStore;

    protected internal override void Activated() => instance = this;

    public void ClickPlay() => SoundManager.instance?.PlayGeneraClip(GameSounds.Click);
}
