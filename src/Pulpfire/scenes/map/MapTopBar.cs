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

    // The heart count and the time to the next heart read side by side under the hearts.
    private const float HeartLineGap = 10;
    private static readonly Vector2 _heartSize = new(HeartSize);

    public static void Build(SceneObject panel, MapLevelController map)
    {
        var bar = UiBuild.Pin(UiBuild.Image(panel, "MapTopBar", Vector2.Zero, new Vector2(View.Width, 272), HudArt.MapTopBar), Anchor.Top).Owner;

        // The main menu gives the back button its press: it closes the map through its own action.
        map.backButton = UiBuild.Pin(ScreenKit.Round(bar, "Back", Vector2.Zero, Glyphs.Back, null, ScreenKit.CornerSize), Anchor.TopLeft, ScreenKit.Edge, ScreenKit.Edge);

        var tray = UiBuild.Button(bar, "Hearts", new Vector2(0, 48), new Vector2(420, 110), null, null, map.HeartTime);
        tray.Owner.GetComponent<Image>()!.Colour = Colour.Clear;
        for (var i = 0; i < HeartCount; i++)
        {
            var at = new Vector2((i - 2) * HeartGap, 0);
            UiBuild.Image(tray.Owner, "HeartOff" + i, at, _heartSize, HudArt.HeartOff).BlocksPresses = false;
            var heart = UiBuild.Image(tray.Owner, "Heart" + i, at, _heartSize, HudArt.HeartOn);
            heart.BlocksPresses = false;
            map.hearts_img.Add(heart.Owner);
        }
        var heartLine = UiBuild.Row(bar, "HeartLine", HeartLineGap, new Vector2(5, -40));
        map.heart_t = ScreenKit.Caption(heartLine.Owner, "HeartCount", "5/5", Vector2.Zero, 200, 52);
        map.timeLeftText = ScreenKit.Caption(heartLine.Owner, "TimeLeft", "", Vector2.Zero, 240, 48, Palette.Lemon.Light);
        heartLine.Arrange();

        map.coin_t = ScreenKit.Counter(bar, "Coins", new Vector2(390, 36), CurrencyPictures.Coin, 240);

        var note = UiBuild.Image(panel, "HeartTime", new Vector2(0, 590), new Vector2(640, 120), Basics.Plate, Palette.Ink.WithAlpha(0.8f));
        UiBuild.Label(note.Owner, "Note", "A heart every 5 minutes", Vector2.Zero, note.Size, 46, Palette.Cream);
        note.Owner.SetActive(false);
        map.heartTime = note.Owner;
    }
}
