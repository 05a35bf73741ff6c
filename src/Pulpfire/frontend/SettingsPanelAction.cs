namespace Pulpfire.Frontend;

/// <summary>What the settings panel's buttons ask <see cref="MainMenuController.SettingPanelBtnAction"/> for.</summary>
public enum SettingsPanelAction
{
    Back,
}
