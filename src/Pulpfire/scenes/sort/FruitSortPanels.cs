using System.Globalization;
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Sort;

namespace Pulpfire.Scenes.Sort;

/// <summary>The board's panels: pause, level complete with its video rewards, and the message that the board can no longer be won.</summary>
internal static class FruitSortPanels
{
    private const float UnwinnableWidth = 280;
    private const float UnwinnableSpacing = 70;

    public static void Build(SceneObject canvas, SceneObject hud, BallManager board)
    {
        // Esc in play pauses, and so it does over the message that the board cannot be won, which covers only its card.
        OnTop.Join(hud, () => board.BtnAction("pause"), Covering.Nothing);
        Pause(canvas, board);
        var next = Complete(canvas, board);
        OnTop.Join(board.completePanel, null, enter: next);
        var undo = Unwinnable(hud, board);
        OnTop.Join(board.unwinnablePanel, () => board.BtnAction("pause"), Covering.Own, undo);
    }

    private static void Pause(SceneObject canvas, BallManager board)
    {
        var card = GameplayPanels.PauseCard(canvas);
        var resume = GameplayPanels.PauseButton(card, "Resume", 0, Buttons.Green, "RESUME", () => board.BtnAction("resume"));
        GameplayPanels.PauseButton(card, "Restart", 1, Buttons.Orange, "RESTART", () => board.BtnAction("restart"));
        GameplayPanels.PauseButton(card, "TubeShop", 2, Buttons.Purple, "TUBE SHOP", () => board.BtnAction("shop_on"));
        GameplayPanels.PauseButton(card, "Home", 3, Buttons.Blue, "HOME", () => board.BtnAction("home"));
        board.pausePanel = card.Parent!;
        OnTop.Join(board.pausePanel, () => board.BtnAction("resume"), enter: resume);
    }

    private static Button Complete(SceneObject canvas, BallManager board)
    {
        // "Level_Ball" has advanced when the panel shows, so a restart plays the next level.
        var parts = CompleteCard.Build(
            canvas,
            "LEVEL COMPLETE!",
            BallManager.CoinsPerLevel.ToString(CultureInfo.InvariantCulture),
            new CompleteCard.Offer("Coins2x", "+" + BallManager.CoinsPerLevel.ToString(CultureInfo.InvariantCulture), board.Coins2x),
            new CompleteCard.Offer("Diamonds2x", "+" + BallManager.DiamondsPerVideo.ToString(CultureInfo.InvariantCulture), board.Diamonds2x),
            new CompleteCard.Side("Home", Glyphs.Home, () => board.BtnAction("home")),
            () => board.BtnAction("restart"),
            new CompleteCard.Side("TubeShop", Icons.Shop, () => board.BtnAction("shop_on")));
        UiBuild.Image(parts.Card, "Trophy", CompleteCard.PictureAt, new Vector2(220), Icons.Trophy).BlocksPresses = false;
        board.complete_levelCoin = parts.Earned;
        // One coin balance on the card, as the other modes' complete cards have: the total and the panel's balance.
        board.panel_coin = parts.Coins;
        board.complete_totalCoin = parts.Coins;
        board.panel_diamond = parts.Diamonds;
        board.completePanel = parts.Card.Parent!;
        return parts.Next;
    }

    private static Button Unwinnable(SceneObject hud, BallManager board)
    {
        // Under the fruit count and above the tubes, so that it hides neither.
        var card = UiBuild.Image(hud, "UnwinnablePanel", new Vector2(0, 500), new Vector2(1000, 230), Panels.Card).Owner;
        UiBuild.Image(card, "Face", new Vector2(-400, 30), new Vector2(110), SortGlyphs.Stuck, Palette.Strawberry.Base).BlocksPresses = false;
        ScreenKit.Text(card, "Text", "No way to win from here!", new Vector2(50, 45), 760, 56, Palette.Ink);
        // The two ways out sit in a row a little right of the card's middle, clear of the face.
        var ways = UiBuild.Row(card, "Ways", UnwinnableSpacing, new Vector2(25, -50));
        var undo = ScreenKit.Wide(ways.Owner, "Undo", Vector2.Zero, Buttons.Green, "UNDO", board.Undo, UnwinnableWidth);
        ScreenKit.Wide(ways.Owner, "Restart", Vector2.Zero, Buttons.Orange, "RESTART", () => board.BtnAction("restart"), UnwinnableWidth);
        ways.Arrange();
        card.SetActive(false);
        board.unwinnablePanel = card;
        return undo;
    }
}
