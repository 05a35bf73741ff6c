/*
 * Drives the review dialog in whole game scenes, from its launch through stars, thanks and
 * closing, together with the ads that compete with it for the screen. Launch asks the review
 * service for a flow and starts it; the tests then press the card's controls and compare the
 * service's DialogShown with the panel in the scene. The ad tests use a manual ad stage and
 * advance time by the game's own constants, since the order in which ad and dialog were asked for
 * decides which one is up. An empty line of modals at the end shows that nothing is left waiting.
 */
using Pulpfire.Desktop;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Services;
using Pulpfire.Tests.Services.Ads;
using Pulpfire.Tests.Sort;
using Pulpfire.Tests.Ui.Layout;

namespace Pulpfire.Tests.Services;

/// <summary>The store's review dialog: the game's card, its turn among the modals, and when it is asked for at all.</summary>
public class ReviewDialogTests
{
    /// <summary>
    /// Gives the run an ad network on a manual stage with the default ad units.
    /// </summary>
    private static SimulatedAdNetwork Manual() => new(AdStage.Manual(), AdUnits.Defaults);

    /// <summary>
    /// Takes the request's result without waiting, as the request is finished when it returns. The
    /// step afterwards lets the scene's card follow the service.
    /// </summary>
    private static void Launch(HeadlessRun run)
    {
        var review = run.Game.Services.Review;
        review.LaunchReviewFlow(review.RequestReviewFlow().Result!);
        run.Step();
    }

    /// <summary>
    /// The dialog comes only to a player not yet rated who stays on the board. With Rated at 1 it
    /// is not asked for.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)] // the house ad's button leaves the board, and the dialog goes with it
    public void At_the_fruit_sorts_level_end_the_review_waits_for_the_interstitial_and_esc_reaches_only_the_one_up(int rated, bool houseAd, bool asked)
    {
        using var stage = new BoardStage(setUp: s => s.SetInt(Keys.Rated, rated), ads: Manual());
        var (ads, review) = (stage.Run.Game.Services.Ads, stage.Run.Game.Services.Review);
        // These two taps, with a pause for the first to play out, finish the level; the complete
        // panel is up 4.5 s after the second.
        stage.TapTube(1);
        stage.Run.StepSeconds(0.55f);
        stage.TapTube(0);
        stage.Run.StepSeconds(4.5f);
        Assert.True(stage.Board.completePanel.ActiveSelf);
        stage.Run.StepSeconds(1.5f);

        // The review was asked 0.8 s after the panel: the ad asked first is up, alone, its close in reach.
        Assert.True(ads.AdCoversScene);
        Assert.Null(review.DialogShown);
        var close = stage.Run.Find("AdClose");
        // The hit test at the close button's centre must return that button, so nothing lies over
        // it.
        Assert.Same(close, stage.Run.Game.Presses.ElementAt(close.Position)?.Owner);
        if (houseAd)
        {
            stage.Run.Press(stage.Run.Find("AdPlay").Position);
        }

        // Once the interstitial's time has run, the first Esc closes the ad and must not reach the
        // dialog behind it.
        stage.Run.StepSeconds(ads.InterstitialSeconds);
        stage.Run.PressKey(Key.Escape);
        stage.Run.Step(2);
        Assert.False(ads.ShowUnderWay);
        Assert.Equal(houseAd ? GameScenes.MainMenu : GameScenes.FruitSort, stage.Run.Scene.Name);
        Assert.Equal(asked, review.DialogShown is not null);
        Assert.Equal(asked, stage.Run.Find("ReviewDialog").ActiveInHierarchy);

        // The second Esc is for the dialog. Where no dialog came, the same checks show that the
        // key leaves no modal and no fault behind.
        stage.Run.PressKey(Key.Escape);
        Assert.Null(review.DialogShown);
        Assert.True(stage.Run.Game.Scenes.Current!.OnTop.LineEmpty);
        Assert.Null(stage.Run.Game.LastFault);
    }

