using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>
/// The level's end panels and popups, each a card 512 wide with a ribbon header (title between 24 and 104
/// pixels from the top, the inside from 130 to 60 above the bottom), and the pictures placed on them.
/// </summary>
public static class PanelArt
{
    public static Sprite Complete { get; } = Card("Complete", 640, Palette.Tangerine, Palette.Lime);

    public static Sprite Fail { get; } = Card("Fail", 560, Palette.Pebble, Palette.Strawberry);

    public static Sprite BonusComplete { get; } = Card("BonusComplete", 560, Palette.Blueberry, Palette.Gem);

    /// <summary>The map run's out-of-hearts popup.</summary>
    public static Sprite HeartPanel { get; } = Card("HeartPanel", 520, Palette.Raspberry, Palette.Strawberry);

    public static Sprite SkipPanel { get; } = Card("SkipPanel", 520, Palette.Blueberry, Palette.Tangerine);

    public static Sprite PausePanel { get; } = Card("PausePanel", 560, Palette.Grape, Palette.Lemon);

    /// <summary>The complete panel's three stars, 480x208, the middle one larger and higher.</summary>
    public static Sprite Stars { get; } = new("PanelArt.Stars", PanelBits.StarsWidth, PanelBits.StarsHeight, PanelBits.Stars);

    /// <summary>One star of the same look, 160 square, for stars shown one by one.</summary>
    public static Sprite Star { get; } = new("PanelArt.Star", PanelBits.StarSize, PanelBits.StarSize, PanelBits.OneStar);

    /// <summary>The balloon on the complete panel, 160x256, its string hanging to the bottom.</summary>
    public static Sprite Balloon { get; } = new("PanelArt.Balloon", PanelBits.BalloonWidth, PanelBits.BalloonHeight, PanelBits.Balloon);

    /// <summary>A face-down pick of the balloon's reward panel, 192x240.</summary>
    public static Sprite RewardCard { get; } = new("PanelArt.RewardCard", PanelBits.CardWidth, PanelBits.CardHeight, PanelBits.RewardCard);

    public static Sprite GiftBox { get; } = new("PanelArt.GiftBox", PanelBits.GiftSize, PanelBits.GiftSize, PanelBits.GiftBox);

    /// <summary>The heart of the out-of-hearts popup, 192 square.</summary>
    public static Sprite BrokenHeart { get; } = new("PanelArt.BrokenHeart", PanelBits.BrokenHeartSize, PanelBits.BrokenHeartSize, PanelBits.BrokenHeart);

    private static Sprite Card(string name, int height, Swatch frame, Swatch ribbon) =>
        new("PanelArt." + name, PanelCard.Width, height, p => PanelCard.Paint(p, height, frame, ribbon));
}
