/*
 * Holds the three shops to the same rules on price labels and sounds. Each case names a tab and
 * the objects to press there, and opens the tab on a ShopStage. Purchases are tried once with
 * plenty of both currencies and once on a fresh store.
 */
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Tests.Shops;

public class ItemShopTests
{
    [Theory]
    [InlineData("shop_bg", "BgTile", "300", "--")]
    [InlineData("shop_juicer", "JuicerTile", "200", "--")]
    [InlineData("diamond_market", "DealTile", "1500", "Sold")]
    public void An_opened_shop_labels_each_tile_with_its_price_and_an_owned_one_with_the_shops_word(string tab, string tile, string price, string owned)
    {
        using var stage = new ShopStage(tab);

        // Adding a number to the tile's name makes the object's name, such as BgTile0 for the
        // owned one and BgTile1 for one still on sale.
        Assert.Equal((owned, price), (PriceOf(stage, tile + 0), PriceOf(stage, tile + 1)));
    }

    /// <summary>
    /// The shops differ in their sounds: juicer 1, paid in coins, is bought in silence, while
    /// juicer 15, paid in diamonds, sounds like the other purchases. A refusal sounds in all the
    /// cases.
    /// </summary>
    [Theory]
    [InlineData("shop_bg", true, "BgTile1", "BgAction")]
    [InlineData("shop_bg", true, "BgTile9", "BgAction")]
    [InlineData("shop_juicer", false, "JuicerTile1", "JuicerAction")]
    [InlineData("shop_juicer", true, "JuicerTile15", "JuicerAction")]
    [InlineData("diamond_market", true, "DealTile1", "ConfirmYes")]
    public void A_purchase_sounds_as_its_shop_has_it_and_a_short_balance_sounds_the_failure(string tab, bool sounds, params string[] presses)
    {
        // Both balances cover every item pressed here, whichever currency it takes.
        using (var rich = new ShopStage(tab, s =>
        {
            s.SetInt(Keys.TotalCoins, 5000);
            s.SetInt(Keys.Diamonds, 500);
        }))
        {
            PressShown(rich, presses);
            Assert.Equal((sounds, false), (rich.Played(ShopSounds.Buy), rich.Played(ShopSounds.Failed)));
        }

        using var poor = new ShopStage(tab);
        PressShown(poor, presses);
        Assert.Equal((false, true), (poor.Played(ShopSounds.Buy), poor.Played(ShopSounds.Failed)));
    }

    private static void PressShown(ShopStage stage, string[] presses)
    {
        // The filter is evaluated lazily, so a name is tested just before its turn and after the
        // presses ahead of it. ConfirmYes is therefore found once DealTile1 has opened it, and
        // skipped if the balance was too short for it to come up.
        foreach (var name in presses.Where(stage.Shown))
        {
            stage.Press(name);
        }
    }

    private static string PriceOf(ShopStage stage, string tile) =>
        stage.Find(tile + "Cell").Find("PriceRow/Price")!.RequireComponent<Label>().Text;
}
