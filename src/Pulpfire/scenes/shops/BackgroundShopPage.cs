/*
 * Builds the page around a BgShopController, which holds the selected background in currentBg and
 * the lists that the tiles fill. One index runs through everything: background, price, thumbnail,
 * tile button and price label have to stay in the same order. The large button and the marker are
 * given functions instead of fixed values, so they look up the selected tile when asked.
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Shops;

namespace Pulpfire.Scenes.Shops;

/// <summary>
/// Builds the backgrounds page: the balances, a framed preview with its price, the buy-or-use button and
/// the video unlock beside it, and the twelve backgrounds as tiles in two rows below.
/// </summary>
public static class BackgroundShopPage
{
    /// <summary>Coins for backgrounds 0 to 8, diamonds for the rest.</summary>
    public static readonly IReadOnlyList<int> Prices = [0, 300, 500, 800, 1000, 1500, 2000, 2500, 3000, 100, 150, 200];

    private static readonly Vector2 _previewAt = new(-235, 330);
    private const float ColumnX = 255;

    public static BgShopController Build(SceneObject page, MainMenuController menu)
    {
        var shop = page.AddComponent<BgShopController>();
        var looks = ShopArt.BackgroundTiles;
        shop.allBgs = [.. LevelBackgrounds.All];
        shop.BgPrice = [.. Prices];
        (shop.BuySprite, shop.UseSprite, shop.UsedSprite) = (looks.Buy, looks.Use, looks.Used);
        (shop.buyClip, shop.failClip) = (ShopSounds.Buy, ShopSounds.Failed);
        // The single coins label goes into two of the shop's fields, TotalCoins and totalCoins_t,
        // so both write to the same text.
        var (coins, diamonds) = ShopPageKit.Counters(page);
        (shop.TotalCoins, shop.totalCoins_t, shop.totaldiamonds_t) = (coins, coins, diamonds);

        var preview = UiBuild.Group(page, "BgPreview", _previewAt);
        UiBuild.Image(preview, "Frame", Vector2.Zero, new Vector2(360, 620), ShopArt.PreviewFrame).BlocksPresses = false;
        shop.mainBg = UiBuild.Image(preview, "Picture", Vector2.Zero, new Vector2(330, 590));
        shop.mainBg.BlocksPresses = false;

        var column = UiBuild.Group(page, "Column", new Vector2(ColumnX, 0));
        (shop.currency, shop.bgPrice, var icons) = ShopPageKit.PreviewPrice(column, "BgPrice", 560, 100);
        // The large button borrows the sprite of the selected tile, so the two show the same look.
        // The tiles are added further down, and the count check returns null until the selected
        // one exists.
        ShopPageKit.LookButton(column, "BgAction", new Vector2(0, 410), looks,
            () => shop.currentBg < shop.ActionButtons.Count ? shop.ActionButtons[shop.currentBg].Target?.Sprite : null,
            () =>
            {
                menu.ClickPlay();
                shop.InPanelButtonAction(shop.currentBg);
            },
            icons);
        var (video, count) = ShopPageKit.VideoButton(column, "GetBgVideo", new Vector2(0, 250), "FREE", shop.watchVideoChance);
        shop.getBgVideo = video.Owner;
        shop.videoText = count;
        // This button takes the same spot as the video button, so the shop holds both objects and
        // can show one in place of the other.
        shop.videoToBuy = ScreenKit.Wide(column, "BgUnlock", new Vector2(0, 250), Buttons.Green, "UNLOCK", shop.UnlockRandomItem, 420).Owner;
        ShopPageKit.VideoHint(video.Owner, "Watch " + shop.VideosToUnlock + " videos to unlock\nthe background you see");

        var grid = ShopPageKit.Grid(page, "Tiles", -5, 6, new Vector2(looks.Width, looks.Height + ShopPageKit.PriceRow + 4), new Vector2(12, 14));
        for (var i = 0; i < shop.allBgs.Count; i++)
        {
            var bg = i;
            // The currency follows BgShopController.LastCoinBg, not the price list, so moving that
            // boundary means revising Prices too.
            var currency = i <= BgShopController.LastCoinBg ? CurrencyPictures.Coin : CurrencyPictures.Diamond;
            var (tile, price) = ShopPageKit.Tile(grid, "BgTile" + i, looks, Thumbnails.Backgrounds[i], currency, () =>
            {
                menu.ClickPlay();
                shop.BgSelect(bg);
            });
            // Tiles are added in loop order, which makes a list position equal to the background's
            // number.
            shop.ActionButtons.Add(tile);
            shop.BgPriceText.Add(price);
        }
        // Arranging waits until the loop has added all the tiles.
        grid.Arrange();
        ShopPageKit.Marker(grid, looks, () => shop.currentBg < shop.ActionButtons.Count ? shop.ActionButtons[shop.currentBg].Owner : null);
        return shop;
    }
}
