using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Map;

/// <summary>The panel shown with no heart left: wait for the timer, or watch a video to fill every heart.</summary>
public static class MapHeartPanel
{
    private const float CloseInset = 5;

    public static void Build(SceneObject panel, MapLevelController map)
    {
        var card = ScreenKit.Popup(panel, "HeartPanel", "OUT OF HEARTS", new Vector2(860, 900));
        var root = card.Parent!;
        UiBuild.Image(card, "BigHeart", new Vector2(0, 150), new Vector2(240), HudArt.HeartOff).BlocksPresses = false;
        var text = UiBuild.Label(card, "Text", "A heart comes back\nevery 5 minutes", new Vector2(0, -38), new Vector2(640, 110), 46, Palette.Ink);
        text.Outline = Palette.Cream;
        text.OutlineWidth = 2;

        var video = ScreenKit.Wide(card, "VideoButton", new Vector2(0, -200), Buttons.Green, "   FILL HEARTS", map.watchVideoChance, 600);
        UiBuild.Image(video.Owner, "Glyph", new Vector2(-220, 6), new Vector2(100), Glyphs.Video).BlocksPresses = false;

        UiBuild.Pin(ScreenKit.Round(card, "Close", Vector2.Zero, Glyphs.Close, () => root.SetActive(false), 130), Anchor.TopRight, CloseInset, CloseInset);
        map.heartPanel = root;
    }
}
