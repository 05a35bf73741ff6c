/*
 * Builds the four popups of the colour sort on one canvas and stores each root in the
 * ColorManager, which is what gets shown and hidden. Buttons reach the game through BtnAction
 * keys, Undo, or the ui component's restart and next-level handlers. Each root is joined to OnTop
 * with its way back and the button for its enter argument, so a new popup needs both steps.
 */
using System.Globalization;
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sort.Color;
using Pulpfire.Platform;
using Pulpfire.Sort.Color;

namespace Pulpfire.Scenes.Sort;

/// <summary>The colour sort's popups: pause, complete with its two video offers, the shop and the word of a position that cannot be won.</summary>
internal static class ColorSortPanels
{
    // The stuck card's two ways out, one size, one under the other.
    private const float StuckWidth = 460;
    private const float StuckPitch = 160;

    // The shop offer's text, then its two answers.
    private const float ShopPitch = 170;

    public static void Build(SceneObject canvas, ColorManager manager, ui buttons)
    {
        var pause = GameplayPanels.PauseCard(canvas);
        var resume = GameplayPanels.PauseButton(pause, "Resume", 1, Buttons.Green, "RESUME", () => manager.BtnAction("resume"));
        GameplayPanels.PauseButton(pause, "Restart", 2, Buttons.Orange, "RESTART", () => manager.BtnAction("restart"));
        GameplayPanels.PauseButton(pause, "Home", 3, Buttons.Blue, "HOME", () => manager.BtnAction("home"));
        // The card's parent is stored, since the card is only a child of the popup's root.
        manager.pausePanel = pause.Parent!;
        OnTop.Join(manager.pausePanel, () => manager.BtnAction("resume"), enter: resume);

        // The offers' handlers are connected by the panel as it opens.
        var parts = CompleteCard.Build(
            canvas,
            "SORTED!",
            ColorManager.WinCoins.ToString(CultureInfo.InvariantCulture),
            new CompleteCard.Offer("Coins2x", "x2", () => { }),
            new CompleteCard.Offer("Diamonds2x", "+" + ColorManager.VideoDiamonds.ToString(CultureInfo.InvariantCulture), () => { }),
            new CompleteCard.Side("Replay", ColorSortGlyphs.Restart, buttons.restartlevel),
            buttons.nextlevel,
            new CompleteCard.Side("Home", Glyphs.Home, () => manager.BtnAction("home")));
        var complete = parts.Card;
        // ColorSortScene finds this picture by the name "Emoji", so a new name here must be
        // changed there too.
        UiBuild.Image(complete, "Emoji", CompleteCard.PictureAt, new Vector2(190), ColorSortGlyphs.Faces[0]).BlocksPresses = false;
        manager.win_Coin = parts.Earned;
        // One coin balance on the card, written both as the win's total and as the doubled coins' balance.
        manager.complete_Coins = parts.Coins;
        manager.win_TotalCoin = manager.complete_Coins;
        manager.complete_diamonds = parts.Diamonds;
        // The offers were built with empty handlers, so the manager needs the Button components
        // themselves to connect the real ones.
        manager.coin2x_btn = parts.CoinOffer.RequireComponent<Button>();
        manager.diamond2x_btn = parts.DiamondOffer.RequireComponent<Button>();
        var next = parts.Next;
        manager.completePanel = complete.Parent!;
        // With null there is no way back from a finished level: the player leaves by one of the
        // card's buttons.
        OnTop.Join(manager.completePanel, null, enter: next);

        // Three keys belong to this card: the help bar sends "shop_on", BACK sends "shop_off", and
        // only "shop" goes on to the shop itself.
        var shop = ScreenKit.Popup(canvas, "ShopPanel", "SHOP", new Vector2(860, 760));
        var lines = ScreenKit.Stack(shop, "Lines", -70, ShopPitch);
        UiBuild.Label(lines.Owner, "Text", "Weapons, backgrounds, juicers\nand diamonds wait in the shop.", Vector2.Zero, new Vector2(660, 160), 44, Palette.Ink);
        var goShop = UiBuild.Spaced(ScreenKit.Wide(lines.Owner, "GoShop", Vector2.Zero, Buttons.Green, "OPEN THE SHOP", () => manager.BtnAction("shop"), 560), 20);
        ScreenKit.Wide(lines.Owner, "Close", Vector2.Zero, Buttons.Grey, "BACK", () => manager.BtnAction("shop_off"), 380);
        lines.Arrange();
        manager.shopPanel = shop.Parent!;
        OnTop.Join(manager.shopPanel, () => manager.BtnAction("shop_off"), enter: goShop);

        var stuck = ScreenKit.Popup(canvas, "StuckPanel", "NO WAY OUT", new Vector2(860, 760));
        UiBuild.Label(stuck, "Text", "These bottles can no longer\nbe sorted. Undo a pour\nor start the level again.", new Vector2(0, 100), Lines.Across(stuck, 230), 48, Palette.Ink);
        var ways = ScreenKit.Stack(stuck, "StuckWays", -180, StuckPitch);
        // Runs the same Undo as the help bar, here offered on the card that covers it.
        var undo = ScreenKit.Wide(ways.Owner, "StuckUndo", Vector2.Zero, Buttons.Green, "UNDO", () => manager.Undo(), StuckWidth);
        ScreenKit.Wide(ways.Owner, "StuckRestart", Vector2.Zero, Buttons.Orange, "RESTART", () => manager.BtnAction("restart"), StuckWidth);
        ways.Arrange();
        manager.stuckPanel = stuck.Parent!;
        // Going back only hides the card; the bottles stay as they are, with no pour undone and no
        // restart.
        OnTop.Join(manager.stuckPanel, () => manager.stuckPanel.SetActive(false), enter: undo);
    }
}
