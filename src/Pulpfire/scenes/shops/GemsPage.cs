/*
 * Assembles the shop page where diamonds and weapons are priced in coins and videos give free
 * rewards. Build adds the ShopPanelController first, because the video offers, the deals and both
 * panels take press actions from it or hand it their buttons, labels and prices. Offers adds a
 * separate GemShop to the same page object for the diamond offers. What is handed over is matched
 * by position in lists, so tiles must be added in the order of the price tables. Rows and grids
 * are filled first and arranged last, which is why their children are created at zero.
 */
using System.Globalization;
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Shops;

/// <summary>
/// Builds the gems page: the balances, three free video offers, the gem offers bought with coins, the
/// weapon deals sold one by one for coins, and the deals' confirmation and not-enough-cash panels.
/// </summary>
public static class GemsPage
{
    /// <summary>
    /// ConfirmNo and DealNoCashOk take just the width, 360, so they line up with the buttons that
    /// use the full size.
    /// </summary>
    private static readonly Vector2 _panelButton = new(360, 112);
    private static readonly Vector2 _videoOffer = new(320, 230);

    public static ShopPanelController Build(SceneObject page)
    {
        var panel = page.AddComponent<ShopPanelController>();
        ShopPageKit.Dress(panel, ShopArt.DealCards);
        var (coins, diamonds) = ShopPageKit.Counters(page);
        Balance(page, Currency.Coins, coins);
        Balance(page, Currency.Diamonds, diamonds);

        Heading(page, "FreeTitle", "FREE REWARDS", 605);
        // Three cells of 320 with two gaps of 20 take 1000 units across, so a wider card needs a
        // smaller gap or fewer columns.
        var free = ShopPageKit.Grid(page, "VideoOffers", 560, 3, _videoOffer, new Vector2(20, 0));
        VideoOffer(free, "Coins300", CurrencyPictures.Coin, ShopPanelController.VideoCoins, panel.WatchVideo);
        VideoOffer(free, "Coins500", CurrencyPictures.Coin, ShopPanelController.VideoCoins2, panel.WatchVideo2);
        VideoOffer(free, "Diamonds30", CurrencyPictures.Diamond, ShopPanelController.VideoDiamonds, panel.DiamondWatchVideo);
        free.Arrange();

        Heading(page, "GemTitle", ScreenNames.Diamonds + " FOR COINS", 270);
        Offers(page);

        Heading(page, "DealTitle", "WEAPON DEALS", -80);
        Deals(page, panel);
        Panels(page, panel);
        return panel;
    }

    /// <summary>
    /// Offer i is tied together by its index: prices[i], allBtn[i] and the argument of buyGems all
    /// mean the same tile. Skipping or reordering a tile here would make a press use another
    /// offer's price.
    /// </summary>
    private static void Offers(SceneObject page)
    {
        var gems = page.AddComponent<GemShop>();
        var looks = ShopArt.OfferCards;
        (gems.BuySprite, gems.UseSprite, gems.UsedSprite) = (looks.Buy, looks.Use, looks.Used);
        (gems.buyClip, gems.failClip) = (ShopSounds.Buy, ShopSounds.Failed);
        gems.prices = [.. GemsPagePrices.Offers];
        var grid = ShopPageKit.Grid(page, "GemOffers", 228, 4, new Vector2(looks.Width, looks.Height + ShopPageKit.PriceRow + 2), new Vector2(16, 0));
        for (var i = 0; i < GemsPagePrices.Offers.Count; i++)
        {
            // The lambda below needs its own copy, since a for loop shares one i among its
            // lambdas. With i itself, a press on any tile would pass the final count, one past the
            // last offer.
            var offer = i;
            var (tile, price) = ShopPageKit.Tile(grid, "OfferTile" + i, looks, CurrencyPictures.Diamond, CurrencyPictures.Coin, () => gems.buyGems(offer));
            var picture = tile.Owner.Find("Picture")!;
            // The diamond shifts 50 left and the amount is placed 52 right of the window's centre,
            // so picture and number share the window side by side.
            picture.LocalPosition += new Vector2(-50, 0);
            var image = picture.RequireComponent<Image>();
            image.Size = new Vector2(104);
            ScreenKit.Caption(tile.Owner, "Amount", "+" + GemShop.OfferDiamonds.ToString(CultureInfo.InvariantCulture), looks.WindowCentre + new Vector2(52, 0), new Vector2(110, 80), 56);
            var words = tile.Owner.RequireComponent<LookCaption>();
            // The words are keyed by sprite, so these keys must be the same looks that were given
            // to GemShop above.
            words.Looks[looks.Use] = new LookShown("CHOOSE");
            words.Looks[looks.Used] = new LookShown("CHOSEN");
            // A price of 0 reads FREE instead of a bare zero; a price of 250 would read 250.
            price.Text = GemsPagePrices.Offers[i] == 0 ? "FREE" : GemsPagePrices.Offers[i].ToString(CultureInfo.InvariantCulture);
            gems.allBtn.Add(tile.Target!);
        }
        grid.Arrange();
    }

