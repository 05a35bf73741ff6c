using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Map;

/// <summary>The map's top bar: back button, hearts with their count and refill countdown, coins, and the refill-timer note.</summary>
public static class MapTopBar
{
    private const int HeartCount = 5;
    private const float HeartSize = 76;
    private const float HeartGap = 70;
    private const float BackSize = 130;

    public static void Build(SceneObject panel, MapLevelController map)
    {
        var bar = UiBuild.Pin(UiBuild.Image(panel, "MapTopBar", Vector2.Zero, new Vector2(View.Width, 272), HudArt.MapTopBar), Anchor.Top).Owner;

        // The main menu gives the back button its press: it closes the map through its own action.
        map.backButton = UiBuild.Button(bar, "Back", new Vector2(-440, 36), new Vector2(BackSize), Buttons.Round);
        UiBuild.Image(map.backButton.Owner, "Glyph", new Vector2(0, 6), new Vector2(BackSize * 0.62f), Glyphs.Back).BlocksPresses = false;

        var tray = UiBuild.Button(bar, "Hearts", new Vector2(0, 48), new Vector2(420, 110), null, null, map.HeartTime);
        tray.Owner.GetComponent<Image>()!.Colour = Colour.Clear;
        for (var i = 0; i < HeartCount; i++)
        {
            var at = new Vector2((i - 2) * HeartGap, 0);
            UiBuild.Image(tray.Owner, "HeartOff" + i, at, new Vector2(HeartSize), HudArt.HeartOff).BlocksPresses = false;
            var heart = UiBuild.Image(tray.Owner, "Heart" + i, at, new Vector2(HeartSize), HudArt.HeartOn);
            heart.BlocksPresses = false;
            map.hearts_img.Add(heart.Owner);
        }
        map.heart_t = ScreenKit.Caption(bar, "HeartCount", "5/5", new Vector2(-120, -40), new Vector2(200, 70), 52);
        map.timeLeftText = ScreenKit.Caption(bar, "TimeLeft", "", new Vector2(110, -40), new Vector2(240, 70), 48, Palette.Lemon.Light);

        map.coin_t = ScreenKit.Counter(bar, "Coins", new Vector2(390, 36), CurrencyPictures.Coin, 240);

        var note = UiBuild.Image(panel, "HeartTime", new Vector2(0, 590), new Vector2(640, 120), Basics.Plate, Palette.Ink.WithAlpha(0.8f)).Owner;
        UiBuild.Label(note, "Note", "A heart every 5 minutes", Vector2.Zero, new Vector2(600, 100), 46, Palette.Cream);
        note.SetActive(false);
        map.heartTime = note;
    }
}
