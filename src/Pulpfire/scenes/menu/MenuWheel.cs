using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Rewards;
using Pulpfire.Scenes.Wheel;

namespace Pulpfire.Scenes.Menu;

/// <summary>Builds the menu's fortune wheel: the shared panel, hidden, whose back and no-thanks controls also close it here.</summary>
public static class MenuWheel
{
    public static FortuneWheel Build(SceneObject canvas, MainMenuController menu)
    {
        var wheel = WheelPanel.Build(canvas, WheelPictures.Standard);
        wheel.Owner.SetActive(false);
        WheelPanel.ShowBackArrow(wheel);
        // Here the level's closing does nothing: both ways out of the wheel go back to the home panel.
        foreach (var control in new[] { wheel.backBtn, wheel.noThanksBtn })
        {
            control.RequireComponent<Button>().AddListener(() =>
            {
                menu.ClickPlay();
                Close(menu, wheel);
            });
        }
        return wheel;
    }

    public static void Open(MainMenuController menu, FortuneWheel wheel)
    {
        menu.MainMenuPanel.SetActive(false);
        wheel.Owner.SetActive(true);
    }

    public static void Close(MainMenuController menu, FortuneWheel wheel)
    {
        // This panel is hidden separately, or one left showing would still be there when the wheel
        // is next opened.
        wheel.weaponWonPanel.SetActive(false);
        wheel.Owner.SetActive(false);
        menu.MainMenuPanel.SetActive(true);
    }
}
