/*
 * Plays the juicer shop: preview, purchase in coins or diamonds, the panel for a short balance,
 * and the unlock by three videos. A tile press sets the previewed juicer, and the price, the badge
 * and the video controls follow from that juicer together with the stored flags and video count.
 * The video way is open to juicers 0 to 7. Stages are seeded through the store before the shop
 * opens, and the shop's instance is called directly where no button would reach the unlock.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Shops;

public class JuicerShopTests
{
    /// <summary>
    /// Belongs to the stage in use, so a ShopStage has to be made before this is read.
    /// </summary>
    private static JuicerShop Shop => JuicerShop.instance!;

    [Fact]
    public void On_a_first_start_juicer_0_is_owned_and_in_use()
    {
        using var stage = new ShopStage("shop_juicer");

        Assert.Equal(1, stage.Store.GetInt("Juicer_unlocked0"));
        Assert.Equal(("IN USE", "BUY"), (stage.Word("JuicerTile0"), stage.Word("JuicerTile1")));
        Assert.Equal("--", stage.Text("JuicerPrice"));
    }

    /// <summary>
    /// With 0 videos juicer 3 offers the video, and with 3 or more the unlock. Juicer 7 is the last
    /// one with video controls and 8 has none; an owned juicer shows neither control and no price.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0, "400", true, false)]
    [InlineData(3, false, 3, "400", false, true)]
    [InlineData(7, false, 5, "1000", false, true)]
    [InlineData(8, false, 3, "1200", false, false)]
    [InlineData(2, true, 3, "--", false, false)]
    public void The_preview_shows_the_previewed_juicers_price_and_video_controls_only(int juicer, bool owned, int videos, string price, bool askVideo, bool unlock)
    {
        // The last juicer owned: its state must not leak into the preview of another.
        using var stage = new ShopStage("shop_juicer", s =>
        {
            s.SetInt("Juicer_unlocked23", 1);
            // The flag is written as 0 too, so the case states its ownership outright.
            s.SetInt("Juicer_unlocked" + juicer, owned ? 1 : 0);
            s.SetInt(Keys.videoCount_j, videos);
        });

        stage.Press("JuicerTile" + juicer);
        // The page refreshes every juicer as it opens again on the same preview.
        Pulpfire.Frontend.MainMenuController.instance!.MainMenuBtnAction("shop_bg");
        // Leaving for another tab and coming back makes the page rebuild its state while the same
        // juicer stays previewed.
        Pulpfire.Frontend.MainMenuController.instance!.MainMenuBtnAction("shop_juicer");
        stage.Run.Step();

        Assert.Equal(price, stage.Text("JuicerPrice"));
        Assert.Equal((askVideo, unlock), (stage.Shown("GetJuicerVideo"), stage.Shown("JuicerUnlock")));
    }

    /// <summary>
    /// Two separate borders: the badge starts at 12, and the price changes from coins to diamonds
    /// at 15.
    /// </summary>
    [Theory]
    [InlineData(11, false, true)]
    [InlineData(12, true, true)]
    [InlineData(14, true, true)]
    [InlineData(15, true, false)]
    public void The_badge_and_the_currency_follow_the_juicer_number(int juicer, bool badge, bool coins)
    {
        using var stage = new ShopStage("shop_juicer");
        stage.Press("JuicerTile" + juicer);

        Assert.Equal(badge, stage.Find("JuicerPreview").Find("New")!.ActiveSelf);
        // The price row lies beside the preview under the same parent, hence the step up. Exactly
        // one of the two currency icons may be on.
        Assert.Equal((coins, !coins), (stage.Find("JuicerPreview").Parent!.Find("Column/PriceRow/PriceIcon/Coin")!.ActiveSelf,
            stage.Find("JuicerPreview").Parent!.Find("Column/PriceRow/PriceIcon/Diamond")!.ActiveSelf));
    }

    [Theory]
    [InlineData(14, "TotalCoins", 3500)]
    [InlineData(15, "Diamonds", 50)]
    public void Exactly_the_price_buys_a_juicer_and_leaves_nothing(int juicer, string currency, int price)
    {
        using var stage = new ShopStage("shop_juicer", s => s.SetInt(currency, price));
        stage.Press("JuicerTile" + juicer);
        stage.Press("JuicerAction");

        Assert.Equal((0, 1), (stage.Store.GetInt(currency), stage.Store.GetInt("Juicer_unlocked" + juicer)));
        // The purchase alone leaves juicer 0 selected; the second press on the same button selects
        // the new one.
        Assert.Equal(0, stage.Store.GetInt(Keys.SelectedJuicer));
        Assert.Equal("--", stage.Text("JuicerPrice"));
        stage.Press("JuicerAction");
        Assert.Equal(juicer, stage.Store.GetInt(Keys.SelectedJuicer));
        Assert.Equal("IN USE", stage.Word("JuicerAction"));
    }

    [Theory]
    [InlineData(14, "TotalCoins", "NOT ENOUGH COINS")]
    [InlineData(15, "Diamonds", "NOT ENOUGH DIAMONDS")]
    public void A_short_balance_opens_the_not_enough_panel_and_charges_nothing(int juicer, string currency, string title)
    {
        // One below the price, so the refusal is tested right at its border.
        using var stage = new ShopStage("shop_juicer", s => s.SetInt(currency, JuicerPrices.All[juicer] - 1));
        stage.Press("JuicerTile" + juicer);
        stage.Press("JuicerAction");

        Assert.True(stage.Shown("JuicerNoCashPanel"));
        // The title names the currency that is short, which depends on the juicer and not on the
        // balances.
        Assert.Equal(title, stage.Run.Find("JuicerNoCashPanel").Find("Card")!.Find("Title")!.RequireComponent<Label>().Text);
        Assert.Equal(JuicerPrices.All[juicer] - 1, stage.Store.GetInt(currency));
        Assert.Equal(0, stage.Store.GetInt("Juicer_unlocked" + juicer));

        // Buy now leads from the refusal to the diamond panel, and the refusal closes so that the
        // two do not overlap.
        stage.Press("NoCashBuyNow");
        Assert.False(stage.Shown("JuicerNoCashPanel"));
        Assert.True(stage.Shown("DiamondPanel"));
    }

    [Fact]
    public void Three_watched_videos_unlock_the_previewed_juicer_and_only_one_of_the_first_eight()
    {
        using var stage = new ShopStage("shop_juicer");
        stage.Press("JuicerTile5");
        for (var watched = 1; watched <= 3; watched++)
        {
            // The video button must still be there on each pass, as the count reaches 3 only after
            // the last one.
            stage.Press("GetJuicerVideo");
            stage.WatchVideo();
            Assert.Equal(watched + "/3", stage.Text("GetJuicerVideoCount"));
        }
        Assert.True(stage.Shown("JuicerUnlock"));

        stage.Press("JuicerTile9");
        // Juicer 9 lies outside the first eight, so the direct call is refused and the three
        // videos stay in hand for another juicer.
        Shop.UnlockRandomItem();
        Assert.Equal((0, 3), (stage.Store.GetInt("Juicer_unlocked9"), stage.Store.GetInt(Keys.videoCount_j)));

        stage.Press("JuicerTile5");
        stage.Press("JuicerUnlock");
        // Back on juicer 5 the same three videos are spent: the flag becomes 1 and the count
        // starts again at 0.
        Assert.Equal((1, 0), (stage.Store.GetInt("Juicer_unlocked5"), stage.Store.GetInt(Keys.videoCount_j)));
        Assert.Equal("0/3", stage.Text("GetJuicerVideoCount"));
        Assert.False(stage.Shown("JuicerUnlock"));
    }

    [Fact]
    public void The_unlock_wants_three_videos_whatever_control_calls_it()
    {
        // Two videos are one short. The direct call goes past the hidden button, so the unlock
        // itself has to check the count, and a refusal must not use the videos up.
        using var stage = new ShopStage("shop_juicer", s => s.SetInt(Keys.videoCount_j, 2));
        stage.Press("JuicerTile4");

        Shop.UnlockRandomItem();

        Assert.Equal((0, 2), (stage.Store.GetInt("Juicer_unlocked4"), stage.Store.GetInt(Keys.videoCount_j)));
    }

    [Fact]
    public void A_stored_juicer_out_of_range_is_logged_once_and_juicer_0_is_in_use()
    {
        // 99 is beyond the last juicer, so the shop falls back to number 0 and names the bad value
        // in a single log line.
        using var stage = new ShopStage("shop_juicer", s => s.SetInt(Keys.SelectedJuicer, 99));

        Assert.Equal(0, Shop.juicerSelected);
        Assert.Equal("IN USE", stage.Word("JuicerTile0"));
        Assert.Single(stage.Run.Log.Recent, line => line.Contains("SelectedJuicer 99"));
    }
}
