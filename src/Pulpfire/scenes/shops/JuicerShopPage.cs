/*
 * Assembles the juicers page around one JuicerShop component, which Build creates first and then
 * fills with prices, labels, panels and actions as the parts are made. ShopPageKit lays out the
 * preview, its column and the tiles, and a tile press goes to JuicerSelect. The main menu is
 * needed for one thing, leaving for the diamond market from the not-enough panel.
 */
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
    private const float PanelButtonWidth = 360;
    private static readonly Vector2 _previewAt = new(-235, 470);
    private static readonly PreviewPlaces _column = new(PriceY: 600, IconSize: 96, ActionY: 480, VideoY: 345);

    public static JuicerShop Build(SceneObject page, MainMenuController menu)
    {
        var shop = page.AddComponent<JuicerShop>();
        var looks = ShopArt.JuicerTiles;
        shop.juicerPrice = [.. JuicerPrices.All];
        ShopPageKit.Dress(page, shop, looks, JugArt.Jugs);

        var preview = ShopPageKit.Preview(page, shop, "JuicerPreview", _previewAt, ("Stage", ShopArt.JuicerStage, new Vector2(0, -10), new Vector2(380)), new Vector2(0, 10), new Vector2(270, 315));
        // The shop keeps this badge because the previewed juicer changes; the badges on the tiles
        // below are fixed to their juicers and their return value is dropped.
        shop.new_icon = NewBadge(preview, new Vector2(130, 130), 130);

        ShopPageKit.PreviewColumn(page, shop, looks, "Juicer", _column);

        var cell = new Vector2(looks.Width, looks.Height + ShopPageKit.PriceRow + 2);
        var grid = ShopPageKit.Grid(page, "Tiles", 262, 6, cell, new Vector2(12, 8));
        ShopPageKit.PreviewTiles(grid, shop, looks, "Juicer", Thumbnails.Jugs, JuicerShop.LastCoinJuicer, shop.JuicerSelect, shop.juicerPriceText, (tile, juicer) =>
        {
            // The bound is inclusive: the juicer at FirstNewJuicer and those after it get a badge.
            if (juicer >= JuicerShop.FirstNewJuicer)
            {
                // The centre is 22 in from the right edge and 18 below the top. With a size of 64,
                // half of which is 32, the burst overhangs the corner by 10 and 14.
                NewBadge(tile.Owner, new Vector2((looks.Width / 2f) - 22, (looks.Height / 2f) - 18), 64);
            }
        });

        var card = ShopPageKit.Panel(page, "JuicerNoCashPanel", CurrencyNames.ShortfallTitle(Currency.Coins), ShopArt.EmptyPurse,
            "Collect more coins and diamonds,\nor get diamonds in the shop.");
        shop.DontHaveEnoughCashPanel = card.Parent!;
        shop.DontHaveEnoughTitle = card.Find("Title")!.RequireComponent<Label>();
        var choices = ShopPageKit.PanelButtons(card);
        // The action given here is empty; the real one goes to the shop as NoCashBuyNow just
        // below.
        shop.NoCashBuyNowBtn = ScreenKit.Wide(choices.Owner, "NoCashBuyNow", Vector2.Zero, Buttons.Purple, "GET " + ScreenNames.Diamonds, () => { }, PanelButtonWidth);
        // The panel's OK action runs before the menu is sent to the diamond market.
        shop.NoCashBuyNow = () =>
        {
            shop.Inappcutting();
            menu.MainMenuBtnAction("diamond_market");
        };
        ScreenKit.Wide(choices.Owner, "JuicerNoCashOk", Vector2.Zero, Buttons.Green, "OK", shop.Inappcutting, PanelButtonWidth);
        choices.Arrange();
        return shop;
    }

    /// <summary>The red "NEW" burst.</summary>
    public static SceneObject NewBadge(SceneObject parent, Vector2 at, float size)
    {
        var badge = UiBuild.Image(parent, "New", at, new Vector2(size), ShopArt.NewBadge);
        badge.BlocksPresses = false;
        var word = ScreenKit.Caption(badge.Owner, "Word", "NEW", new Vector2(0, 2), new Vector2(size * 0.8f, size * 0.4f), size * 0.3f);
        // The outline scales with the badge but stays at least 2: size 130 gives about 4.3, size
        // 64 about 2.1, and anything under 60 gets 2.
        word.OutlineWidth = Math.Max(2, size / 30);
        return badge.Owner;
    }
}