    [Fact]
    public void An_interstitial_or_an_app_open_ad_asked_while_the_dialog_is_up_waits_for_its_close()
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort, ads: Manual());
        // Waiting past the first load time of the app open ad means that its being unavailable
        // below comes from the dialog and not from an ad still loading.
        run.StepSeconds(PriceFloorAdapter.AppOpenFirstLoadSeconds + 1);
        Launch(run);
        var ads = run.Game.Services.Ads;
        Assert.NotNull(run.Game.Services.Review.DialogShown);
        Assert.False(ads.IsAppOpenAdAvailable);

        AdShowInterstitial.instance!.Show_Interstitial(false);
        // Two seconds pass with neither the announcement nor the ad, so the request is held back
        // from its very first stage.
        run.StepSeconds(2);
        Assert.False(ads.Announcing || ads.ShowUnderWay);

        run.Press(run.Find("NotNow").Position);
        // Once the dialog is gone the waiting request starts with its announcement, which lasts
        // PanelSeconds; the extra 0.1 s carries it into the ad itself.
        run.StepSeconds(AdShowInterstitial.PanelSeconds + 0.1f);
        Assert.True(ads.AdCoversScene);
        // Closing by NotNow does not count as rated.
        Assert.Equal(0, run.Store.GetInt(Keys.Rated));
    }

    [Theory]
    [InlineData(0, "Not for me", "https://store.steampowered.com/app/1")]
    [InlineData(4, "I love it!", "https://store.steampowered.com/app/1")]
    [InlineData(4, "I love it!", "https://pulpfire.example/store")] // a placeholder page is not offered
    public void Stars_picked_and_rated_thank_the_player_count_as_rated_and_lead_to_a_real_store_page_of_the_settings(int star, string words, string storePage)
    {
        var settings = GameSettings.Defaults with { StorePage = storePage };
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort, beforeStart: _ => GameSettings.Current = settings);
        run.Step();
        Launch(run);
        var dialog = run.Scene.FindComponent<ReviewDialog>()!;
        Assert.Equal(ReviewDialog.AskTitle, dialog.Title.Text);
        Assert.False(dialog.Rate.Interactable);

        // The star objects are named from 1 while the test's index starts at 0, so index 4 presses
        // ReviewStar5 and five stars light.
        run.Press(run.Find("ReviewStar" + (star + 1)).Position);
        Assert.Equal(star + 1, dialog.Lit.Count(l => l.Owner.ActiveSelf));
        Assert.Equal(words, dialog.Words.Text);
        run.Press(run.Find("Rate").Position);
        // Rating stores the player as rated at any number of stars, and before the store page is
        // opened.
        Assert.Equal(1, run.Store.GetInt(Keys.Rated));
        Assert.True(dialog.Thanks.ActiveSelf);
        Assert.Equal(ReviewDialog.ThanksTitle, dialog.Title.Text);

        // The expected branch comes from the address check itself: with a real page the thanks
        // offer a StorePage button, and with a placeholder the player leaves by Done and nothing
        // is opened.
        var real = OutsideAddress.IsReal(storePage);
        Assert.Equal(real, run.Find("StorePage").ActiveInHierarchy);
        Assert.Equal(real, dialog.ThanksText.Text.Contains("store page", StringComparison.Ordinal));
        run.Press(run.Find(real ? "StorePage" : "Done").Position);
        Assert.Equal(real ? [storePage] : [], run.Opener.Opened.Select(u => u.ToString()));
        Assert.Null(run.Game.Services.Review.DialogShown);
        // The service drops the dialog at the press, while the panel is checked after one more
        // step.
        run.Step();
        Assert.False(dialog.Panel.ActiveSelf);
    }

    [Fact]
    public void An_interstitial_waiting_behind_the_dialog_goes_with_the_scene_that_asked_for_it()
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort, ads: Manual());
        run.StepSeconds(2);
        Launch(run);
        var ads = run.Game.Services.Ads;
        AdShowInterstitial.instance!.Show_Interstitial(false);
        run.StepSeconds(1);

        run.Game.Scenes.Load(GameScenes.MainMenu);
        // This wait is longer than the announcement, so a request that had outlived its scene
        // would have shown itself by now.
        run.StepSeconds(AdShowInterstitial.PanelSeconds + 2);
        Assert.Equal(GameScenes.MainMenu, run.Scene.Name);
        Assert.False(ads.Announcing || ads.ShowUnderWay);
        Assert.True(run.Game.Scenes.Current!.OnTop.LineEmpty);
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void Both_faces_of_the_card_keep_every_text_in_its_box_and_every_control_on_the_card()
    {
        var glyphs = GlyphCache.Open(GameFont.Bytes, new Log())!;
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort);
        run.Step();
        Launch(run);
        // A picked star brings out the words for the rating and enables Rate, so the first face is
        // measured with its text in place.
        run.Press(run.Find("ReviewStar3").Position);
        Assert.Empty(new LayoutFaults(glyphs).Find(run));

        // Rate turns the card to its thanks face, which has texts and controls of its own to
        // measure.
        run.Press(run.Find("Rate").Position);
        Assert.Empty(new LayoutFaults(glyphs).Find(run));
    }

    [Fact]
    public void The_store_shows_its_dialog_once_a_run_and_a_later_launch_finishes_at_once()
    {
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.BallSort);
        run.Step();
        Launch(run);
        run.Press(run.Find("NotNow").Position);

        var review = run.Game.Services.Review;
        // The request still succeeds the second time. It is the launch that finishes without a
        // dialog, so a caller waiting on it is not left hanging.
        var again = review.LaunchReviewFlow(review.RequestReviewFlow().Result!);
        run.Step();
        Assert.True(again.IsDone);
        Assert.Null(review.DialogShown);
        Assert.True(run.Game.Scenes.Current!.OnTop.LineEmpty);
    }
}
