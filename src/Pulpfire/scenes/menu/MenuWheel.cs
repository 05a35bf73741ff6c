using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Rewards;
using Pulpfire.Scenes.Wheel;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Menu;

/// <summary>Builds the menu's fortune wheel: the shared panel, hidden, whose back control also closes it here.</summary>
public static class MenuWheel
{
    public static FortuneWheel Build(SceneObject canvas, MainMenuController menu)
    {
        var wheel = WheelPanel.Build(canvas, Pictures());
        wheel.Owner.SetActive(false);
        wheel.backBtn.RequireComponent<Button>().AddListener(() =>
        {
            menu.ClickPlay();
            Close(wheel);
        });
        return wheel;
    }

    public static void Open(MainMenuController menu, FortuneWheel wheel)
    {
        wheel.Owner.SetActive(true);
        menu.MainMenuPanel.SetActive(true);
    }

    public static void Close(FortuneWheel wheel)
    {
        wheel.weaponWonPanel.SetActive(false);
        wheel.Owner.SetActive(false);
    }

    private static WheelPictures Pictures() => new()
    {
        Faces = WheelArt.Faces,
        Blur2Faces = WheelArt.Blur2,
        Blur3Faces = WheelArt.Blur3,
        LampOn = WheelArt.LampYellow,
        LampOff = WheelArt.LampOff,
        Pin = WheelArt.Pin,
        Hub = WheelArt.Hub,
        SpinButton = Buttons.Green,
        SpinAgainButton = Buttons.Purple,
        NoThanksButton = Buttons.Grey,
        BackButton = Buttons.Round,
        VideoGlyph = Glyphs.Video,
        Card = Panels.Card,
        Coin = Currency.Coin,
        Diamond = Currency.Diamond,
        Weapons = [.. WeaponCatalog.Blades.Skip(36).Take(WheelPictures.WonWeapons)],
    };
}
