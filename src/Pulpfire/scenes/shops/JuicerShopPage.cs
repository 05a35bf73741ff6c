using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Shops;

/// <summary>
/// Builds the juicers page: the balances, the previewed juicer on its stage with the new badge, its price,
/// the buy-or-use button and the video unlock, the 24 juicers as tiles in four rows, and the not-enough panel.
/// </summary>
public static class JuicerShopPage
{
    /// <summary>Coins for juicers 0 to 14, diamonds for the rest.</summary>
    public static readonly IReadOnlyList<int> Prices =
        [0, 200, 300, 400, 500, 600, 800, 1000, 1200, 1500, 1800, 2000, 2500, 3000, 3500, 50, 60, 80, 100, 120, 150, 180, 200, 250];

    private static readonly Vector2 _previewAt = new(-235, 470);
    private const float ColumnX = 255;

    public static JuicerShop Build(SceneObject page, MainMenuController menu)
    {
        var shop = page.AddComponent<JuicerShop>();
        var looks = ShopArt.JuicerTiles;
        shop.allBgs = [.. JugArt.Jugs];
        shop.juicerPrice = [.. Prices];
        (shop.BuySprite, shop.UseSprite, shop.UsedSprite) = (looks.Buy, looks.Use, looks.Used);
        (shop.buyClip, shop.failClip) = (ShopSounds.Buy, ShopSounds.Failed);
        var (coins, diamonds) = ShopPageKit.Counters(page);
        (shop.TotalCoins, shop.totalCoins_t, shop.totaldiamonds_t) = (coins, coins, diamonds);

        var preview = UiBuild.Group(page, "JuicerPreview", _previewAt);
        UiBuild.Image(preview, "Stage", new Vector2(0, -10), new Vector2(380), ShopArt.JuicerStage).BlocksPresses = false;
        shop.mainBg = UiBuild.Image(preview, "Picture", new Vector2(0, 10), new Vector2(270, 315));
        shop.mainBg.BlocksPresses = false;
        shop.new_icon = NewBadge(preview, new Vector2(130, 130), 130);

        var column = UiBuild.Group(page, "Column", new Vector2(ColumnX, 0));
        (shop.currency, shop.bgPrice, var icons) = ShopPageKit.PreviewPrice(column, "JuicerPrice", 600, 96);
        ShopPageKit.LookButton(column, "JuicerAction", new Vector2(0, 480), looks,
            () => shop.currentJuicer < shop.ActionButtons.Count ? shop.ActionButtons[shop.currentJuicer].Target?.Sprite : null,
            () => shop.InPanelButtonAction(shop.currentJuicer),
            icons);
        var (video, count) = ShopPageKit.VideoButton(column, "GetJuicerVideo", new Vector2(0, 345), "FREE", shop.watchVideoChance);
        shop.getBgVideo = video.Owner;
        shop.videoText = count;
        shop.videoToBuy = ScreenKit.Wide(column, "JuicerUnlock", new Vector2(0, 345), Buttons.Green, "UNLOCK", shop.UnlockRandomItem, 420).Owner;

        var cell = new Vector2(looks.Width, looks.Height + ShopPageKit.PriceRow + 2);
        var grid = ShopPageKit.Grid(page, "Tiles", 262, 6, cell, new Vector2(12, 8));
        for (var i = 0; i < shop.allBgs.Count; i++)
        {
            var juicer = i;
            var currency = i <= JuicerShop.LastCoinJuicer ? CurrencyPictures.Coin : CurrencyPictures.Diamond;
            var (tile, price) = ShopPageKit.Tile(grid, "JuicerTile" + i, looks, Thumbnails.Jugs[i], currency, () => shop.JuicerSelect(juicer));
            if (i >= JuicerShop.FirstNewJuicer)
            {
                NewBadge(tile.Owner, new Vector2((looks.Width / 2f) - 22, (looks.Height / 2f) - 18), 64);
            }
            shop.ActionButtons.Add(tile);
            shop.juicerPriceText.Add(price);
        }
        grid.Arrange();
        ShopPageKit.Marker(grid, looks, () => shop.currentJuicer < shop.ActionButtons.Count ? shop.ActionButtons[shop.currentJuicer].Owner : null);

        var card = ShopPageKit.Panel(page, "JuicerNoCashPanel", CurrencyNames.ShortfallTitle(Currency.Coins), ShopArt.EmptyPurse,
            "Collect more coins and diamonds,\nor get diamonds in the shop.");
        shop.DontHaveEnoughCashPanel = card.Parent!;
        shop.DontHaveEnoughTitle = card.Find("Title")!.RequireComponent<Label>();
        shop.NoCashBuyNowBtn = ScreenKit.Wide(card, "NoCashBuyNow", new Vector2(-200, ShopPageKit.PanelButtonsY), Buttons.Purple, "GET " + ScreenNames.Diamonds, () => { }, 360);
        shop.NoCashBuyNow = () =>
        {
            shop.Inappcutting();
            menu.MainMenuBtnAction("diamond_market");
        };
        ScreenKit.Wide(card, "JuicerNoCashOk", new Vector2(200, ShopPageKit.PanelButtonsY), Buttons.Green, "OK", shop.Inappcutting, 360);
        return shop;
    }

    /// <summary>The red "NEW" burst.</summary>
    public static SceneObject NewBadge(SceneObject parent, Vector2 at, float size)
    {
        var badge = UiBuild.Image(parent, "New", at, new Vector2(size), ShopArt.NewBadge);
        badge.BlocksPresses = false;
        var word = ScreenKit.Caption(badge.Owner, "Word", "NEW", new Vector2(0, 2), new Vector2(size * 0.8f, size * 0.4f), size * 0.3f);
        word.OutlineWidth = Math.Max(2, size / 30);
        return badge.Owner;
    }
}
