/*
 * Runs the fruit-sort menu and its shop headless, from single switches and prices up to a whole
 * trip from the main menu to a board in a bought tube. Tests either call the menu's methods
 * directly or press objects where they stand, then read the result from the panels and the
 * progress store. Scenes change over several frames, so the longer tests step until a condition
 * holds before they touch the next scene's static instances.
 */
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Sort;

namespace Pulpfire.Tests.Sort;

/// <summary>The fruit-sort menu and its tube shop, and the road from the main menu to a board in a bought tube.</summary>
public class MenuAndShopTests
{
    /// <summary>
    /// The store is filled before the run is built, because the menu decides from it at start
    /// whether to open the splash or the shop.
    /// </summary>
    private static HeadlessRun Menu(Action<ProgressStore>? setUp = null)
    {
        var store = ProgressStore.InMemory();
        setUp?.Invoke(store);
        var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort, store: store);
        run.Step(2);
        return run;
    }

    /// <summary>
    /// Fails if the condition has not come true within the frame limit, so a screen that never
    /// appears ends the test instead of hanging it.
    /// </summary>
    private static void StepUntil(HeadlessRun run, Func<bool> done, int frames = 2000)
    {
        for (var i = 0; i < frames && !done(); i++)
        {
            run.Step();
        }
        Assert.True(done());
    }

    [Fact]
    public void The_first_visit_shows_the_splash_for_seven_and_a_half_seconds_then_the_menu_and_at_most_three_banner_requests()
    {
        using var run = Menu();
        var menu = levelChanger.instance!;
        Assert.True(menu.splash.ActiveSelf);
        Assert.False(menu.MainMenuPanel.ActiveSelf);
        run.StepSeconds(7.3f);
        Assert.True(menu.splash.ActiveSelf);
        // 7.3 + 0.4 gives 7.7 seconds, so the two checks lie on either side of the 7.5 second
        // limit.
        run.StepSeconds(0.4f);
        Assert.True(menu.MainMenuPanel.ActiveSelf);
        // With the banner hidden the menu has a reason to ask again; the count must still stop at
        // three.
        run.Game.Services.Ads.HideBanner();
        run.StepSeconds(5);
        Assert.InRange(menu.bannercounter, 1, 3);

        // Back in the same run: no splash.
        run.Game.Scenes.Load(GameScenes.BallSort);
        run.Step(2);
        Assert.True(levelChanger.instance!.MainMenuPanel.ActiveSelf);
        Assert.False(levelChanger.instance!.splash.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "Level 1")]
    [InlineData(6, "Level 7")]
    [InlineData(140, "Level 141")]
    public void Arriving_with_the_shop_flag_opens_the_shop_clears_the_flag_and_the_level_label_shows_the_boards_number(int levelBall, string label)
    {
        using var run = Menu(s =>
        {
            s.SetInt(Keys.Shop, 1);
            s.SetInt(Keys.Level_Ball, levelBall);
        });
        var menu = levelChanger.instance!;
        Assert.True(menu.ShopPanel.ActiveSelf);
        Assert.False(menu.splash.ActiveSelf);
        Assert.Equal(0, run.Store.GetInt(Keys.Shop));
        menu.backToMainMenu(menu.ShopPanel);
        run.Step();
        // The stored level counts from zero and the label from one, so 6 reads "Level 7".
        Assert.Equal(label, run.Find("LevelNumber").RequireComponent<Label>().Text);
    }

    [Fact]
    public void The_switches_flip_sound_and_music_and_music_off_stops_it_at_once()
    {
        using var run = Menu();
        var menu = levelChanger.instance!;
        menu.ToggleMusic();
        // The fallback of 1 means that a missing key reads as on, so a 0 here proves that the
        // switch was written.
        Assert.Equal(0, run.Store.GetInt(Keys.Music, 1));
        Assert.True(menu.musicToggle[0].ActiveSelf);
        Assert.False(SoundManager.instance!.BGSource!.IsPlaying);
        menu.ToggleSound();
        // Two flips bring sound back to on, which is shown by the object at index 1; index 0 is
        // the one for off.
        menu.ToggleSound();
        Assert.Equal(1, run.Store.GetInt(Keys.Sound, 1));
        Assert.True(menu.soundToggle[1].ActiveSelf);
    }

    [Theory]
    [InlineData(true, 300, 10)]
    [InlineData(false, 0, 0)]
    public void The_video_offers_pay_only_for_a_video_watched_to_its_end(bool watched, int coins, int diamonds)
    {
        using var run = Menu();
        var menu = levelChanger.instance!;
        // Calls the end-of-video handlers directly with the result, so no video has to play.
        menu.CoinComplete(watched);
        menu.DiamondComplete(watched);
        Assert.Equal((coins, diamonds), (run.Store.GetInt(Keys.TotalCoins), run.Store.GetInt(Keys.Diamonds)));
    }

    /// <summary>
    /// The expected dots fit the value times four, rounded down: 0.74 gives 2.96 and so dot 2,
    /// while 0.75 gives exactly 3.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0)]
    [InlineData(0.74f, 2)]
    [InlineData(0.75f, 3)]
    [InlineData(1.0f, 4)]
    public void The_shops_page_dots_follow_the_list(float value, int dot)
    {
        using var run = Menu(s => s.SetInt(Keys.Shop, 1));
        var shop = run.Scene.FindComponent<BallSortShop>()!;
        shop.bar.Value = value;
        shop.OnScrollValueChanged();
        // Compares the whole list of lit dots, so a dot left on from the page before fails too.
        Assert.Equal([dot], Enumerable.Range(0, 5).Where(d => shop.dots[d].ActiveSelf));
    }

    [Fact]
    public void A_design_is_bought_by_one_press_selected_by_the_next_and_a_short_balance_buys_nothing()
    {
        using var run = Menu(s => s.SetInt(Keys.Shop, 1));
        var shop = run.Scene.FindComponent<BallSortShop>()!;
        Assert.Equal("Own", shop.allPrices[0].Text);
        Assert.Same(shop.UsedSprite, shop.allBtn[0].Sprite);

        shop.BuyBtn(2);
        Assert.Equal("Not Enough Coins", run.Game.Services.Toasts.Current?.Text);
        Assert.Equal(0, run.Store.GetInt(Keys.Family(Keys.BallTubeOwned, 2)));

        run.Game.Wallet.Add(Currency.Coins, 600);
        // 600 coins less the price of 400 leave the 200 checked below. This press only buys: tube
        // 0 stays selected.
        shop.BuyBtn(2);
        Assert.Equal((200, 1, 0), (run.Store.GetInt(Keys.TotalCoins), run.Store.GetInt(Keys.Family(Keys.BallTubeOwned, 2)), run.Store.GetInt(Keys.BallTubeSelect)));
        Assert.Same(shop.UseSprite, shop.allBtn[2].Sprite);

        shop.BuyBtn(2);
        // The choice is stored twice, as the number of the tube and as a flag for each tube, so
        // the flag of the old tube has to be cleared along with setting the new one.
        Assert.Equal((2, 1, 0), (run.Store.GetInt(Keys.BallTubeSelect), run.Store.GetInt(Keys.Family(Keys.BallTubeSelect, 2)), run.Store.GetInt(Keys.Family(Keys.BallTubeSelect, 0))));
        Assert.Equal(BallSortShop.WillChange, run.Game.Services.Toasts.Current?.Text);
        Assert.Same(shop.UsedSprite, shop.allBtn[2].Sprite);
        // The balance is read again, because selecting an owned tube must cost nothing.
        Assert.Equal(200, run.Store.GetInt(Keys.TotalCoins));
    }

    [Fact]
    public void Road_test_main_menu_to_fruit_sort_level_one_won_by_taps_a_tube_bought_and_selected_and_seen_on_the_next_board()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.PrivacyAge, 1);
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu, store: store);
        run.StepSeconds(3.5f);
        run.Press(run.Find("FruitSort").Position);
        StepUntil(run, () => LoadingController.instance?.StartToContinueBtn.Owner.ActiveInHierarchy == true);
        run.Press(LoadingController.instance!.StartToContinueBtn.Owner.Position);
        StepUntil(run, () => run.Scene.Name == GameScenes.BallSort);
        StepUntil(run, () => levelChanger.instance?.MainMenuPanel.ActiveSelf == true);

        run.Press(run.Find("Play").Position);
        StepUntil(run, () => LoadingController.instance?.StartToContinueBtn.Owner.ActiveInHierarchy == true);
        run.Press(LoadingController.instance!.StartToContinueBtn.Owner.Position);
        StepUntil(run, () => run.Scene.Name == GameScenes.FruitSort);
        run.Step(2);

        // Level 1: the fourth apple onto the other three.
        var camera = Camera.MainOf(run.Scene)!;
        var board = BallManager.instance!;
        // Tubes stand in world space while Press takes a position in the view, so the camera has
        // to convert each one.
        run.Press(camera.WorldToView(board.tubeArray[1].Position));
        // Gives the lifted ball time to rise before the second tap names the tube it goes to.
        run.StepSeconds(0.55f);
        run.Press(camera.WorldToView(board.tubeArray[0].Position));
        StepUntil(run, () => board.completePanel.ActiveSelf);
        Assert.Equal(200, run.Store.GetInt(Keys.TotalCoins));
        // The interstitial of the level's end, closed as soon as it lets itself be, and the review dialog.
        BoardStage.ClearAds(run);
        run.Press(run.Find("CompletePanel").Find("TubeShop")!.Position);
        StepUntil(run, () => run.Scene.Name == GameScenes.BallSort);
        run.Step(2);
        var shop = run.Scene.FindComponent<BallSortShop>()!;
        Assert.True(levelChanger.instance!.ShopPanel.ActiveSelf);
        var sky = run.Find("TubeItem1");
        run.Press(sky.Position);
        // The second press on the same item selects the tube that the first one bought, paid for
        // with the 200 coins just won.
        run.Press(sky.Position);
        Assert.Equal((1, 200 - TubePrices.All[1]), (run.Store.GetInt(Keys.BallTubeSelect), run.Store.GetInt(Keys.TotalCoins)));

        run.Press(run.Find("Back").Position);
        run.Press(run.Find("Play").Position);
        StepUntil(run, () => LoadingController.instance?.StartToContinueBtn.Owner.ActiveInHierarchy == true);
        run.Press(LoadingController.instance!.StartToContinueBtn.Owner.Position);
        StepUntil(run, () => run.Scene.Name == GameScenes.FruitSort);
        run.Step(2);
        Assert.Equal("Level 02", BallManager.instance!.levelTxt.Text);
        // Every tube on the board must wear the bought picture, compared as the same object and
        // not just as an equal one.
        Assert.All(BallManager.instance!.tubeArray, t => Assert.Same(Pulpfire.Art.TubeArt.Tubes[1], t.RequireComponent<SpriteRenderer>().Sprite));
        Assert.Null(run.Game.LastFault);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_goes_home_to_position_0_by_its_button_or_by_escape(bool byEscape)
    {
        using var run = Menu();
        // Waits out the 7.5 seconds of splash, so that the menu is open when the key or button is
        // pressed.
        run.StepSeconds(7.7f);
        if (byEscape)
        {
            run.PressKey(Key.Escape);
        }
        else
        {
            run.Press(run.Find("Home").Position);
        }
        run.Step();
        Assert.Equal(0, run.Scene.BuildIndex);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void The_demo_goes_from_the_menu_to_the_board_and_wins_levels_by_the_solvers_moves()
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort, demo: true);
        // Waits for the win of level 2, which shows that the demo goes on by itself after its
        // first board. 9000 frames is the limit for both levels.
        Assert.True(run.StepUntil(() => run.Log.Recent.Any(l => l.StartsWith("Demo: fruit sort level 2 won at frame ", StringComparison.Ordinal)), 9000));
        Assert.Contains(run.Log.Recent, l => l.StartsWith("Demo: fruit sort level 1 won at frame ", StringComparison.Ordinal));
        Assert.Null(run.Game.LastFault);
    }
}
