/*
 * Checks the diamond offers, which are paid for in coins and can be bought once. The first press
 * on an offer's tile pays out its diamonds, and a later press chooses the offer without paying
 * again. Offer 0 is free and follows the same path, and its payment is remembered in the store
 * across a reload.
 */
using Pulpfire.Progress;

namespace Pulpfire.Tests.Shops;

public class GemShopTests
{
    [Fact]
    public void An_offer_pays_its_diamonds_once_exactly_the_price_leaves_no_coins_and_later_presses_choose_it()
    {
        using var stage = new ShopStage("diamond_market", s => s.SetInt(Keys.TotalCoins, 1000));

        stage.Press("OfferTile2");
        // Offer 2 costs 1000 coins and pays 20 diamonds, so exactly the price leaves 0 coins.
        Assert.Equal((0, 20), (stage.Coins, stage.Diamonds));
        Assert.Equal("CHOOSE", stage.Word("OfferTile2"));
        Assert.Contains("The Total Gems are: 20", stage.Run.Log.Recent);

        stage.Press("OfferTile2");
        Assert.Equal((0, 20), (stage.Coins, stage.Diamonds));
        // The choice is stored twice: as the offer's number under one key and as a flag of its own
        // for the offer.
        Assert.Equal((2, 1, 0), (stage.Store.GetInt(Keys.GemOfferChosen), stage.Store.GetInt("GemOfferChosen2"), stage.Store.GetInt("GemOfferChosen0")));
        Assert.Equal(("CHOSEN", "BUY"), (stage.Word("OfferTile2"), stage.Word("OfferTile0")));
    }

    [Fact]
    public void A_short_balance_buys_no_offer_and_says_so()
    {
        // One coin below the price of offer 2.
        using var stage = new ShopStage("diamond_market", s => s.SetInt(Keys.TotalCoins, 999));

        stage.Press("OfferTile2");

        Assert.Equal((999, 0, 0), (stage.Coins, stage.Diamonds, stage.Store.GetInt("GemOffer2")));
        Assert.Equal("Not Enough Coins", stage.Run.Game.Services.Toasts.Current?.Text);
    }

    [Fact]
    public void The_free_offer_pays_its_20_diamonds_at_the_first_press_and_never_again_across_a_reload()
    {
        using var stage = new ShopStage("diamond_market", s => s.SetInt(Keys.TotalCoins, 999));
        Assert.Equal("BUY", stage.Word("OfferTile0"));

        stage.Press("OfferTile0");
        stage.Press("OfferTile0");
        Assert.Equal((999, 20), (stage.Coins, stage.Diamonds));
        // A stored choice of 0 looks the same as no choice at all, so the word on the tile is what
        // proves it. The 999 coins are untouched.
        Assert.Equal((0, "CHOSEN"), (stage.Store.GetInt(Keys.GemOfferChosen), stage.Word("OfferTile0")));

        // The second stage starts from the first one's stored values, as a restarted game would.
        using var reloaded = new ShopStage("diamond_market", s => s.Replace(stage.Store.Values()));
        reloaded.Press("OfferTile0");
        Assert.Equal(20, reloaded.Diamonds);
    }
}