    /// <summary>
    /// Fills four lists of the controller in step, so ActionButtons, WeaponPrice, WeaponPriceText
    /// and ItemNames share the weapon's index. The loop runs over the deal prices and reads the
    /// catalogue at the same index, so the catalogue needs at least as many weapons, in the same
    /// order.
    /// </summary>
    private static void Deals(SceneObject page, ShopPanelController panel)
    {
        var looks = ShopArt.DealCards;
        var grid = ShopPageKit.Grid(page, "WeaponDeals", -115, 3, new Vector2(looks.Width, looks.Height + ShopPageKit.PriceRow + 2), new Vector2(20, 12));
        for (var i = 0; i < GemsPagePrices.Deals.Count; i++)
        {
            var weapon = i;
            var data = WeaponCatalog.Weapons[i];
            var (tile, price) = ShopPageKit.Tile(grid, "DealTile" + i, looks, data.weaponImg, CurrencyPictures.Coin, () => panel.InPanelButtonAction(weapon));
            var picture = tile.Owner.Find("Picture")!;
            picture.LocalPosition += new Vector2(-95, 0);
            var image = picture.RequireComponent<Image>();
            // The box is 90 wide and 16 shorter than the window; keeping the aspect stops a long
            // or squat weapon from being stretched to fill it.
            image.Size = new Vector2(90, looks.Window.Y - 16);
            image.PreserveAspect = true;
            // Every space becomes a line break, so a name of two words takes two lines in the
            // narrow room beside the picture.
            UiBuild.Label(tile.Owner, "Name", data.weaponName.Replace(' ', '\n'), looks.WindowCentre + new Vector2(50, 0), new Vector2(190, looks.Window.Y - 10), 40, Palette.Cream);
            panel.ActionButtons.Add(tile);
            panel.WeaponPrice.Add(GemsPagePrices.Deals[i]);
            panel.WeaponPriceText.Add(price);
            panel.ItemNames.Add(data.weaponName);
        }
        grid.Arrange();
    }

