using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sort.Color;
using Pulpfire.Platform;
using Pulpfire.Sort.Color;

namespace Pulpfire.Scenes.Sort;

/// <summary>The colour sort's popups: pause, complete with its two video offers, the shop and the word of a position that cannot be won.</summary>
internal static class ColorSortPanels
{
    public static void Build(SceneObject canvas, ColorManager manager, ui buttons, ColorSortKeys keys)
    {
        var pause = GameplayPanels.RibbonCard(canvas, "PausePanel", "PAUSED", PanelArt.PausePanel, 860);
        var resume = ScreenKit.Wide(pause, "Resume", new Vector2(0, 55), Buttons.Green, "RESUME", () => manager.BtnAction("resume"), 480);
        ScreenKit.Wide(pause, "Restart", new Vector2(0, -100), Buttons.Orange, "RESTART", () => manager.BtnAction("restart"), 480);
        ScreenKit.Wide(pause, "Home", new Vector2(0, -255), Buttons.Blue, "HOME", () => manager.BtnAction("home"), 480);
        manager.pausePanel = pause.Parent!;
        keys.focused[manager.pausePanel] = resume;

        var complete = GameplayPanels.RibbonCard(canvas, "CompletePanel", "SORTED!", PanelArt.Complete, 1000);
        UiBuild.Image(complete, "Emoji", new Vector2(0, 250), new Vector2(190), ColorSortGlyphs.Faces[0]).BlocksPresses = false;
        UiBuild.Label(complete, "EarnedCaption", "EARNED", new Vector2(-150, 95), new Vector2(260, 70), 52, Palette.Cocoa, TextAlign.Right);
        UiBuild.Image(complete, "EarnedCoin", new Vector2(40, 95), new Vector2(90), CurrencyPictures.Coin).BlocksPresses = false;
        manager.win_Coin = UiBuild.Label(complete, "Earned", ColorManager.WinCoins.ToString(), new Vector2(190, 95), new Vector2(200, 90), 76, Palette.Ink, TextAlign.Left);
        // One coin balance on the card, written both as the win's total and as the doubled coins' balance.
        manager.complete_Coins = ScreenKit.Counter(complete, "CoinBalance", new Vector2(-200, -30), CurrencyPictures.Coin, 320);
        manager.win_TotalCoin = manager.complete_Coins;
        manager.complete_diamonds = ScreenKit.Counter(complete, "DiamondBalance", new Vector2(200, -30), CurrencyPictures.Diamond, 320);
        // The offers' handlers are connected by the panel as it opens.
        manager.coin2x_btn = GameplayPanels.VideoButton(complete, "Coins2x", new Vector2(-205, -170), Buttons.Purple, "x2", () => { }).RequireComponent<Button>();
        manager.diamond2x_btn = GameplayPanels.VideoButton(complete, "Diamonds2x", new Vector2(205, -170), Buttons.Blue, "+" + ColorManager.VideoDiamonds, () => { }).RequireComponent<Button>();
        var next = ScreenKit.Wide(complete, "Next", new Vector2(90, -340), Buttons.Green, "NEXT", buttons.nextlevel, 460);
        ScreenKit.Round(complete, "Replay", new Vector2(-260, -340), ColorSortGlyphs.Restart, buttons.restartlevel, 130);
        manager.completePanel = complete.Parent!;
        keys.focused[manager.completePanel] = next;

        var shop = ScreenKit.Popup(canvas, "ShopPanel", "SHOP", new Vector2(860, 760));
        UiBuild.Label(shop, "Text", "Weapons, backgrounds, juicers\nand diamonds wait in the shop.", new Vector2(0, 110), new Vector2(740, 180), 50, Palette.Ink);
        var goShop = ScreenKit.Wide(shop, "GoShop", new Vector2(0, -80), Buttons.Green, "OPEN THE SHOP", () => manager.BtnAction("shop"), 560);
        ScreenKit.Wide(shop, "Close", new Vector2(0, -250), Buttons.Grey, "BACK", () => manager.BtnAction("shop_off"), 380);
        manager.shopPanel = shop.Parent!;
        keys.focused[manager.shopPanel] = goShop;

        var stuck = ScreenKit.Popup(canvas, "StuckPanel", "NO WAY OUT", new Vector2(860, 760));
        UiBuild.Label(stuck, "Text", "These bottles can no longer\nbe sorted. Undo a pour\nor start the level again.", new Vector2(0, 100), new Vector2(760, 230), 48, Palette.Ink);
        var undo = ScreenKit.Wide(stuck, "StuckUndo", new Vector2(0, -100), Buttons.Green, "UNDO", () => manager.Undo(), 460);
        ScreenKit.Wide(stuck, "StuckRestart", new Vector2(0, -260), Buttons.Orange, "RESTART", () => manager.BtnAction("restart"), 460);
        manager.stuckPanel = stuck.Parent!;
        keys.focused[manager.stuckPanel] = undo;
    }
}
