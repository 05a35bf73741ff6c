using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Map;

/// <summary>The panel shown with no heart left: wait for the timer, or watch a video to fill every heart.</summary>
public static class MapHeartPanel
{
    private const float CloseInset = 5;

    // The heart, its text and the video control stand one under another under the title, a small gap apart.
    private const float PartsTop = 180;
    private const float PartsGap = 10.5f;

    public static void Build(SceneObject panel, MapLevelController map)
    {
        var card = ScreenKit.Popup(panel, "HeartPanel", "OUT OF HEARTS", new Vector2(860, 900));
        var root = card.Parent!;
        var parts = ScreenKit.Stack(card, PartsTop);
        parts.Spacing = PartsGap;
        UiBuild.Image(card, "BigHeart", Vector2.Zero, new Vector2(240), HudArt.HeartOff).BlocksPresses = false;
        var text = ScreenKit.Text(card, "Text", "A heart comes back\nevery 5 minutes", Vector2.Zero, 640, 46, Palette.Ink);
        text.Outline = Palette.Cream;
        text.OutlineWidth = 2;

        var video = ScreenKit.Wide(card, "VideoButton", Vector2.Zero, Buttons.Green, "   FILL HEARTS", map.watchVideoChance, 600);
        UiBuild.Image(video.Owner, "Glyph", new Vector2(-220, 6), new Vector2(100), Glyphs.Video).BlocksPresses = false;

        parts.Arrange();
        UiBuild.Pin(ScreenKit.Round(card, "Close", Vector2.Zero, Glyphs.Close, () => root.SetActive(false), ScreenKit.CornerSize), Anchor.TopRight, CloseInset, CloseInset);
        map.heartPanel = root;
    }
}
