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

        Assert.Equal((owned, price), (PriceOf(stage, tile + 0), PriceOf(stage, tile + 1)));
    }

    private static string PriceOf(ShopStage stage, string tile) =>
        stage.Find(tile + "Cell").Find("PriceRow/Price")!.RequireComponent<Pulpfire.Platform.Label>().Text;
}
