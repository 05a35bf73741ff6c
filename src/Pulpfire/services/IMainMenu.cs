using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>
/// The main menu as the parts shown in it (the shops, the piggy bank) and those that send the player to it
/// (a house ad) reach it, without knowing the menu's controller: its click, its actions, its home panel and
/// the popups it shares with them.
/// </summary>
public interface IMainMenu
{
    /// <summary>The menu's press click, heard only while sound is on.</summary>
    void ClickPlay();

    /// <summary>Runs one of the menu's own actions by its name ("shop", "settings" and the rest).</summary>
    void MainMenuBtnAction(string name);

    /// <summary>The home panel, shown again as a panel over it closes.</summary>
    SceneObject MainMenuPanel { get; }

    /// <summary>The popup that says the diamonds are short.</summary>
    SceneObject NotEnoughDiamond { get; }

    /// <summary>The claim popup a watched video opens; whoever shows it sets its texts and its button.</summary>
    SceneObject ClaimPanel { get; }

    /// <summary>The claim popup's one button.</summary>
    SceneObject ClaimPanelBtn { get; }
}
