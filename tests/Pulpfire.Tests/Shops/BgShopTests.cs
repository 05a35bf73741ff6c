/*
 * Plays the background shop through its tiles, its action button and its video controls, and
 * checks the stored flags, balances and words after each step. A ShopStage opens the shop on a
 * store that the test fills beforehand. Pressing a tile previews a background, and the action
 * button then buys it or, once it is owned, puts it in use. Three watched videos are the other way
 * to own one.
 */
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Shops;

namespace Pulpfire.Tests.Shops;

public class BgShopTests
{
    /// <summary>
    /// Reads the controller of the stage in use, so a ShopStage has to exist first.
    /// </summary>
    private static BgShopController Shop => BgShopController.instance!;

    [Fact]
    public void On_a_first_start_background_0_is_owned_in_use_and_previewed()
    {
        using var stage = new ShopStage("shop_bg");

        Assert.Equal(1, stage.Store.GetInt("Bg_unlocked0"));
        Assert.Equal("IN USE", stage.Word("BgTile0"));
        Assert.Equal("BUY", stage.Word("BgTile1"));
        Assert.Equal("IN USE", stage.Word("BgAction"));
        Assert.Equal(LevelBackgrounds.All[0], stage.Find("BgPreview").Find("Picture")!.RequireComponent<Image>().Sprite);
        // An owned background has no price to show, so the label reads "--".
        Assert.Equal("--", stage.Text("BgPrice"));
    }

    /// <summary>
    /// One background for each currency: number 8 costs 3000 coins and number 9 costs 100 diamonds.
    /// A balance of exactly the price is enough.
    /// </summary>
    [Theory]
    [InlineData(8, "TotalCoins", 3000)]
    [InlineData(9, "Diamonds", 100)]
    public void A_background_is_paid_in_its_currency_and_exactly_the_price_leaves_nothing(int bg, string currency, int price)
    {
        using var stage = new ShopStage("shop_bg", s => s.SetInt(currency, price));

        stage.Press("BgTile" + bg);
        Assert.Equal(price.ToString(), stage.Text("BgPrice"));
        stage.Press("BgAction");

        Assert.Equal((0, 1), (stage.Store.GetInt(currency), stage.Store.GetInt("Bg_unlocked" + bg)));
        Assert.Equal("USE", stage.Word("BgTile" + bg));
        // Buying does not select: background 0 stays in use until the action button is pressed a
        // second time.
        Assert.Equal(0, stage.Store.GetInt(Keys.SelectedBg));
        stage.Press("BgAction");
        Assert.Equal(bg, stage.Store.GetInt(Keys.SelectedBg));
        Assert.Equal(("IN USE", "USE"), (stage.Word("BgTile" + bg), stage.Word("BgTile0")));
    }

    [Theory]
    [InlineData(8, "TotalCoins", "Not Enough Coins")]
    [InlineData(9, "Diamonds", "Not Enough Diamonds")]
    public void A_background_the_balance_does_not_cover_costs_nothing_and_says_so(int bg, string currency, string toast)
    {
        // One below the price, the largest balance that must still be refused.
        using var stage = new ShopStage("shop_bg", s => s.SetInt(currency, BgShopPrices(bg) - 1));

        stage.Press("BgTile" + bg);
        stage.Press("BgAction");

        Assert.Equal(BgShopPrices(bg) - 1, stage.Store.GetInt(currency));
        Assert.Equal(0, stage.Store.GetInt("Bg_unlocked" + bg));
        Assert.Equal(toast, stage.Run.Game.Services.Toasts.Current?.Text);
    }

    [Fact]
    public void The_video_unlock_waits_for_three_watched_videos_and_then_unlocks_the_previewed_background()
    {
        using var stage = new ShopStage("shop_bg");
        stage.Press("BgTile5");
        Assert.Equal("0/3", stage.Text("GetBgVideoCount"));

        // Called directly with no video watched, the unlock must do nothing. Despite its name it
        // works on the previewed background, number 5 here.
        Shop.UnlockRandomItem();
        Assert.Equal(0, stage.Store.GetInt("Bg_unlocked5"));

        for (var watched = 1; watched <= 3; watched++)
        {
            Assert.True(stage.Shown("GetBgVideo"));
            stage.Press("GetBgVideo");
            // The press stores the code of the reward that the coming video pays for, before the
            // video is watched.
            Assert.Equal(RewardCodes.BackgroundVideo, stage.Store.GetInt(Keys.rewardValue));
            stage.WatchVideo();
            Assert.Equal(watched + "/3", stage.Text("GetBgVideoCount"));
        }
        // At 3/3 the video button gives way to the unlock button.
        Assert.False(stage.Shown("GetBgVideo"));
        stage.Press("BgUnlock");

        // Unlocking uses up the three videos, so the count returns to 0. The new background is
        // owned but not yet in use.
        Assert.Equal((1, 0), (stage.Store.GetInt("Bg_unlocked5"), stage.Store.GetInt(Keys.videoCount_Bg)));
        Assert.False(stage.Shown("BgUnlock"));
        Assert.Equal("USE", stage.Word("BgTile5"));
    }

    [Fact]
    public void A_video_closed_early_counts_nothing_and_no_video_is_asked_for_once_everything_is_owned()
    {
        using var stage = new ShopStage("shop_bg", s =>
        {
            // Marks backgrounds 0 to 11 as owned, which leaves nothing that a video could unlock.
            for (var i = 0; i < 12; i++)
            {
                s.SetInt("Bg_unlocked" + i, 1);
            }
        });
        // The false flag reports a video that was not watched to its end, so the count stays at 0.
        Shop.CompleteMethod(false, "Placeholder");
        Assert.Equal(0, stage.Store.GetInt(Keys.videoCount_Bg));

        Shop.watchVideoChance();
        Assert.Null(stage.Run.Game.Services.Ads.Showing);
        Assert.Equal(0, stage.Store.GetInt(Keys.rewardValue));
    }

    [Fact]
    public void A_stored_background_out_of_range_or_a_damaged_flag_is_logged_once_and_read_safely()
    {
        using var stage = new ShopStage("shop_bg", s =>
        {
            s.SetInt(Keys.SelectedBg, -3);
            s.SetInt("Bg_unlocked4", 7);
        });
        // Further steps give a repeated warning the chance to appear; the log must still hold one
        // line for each bad value.
        stage.Run.Step(3);

        Assert.Equal(0, Shop.bgSelected);
        Assert.Equal("IN USE", stage.Word("BgTile0"));
        // A flag other than 1 does not count as owned, so the stored 7 leaves background 4 for
        // sale.
        Assert.Equal("BUY", stage.Word("BgTile4"));
        Assert.Single(stage.Run.Log.Recent, line => line.Contains("SelectedBg -3"));
        Assert.Single(stage.Run.Log.Recent, line => line.Contains("Bg_unlocked4 7"));
        Assert.Null(stage.Run.Game.LastFault);
    }

    private static int BgShopPrices(int bg) => BackgroundPrices.All[bg];
}