    /// <summary>
    /// Panel returns the inner card, so the controller is given the card's parent, the whole panel.
    /// The lookups by the name Message rely on the child that Panel creates.
    /// </summary>
    private static void Panels(SceneObject page, ShopPanelController panel)
    {
        var confirm = ShopPageKit.Panel(page, "AreYouSurePanel", "ARE YOU SURE?", ShopArt.Confirm, "");
        panel.AreYouSurePanel = confirm.Parent!;
        panel.AreYouSureText = confirm.Find("Message")!.RequireComponent<Label>();
        var answers = ShopPageKit.PanelButtons(confirm);
        // YES is built without a press action, because what it confirms depends on the deal
        // chosen; the controller receives the button itself.
        panel.AreYouSureBuyBtn = UiBuild.Button(answers.Owner, "ConfirmYes", Vector2.Zero, _panelButton, Buttons.Green, "YES", null, 60);
        ScreenKit.Wide(answers.Owner, "ConfirmNo", Vector2.Zero, Buttons.Red, "NO", () => panel.ShopPanelBtnActio("subPanelBack"), _panelButton.X);
        answers.Arrange();

        var shortfall = ShopPageKit.Panel(page, "DealNoCashPanel", CurrencyNames.ShortfallTitle(Currency.Coins), ShopArt.EmptyPurse, "");
        panel.DontHaveEnoughCashPanel = shortfall.Parent!;
        var message = shortfall.Find("Message")!;
        // Starts at 1, so the first deal gets no hint and the positions shift by one: deal 1 is
        // the first hint added to unlock, deal 2 the second. The hints lie on the same spot over
        // an empty message and start hidden, since two shown together would overlap.
        for (var i = 1; i < GemsPagePrices.Deals.Count; i++)
        {
            var hint = UiBuild.Label(message, "Hint" + i, WeaponCatalog.Weapons[i].weaponName + " costs " + GemsPagePrices.Deals[i].ToString(CultureInfo.InvariantCulture) + " coins.\nWatch a video for free coins!", Vector2.Zero, message.RequireComponent<Label>().Size, 46, Palette.Ink);
            hint.Owner.SetActive(false);
            panel.unlock.Add(hint.Owner);
        }
        var choices = ShopPageKit.PanelButtons(shortfall);
        // Runs the same action as OK first, then starts the video of the first coin offer.
        UiBuild.Button(choices.Owner, "DealFreeCoins", Vector2.Zero, _panelButton, Buttons.Purple, "FREE COINS", () =>
        {
            panel.Inappcutting();
            panel.WatchVideo();
        }, 48);
        ScreenKit.Wide(choices.Owner, "DealNoCashOk", Vector2.Zero, Buttons.Green, "OK", panel.Inappcutting, _panelButton.X);
        choices.Arrange();
    }

    private static void VideoOffer(GridLayout grid, string name, Sprite icon, int amount, Action watch)
    {
        var card = UiBuild.Image(grid.Owner, name, Vector2.Zero, grid.Cell, ShopArt.VideoOfferCard).Owner;
        var pay = UiBuild.Row(card, "Pay", 7, new Vector2(-1.5f, 45));
        UiBuild.Image(pay.Owner, "Icon", Vector2.Zero, new Vector2(96), icon).BlocksPresses = false;
        UiBuild.Label(pay.Owner, "Amount", "+" + amount.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(150, 80), 64, Palette.Ink);
        pay.Arrange();
        var button = UiBuild.Button(card, name + "Watch", new Vector2(0, -55), new Vector2(270, 84), Buttons.Purple, null, watch);
        // The glyph lies on the button's face, so it must let presses through to the button. It is
        // centred 85 to the left and the word 25 to the right, which keeps both within the
        // button's 270 units.
        UiBuild.Image(button.Owner, "Glyph", new Vector2(-85, 4), new Vector2(56), Glyphs.Video).BlocksPresses = false;
        var word = ScreenKit.Caption(button.Owner, "Caption", "WATCH", new Vector2(25, 3), new Vector2(170, 60), 42);
        word.OutlineWidth = 3;
    }

    private static void Heading(SceneObject page, string name, string text, float y) =>
        ScreenKit.Caption(page, name, text, new Vector2(0, y), new Vector2(900, 70), 54, Palette.Lemon.Light);

    /// <summary>
    /// Each call adds another BalanceShown, which rewrites its label from the wallet every frame,
    /// so code that changes a balance need not touch the counter.
    /// </summary>
    private static void Balance(SceneObject page, Currency currency, Label label)
    {
        var shown = page.AddComponent<BalanceShown>();
        shown.Currency = currency;
        shown.Label = label;
    }
}
