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

    // The caption, the coin and the amount read as one line, the amount close after its coin.
    private const float EarnedGap = 15;
    private const float AmountGap = 5;
    private const float BalancesY = -40;
    private const float BalancesPitch = 400;
    private const float OffersY = -175;
    private const float OffersGap = 30;
    private const float BottomY = -345;
    private const float BottomGap = 45;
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
        var earnedLine = UiBuild.Row(card, "EarnedLine", EarnedGap, new Vector2(5, EarnedY));
        ScreenKit.Text(earnedLine.Owner, "EarnedCaption", "EARNED", Vector2.Zero, 260, 52, Palette.Cocoa, TextAlign.Right);
        UiBuild.Image(earnedLine.Owner, "EarnedCoin", Vector2.Zero, new Vector2(90), CurrencyPictures.Coin).BlocksPresses = false;
        var earnedLabel = UiBuild.Spaced(ScreenKit.Text(earnedLine.Owner, "Earned", earned, Vector2.Zero, 200, 76, Palette.Ink, TextAlign.Left), AmountGap);
        earnedLine.Arrange();
        var balances = UiBuild.Row(card, "Balances", BalancesPitch, new Vector2(0, BalancesY));
        var coinBalance = ScreenKit.Counter(balances.Owner, "CoinBalance", Vector2.Zero, CurrencyPictures.Coin, 320);
        var diamondBalance = ScreenKit.Counter(balances.Owner, "DiamondBalance", Vector2.Zero, CurrencyPictures.Diamond, 320);
        balances.Arrange();
        var offers = UiBuild.Row(card, "Offers", OffersGap, new Vector2(0, OffersY));
        var coinOffer = GameplayPanels.VideoButton(offers.Owner, coins.Name, Vector2.Zero, Buttons.Purple, coins.Caption, coins.Pressed);
        var diamondOffer = GameplayPanels.VideoButton(offers.Owner, diamonds.Name, Vector2.Zero, Buttons.Blue, diamonds.Caption, diamonds.Pressed);
        offers.Arrange();
        var bottom = UiBuild.Row(card, "Bottom", BottomGap, new Vector2(0, BottomY));
        ScreenKit.Round(bottom.Owner, left.Name, Vector2.Zero, left.Glyph, left.Pressed, RoundSize);
        var nextButton = ScreenKit.Wide(bottom.Owner, "Next", Vector2.Zero, Buttons.Green, "NEXT", next, NextWidth);
        ScreenKit.Round(bottom.Owner, right.Name, Vector2.Zero, right.Glyph, right.Pressed, RoundSize);
        bottom.Arrange();
        return new Parts(card, earnedLabel, coinBalance, diamondBalance, coinOffer, diamondOffer, nextButton);
    }
}
