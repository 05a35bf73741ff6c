using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Sort;

namespace Pulpfire.Scenes.Sort;

/// <summary>The board's panels: pause, level complete with its video rewards, and the message that the board can no longer be won.</summary>
internal static class FruitSortPanels
{
    public static void Build(SceneObject canvas, SceneObject hud, BallManager board, BoardKeys keys)
    {
        Pause(canvas, board);
        keys.completeDefault = Complete(canvas, board);
        keys.unwinnableDefault = Unwinnable(hud, board);
    }

    private static void Pause(SceneObject canvas, BallManager board)
    {
        var card = ScreenKit.Popup(canvas, "PausePanel", "PAUSED", new Vector2(860, 1060));
        ScreenKit.Wide(card, "Resume", new Vector2(0, 200), Buttons.Green, "RESUME", () => board.BtnAction("resume"));
        ScreenKit.Wide(card, "Restart", new Vector2(0, 30), Buttons.Orange, "RESTART", () => board.BtnAction("restart"));
        ScreenKit.Wide(card, "TubeShop", new Vector2(0, -140), Buttons.Purple, "TUBE SHOP", () => board.BtnAction("shop_on"));
        ScreenKit.Wide(card, "Home", new Vector2(0, -310), Buttons.Blue, "HOME", () => board.BtnAction("home"));
        board.pausePanel = card.Parent!;
    }

    private static Button Complete(SceneObject canvas, BallManager board)
    {
        var card = ScreenKit.Popup(canvas, "CompletePanel", "LEVEL COMPLETE!", new Vector2(940, 1240));
        board.panel_coin = ScreenKit.Counter(card, "CoinBalance", new Vector2(-190, 400), CurrencyPictures.Coin, 300);
        board.panel_diamond = ScreenKit.Counter(card, "DiamondBalance", new Vector2(190, 400), CurrencyPictures.Diamond, 300);
        UiBuild.Image(card, "Trophy", new Vector2(0, 210), new Vector2(220), Icons.Trophy).BlocksPresses = false;

        UiBuild.Label(card, "EarnedCaption", "EARNED", new Vector2(-200, 60), new Vector2(300, 60), 46, Palette.Cocoa);
        UiBuild.Image(card, "EarnedCoin", new Vector2(-300, -10), new Vector2(84), CurrencyPictures.Coin).BlocksPresses = false;
        board.complete_levelCoin = UiBuild.Label(card, "Earned", "200", new Vector2(-130, -10), new Vector2(200, 80), 70, Palette.Ink, TextAlign.Left);
        UiBuild.Label(card, "TotalCaption", "TOTAL", new Vector2(200, 60), new Vector2(300, 60), 46, Palette.Cocoa);
        board.complete_totalCoin = UiBuild.Label(card, "Total", "0", new Vector2(200, -10), new Vector2(300, 80), 70, Palette.Ink);

        var coins = ScreenKit.Wide(card, "Coins2x", new Vector2(-205, -150), Buttons.Purple, "   +200", board.Coins2x, 380);
        UiBuild.Image(coins.Owner, "Video", new Vector2(-110, 4), new Vector2(80), Glyphs.Video).BlocksPresses = false;
        var gems = ScreenKit.Wide(card, "Diamonds2x", new Vector2(205, -150), Buttons.Blue, "   +20", board.Diamonds2x, 380);
        UiBuild.Image(gems.Owner, "Video", new Vector2(-110, 4), new Vector2(80), Glyphs.Video).BlocksPresses = false;

        // "Level_Ball" has advanced when the panel shows, so a restart plays the next level.
        var next = ScreenKit.Wide(card, "Next", new Vector2(0, -320), Buttons.Green, "NEXT LEVEL", () => board.BtnAction("restart"), 560);
        ScreenKit.Round(card, "Home", new Vector2(-300, -490), Glyphs.Home, () => board.BtnAction("home"));
        ScreenKit.Round(card, "TubeShop", new Vector2(300, -490), Icons.Shop, () => board.BtnAction("shop_on"));
        board.completePanel = card.Parent!;
        return next;
    }

    private static Button Unwinnable(SceneObject hud, BallManager board)
    {
        // Under the fruit count and above the tubes, so that it hides neither.
        var card = UiBuild.Image(hud, "UnwinnablePanel", new Vector2(0, 500), new Vector2(1000, 230), Panels.Card).Owner;
        UiBuild.Image(card, "Face", new Vector2(-400, 30), new Vector2(110), SortGlyphs.Stuck, Palette.Strawberry.Base).BlocksPresses = false;
        UiBuild.Label(card, "Text", "No way to win from here!", new Vector2(50, 45), new Vector2(760, 80), 56, Palette.Ink);
        var undo = ScreenKit.Wide(card, "Undo", new Vector2(-150, -50), Buttons.Green, "UNDO", board.Undo, 280);
        ScreenKit.Wide(card, "Restart", new Vector2(200, -50), Buttons.Orange, "RESTART", () => board.BtnAction("restart"), 280);
        card.SetActive(false);
        board.unwinnablePanel = card;
        return undo;
    }
}
