using System.Numerics;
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
        UiBuild.Image(wheel.backBtn, "Glyph", new Vector2(0, 6), new Vector2(80), Glyphs.Back).BlocksPresses = false;
        wheel.backBtn.RequireComponent<Button>().AddListener(() =>
        {
            menu.ClickPlay();
            Close(menu, wheel);
        });
        return wheel;
    }

    public static void Open(MainMenuController menu, FortuneWheel wheel)
    {
        menu.MainMenuPanel.SetActive(false);
        wheel.Owner.SetActive(true);
    }

    public static void Close(MainMenuController menu, FortuneWheel wheel)
    {
        wheel.weaponWonPanel.SetActive(false);
        wheel.Owner.SetActive(false);
        menu.MainMenuPanel.SetActive(true);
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
