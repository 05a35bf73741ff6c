namespace Pulpfire.Frontend;

/// <summary>The two answers of the quit question, sent to <see cref="MainMenuController.ExitPanelBtnAction"/>.</summary>
public enum ExitPanelChoice
{
    Yes,
    No,
}
