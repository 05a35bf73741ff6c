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
    private static readonly Vector2 _previewAt = new(-235, 330);
    private static readonly PreviewPlaces _column = new(PriceY: 560, IconSize: 100, ActionY: 410, VideoY: 250);

    public static BgShopController Build(SceneObject page, MainMenuController menu)
    {
        var shop = page.AddComponent<BgShopController>();
        var looks = ShopArt.BackgroundTiles;
        shop.BgPrice = [.. BackgroundPrices.All];
        ShopPageKit.Dress(page, shop, looks, LevelBackgrounds.All);

        ShopPageKit.Preview(page, shop, "BgPreview", _previewAt, ("Frame", ShopArt.PreviewFrame, Vector2.Zero, new Vector2(360, 620)), Vector2.Zero, new Vector2(330, 590));

        var video = ShopPageKit.PreviewColumn(page, shop, looks, "Bg", _column);
        ShopPageKit.VideoHint(video.Owner, "Watch " + shop.VideosToUnlock + " videos to unlock\nthe background you see");

        var grid = ShopPageKit.Grid(page, "Tiles", -5, 6, new Vector2(looks.Width, looks.Height + ShopPageKit.PriceRow + 4), new Vector2(12, 14));
        ShopPageKit.PreviewTiles(grid, shop, looks, "Bg", Thumbnails.Backgrounds, BgShopController.LastCoinBg, bg =>
        {
            menu.ClickPlay();
            shop.BgSelect(bg);
        }, shop.BgPriceText);
        return shop;
    }
}
