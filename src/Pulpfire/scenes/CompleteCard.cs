using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>
/// The complete card every mode shows on a win, laid out one way: the title on the ribbon, the mode's own
/// picture at the top, what the win earned, the two balances, the two video offers side by side, and
/// along the bottom, inside the frame, a round control, NEXT and another round control.
/// </summary>
internal static class CompleteCard
{
    public const float Width = 1000;

    /// <summary>Where the mode's own picture (stars, a face, a trophy) sits, above what was earned.</summary>
    public static readonly Vector2 PictureAt = new(0, 240);

    private const float EarnedY = 80;
    private const float BalancesY = -40;
    private const float OffersY = -175;
    private const float OffersGap = 30;
    private const float BottomY = -345;
    private const float RoundX = 340;
    private const float RoundSize = 130;
    private const float NextWidth = 460;

    /// <summary>A video offer: its object's name, its caption after the video glyph, and what its press does.</summary>
    public sealed record Offer(string Name, string Caption, Action Pressed);

    /// <summary>A round control beside NEXT.</summary>
    public sealed record Side(string Name, Sprite Glyph, Action Pressed);

    public sealed record Parts(SceneObject Card, Label Earned, Label Coins, Label Diamonds, SceneObject CoinOffer, SceneObject DiamondOffer, Button Next);

    public static Parts Build(SceneObject canvas, string title, string earned, Offer coins, Offer diamonds, Side left, Action next, Side right)
    {
        var card = GameplayPanels.RibbonCard(canvas, "CompletePanel", title, PanelArt.Complete, Width);
        UiBuild.Label(card, "EarnedCaption", "EARNED", new Vector2(-150, EarnedY), new Vector2(260, 70), 52, Palette.Cocoa, TextAlign.Right);
        UiBuild.Image(card, "EarnedCoin", new Vector2(40, EarnedY), new Vector2(90), CurrencyPictures.Coin).BlocksPresses = false;
        var earnedLabel = UiBuild.Label(card, "Earned", earned, new Vector2(190, EarnedY), new Vector2(200, 90), 76, Palette.Ink, TextAlign.Left);
        var coinBalance = ScreenKit.Counter(card, "CoinBalance", new Vector2(-200, BalancesY), CurrencyPictures.Coin, 320);
        var diamondBalance = ScreenKit.Counter(card, "DiamondBalance", new Vector2(200, BalancesY), CurrencyPictures.Diamond, 320);
        var offers = UiBuild.Row(card, "Offers", OffersGap, new Vector2(0, OffersY));
        var coinOffer = GameplayPanels.VideoButton(offers.Owner, coins.Name, Vector2.Zero, Buttons.Purple, coins.Caption, coins.Pressed);
        var diamondOffer = GameplayPanels.VideoButton(offers.Owner, diamonds.Name, Vector2.Zero, Buttons.Blue, diamonds.Caption, diamonds.Pressed);
        offers.Arrange();
        var nextButton = ScreenKit.Wide(card, "Next", new Vector2(0, BottomY), Buttons.Green, "NEXT", next, NextWidth);
        ScreenKit.Round(card, left.Name, new Vector2(-RoundX, BottomY), left.Glyph, left.Pressed, RoundSize);
        ScreenKit.Round(card, right.Name, new Vector2(RoundX, BottomY), right.Glyph, right.Pressed, RoundSize);
        return new Parts(card, earnedLabel, coinBalance, diamondBalance, coinOffer, diamondOffer, nextButton);
    }
}
