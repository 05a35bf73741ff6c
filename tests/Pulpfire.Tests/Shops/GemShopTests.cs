using Pulpfire.Progress;

namespace Pulpfire.Tests.Shops;

public class GemShopTests
{
    [Fact]
    public void An_offer_pays_its_diamonds_once_exactly_the_price_leaves_no_coins_and_later_presses_choose_it()
    {
        using var stage = new ShopStage("diamond_market", s => s.SetInt(Keys.TotalCoins, 1000));

        stage.Press("OfferTile2");
        Assert.Equal((0, 20), (stage.Coins, stage.Diamonds));
        Assert.Equal("CHOOSE", stage.Word("OfferTile2"));
        Assert.Contains("The Total Gems are: 20", stage.Run.Log.Recent);

        stage.Press("OfferTile2");
        Assert.Equal((0, 20), (stage.Coins, stage.Diamonds));
        Assert.Equal((2, 1, 0), (stage.Store.GetInt(Keys.GemOfferChosen), stage.Store.GetInt("GemOfferChosen2"), stage.Store.GetInt("GemOfferChosen0")));
        Assert.Equal(("CHOSEN", "CHOOSE"), (stage.Word("OfferTile2"), stage.Word("OfferTile0")));
    }

    [Fact]
    public void A_short_balance_buys_no_offer_and_says_so_and_offer_0_is_the_players_from_the_start()
    {
        using var stage = new ShopStage("diamond_market", s => s.SetInt(Keys.TotalCoins, 999));

        stage.Press("OfferTile2");
        Assert.Equal((999, 0, 0), (stage.Coins, stage.Diamonds, stage.Store.GetInt("GemOffer2")));
        Assert.Equal("Not Enough Coins", stage.Run.Game.Services.Toasts.Current?.Text);

        stage.Press("OfferTile0");
        Assert.Equal((999, 0, 0), (stage.Coins, stage.Diamonds, stage.Store.GetInt(Keys.GemOfferChosen)));
        Assert.Equal("CHOSEN", stage.Word("OfferTile0"));
    }
}
