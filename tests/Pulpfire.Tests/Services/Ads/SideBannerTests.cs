/*
 * Checks the side banner from request to screen. SideBannerAds asks the simulated network for a
 * view, falls to a cheaper price floor after a failure and tells DisplayResult how it went;
 * BannerPlace finds room clear of the scene's controls and texts; BannerViews draws the banner
 * there. The early tests work through the Banner helper and look at requests and results, the
 * later ones build a small scene and look at the geometry. Heights are measured from the middle of
 * the view, with negative values below it.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Tests.Services.Ads;

public class SideBannerTests
{
    /// <summary>
    /// The step must come before Instance is read, so that the ad layer's components are up.
    /// Results gathers each report in order, and a test can thus check both how many there were and
    /// what they said.
    /// </summary>
    private static (AdStage Stage, SideBannerAds Banner, List<bool> Results) Banner(float loadSeconds = 0)
    {
        var stage = new AdStage(AdStage.Manual(loadSeconds));
        stage.Run.Step();
        var banner = SideBannerAds.Instance!;
        var results = new List<bool>();
        banner.DisplayResult = results.Add;
        return (stage, banner, results);
    }

    [Fact]
    public void A_banner_hidden_while_it_loads_stays_hidden_when_it_arrives_and_is_not_reported_shown()
    {
        var (stage, banner, results) = Banner(loadSeconds: 1);
        using var _ = stage;

        banner.ShowBannerMRECT();
        stage.Run.StepSeconds(0.2f);
        Assert.False(banner.IsBannerAdAvailable);
        banner.HideBannerMRECT();
        // The wait adds up to 1.7 seconds against a load of 1, so the view has arrived after the
        // hide.
        stage.Run.StepSeconds(1.5f);

        Assert.Empty(stage.Network.VisibleBanners);
        Assert.True(banner.IsBannerAdAvailable);
        Assert.Equal([false], results);

        banner.ShowBannerMRECT();
        // No step lies between the request and this check: a view that is already loaded shows at
        // once.
        Assert.Single(stage.Network.VisibleBanners);
        Assert.Equal([false, true], results);
    }

    [Fact]
    public void Success_is_told_once_the_view_has_loaded_not_while_it_loads()
    {
        var (stage, banner, results) = Banner(loadSeconds: 1);
        using var _ = stage;

        banner.ShowBannerMRECT();
        // A second request during the load must not start another one, as the request count of 1
        // and the single result below prove.
        banner.ShowBannerMRECT();
        stage.Run.StepSeconds(0.5f);
        Assert.Empty(results);
        // The total is now 1.1 seconds, just past the 1 second load.
        stage.Run.StepSeconds(0.6f);

        Assert.Equal([true], results);
        Assert.Single(stage.Network.VisibleBanners);
        Assert.Equal(1, stage.Unit(AdKind.MediumRectangle, PriceFloor.High).Requests);
    }

    [Fact]
    public void Failed_floors_fall_from_high_to_medium_to_low_and_stay_there()
    {
        var (stage, banner, _) = Banner();
        using var __ = stage;
        stage.Unit(AdKind.MediumRectangle, PriceFloor.High).Script(AdOutcome.NoFill);
        stage.Unit(AdKind.MediumRectangle, PriceFloor.Medium).Script(AdOutcome.NetworkError, "Network error 2");

        // Each pass tries one floor and the step lets its outcome arrive: high has no fill, medium
        // has a network error, low fills.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            banner.ShowBannerMRECT();
            stage.Run.Step();
        }
        banner.HideBannerMRECT();
        // Showing again after a hide reuses the low view, so the count for each floor stays at 1.
        banner.ShowBannerMRECT();

        Assert.Equal([1, 1, 1], new[] { PriceFloor.High, PriceFloor.Medium, PriceFloor.Low }.Select(f => stage.Unit(AdKind.MediumRectangle, f).Requests));
        Assert.True(banner.Slot.HighFail && banner.Slot.MedFail);
        Assert.Contains("Admob Banner Med Fail -> Load error string: Network error 2", stage.Run.Log.Recent);
        Assert.Contains("Admob Show low mrec" + banner.bannerIdAll, stage.Run.Log.Recent);
        Assert.Single(stage.Network.VisibleBanners);
    }

    [Fact]
    public void With_ads_removed_a_show_request_hides_the_banner()
    {
        var (stage, banner, _) = Banner();
        using var __ = stage;
        banner.ShowBannerMRECT();
        stage.Run.Step();
        Assert.Single(stage.Network.VisibleBanners);

        // The key is set while a banner is up, so the next show request has to take down the old
        // one as well as refuse a new one.
        stage.Run.Store.SetInt(Keys.remove_ads, 1);
        banner.ShowBannerMRECT();

        Assert.Empty(stage.Network.VisibleBanners);
    }

    /// <summary>
    /// The control is 120 high, so it reaches 60 to each side of controlY. At 0 the banner fits at
    /// full size; at -300 the control covers -360 to -240 and the banner fits only at 0.85; at -560
    /// it covers -620 to -500 and no allowed size fits.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-300, 0.85f)]
    [InlineData(-560, 0)]
    public void A_banner_stays_in_the_view_and_shrinks_or_stays_away_where_a_control_would_lie_under_it(float controlY, float scale)
    {
        using var stage = new AdStage(null, scene =>
            UiBuild.Button(UiBuild.Canvas(scene, "Ui"), "Control", new System.Numerics.Vector2(0, controlY), new System.Numerics.Vector2(300, 120), null, "GO"));
        stage.Run.Step();

        var place = BannerPlace.For(AdKind.MediumRectangle, stage.Run.Game);

        if (scale == 0)
        {
            Assert.Null(place);
            return;
        }
        var rect = place!.Value;
        Assert.Equal(BannerPlace.RectangleSize.X * scale, rect.Size.X, 1);
        Assert.True(rect.Min.Y >= -View.Height / 2 && rect.Max.Y <= View.Height / 2);
        // The banner must lie wholly below the control or wholly above it; touching edges are
        // allowed.
        Assert.True(rect.Max.Y <= controlY - 60 || rect.Min.Y >= controlY + 60);
    }

    /// <summary>
    /// The label has the place and size of the control at -300 in the test above, so it must force
    /// the same 0.85.
    /// </summary>
    [Theory]
    [InlineData(false, 0.85f)]
    [InlineData(true, 1)] // under a popup's dimmed screen the text is out of sight
    public void A_banner_keeps_clear_of_a_text_in_sight_as_of_a_control(bool dimmed, float scale)
    {
        using var stage = new AdStage(null, scene =>
        {
            UiBuild.Label(UiBuild.Canvas(scene, "Ui"), "Balance", "1200", new System.Numerics.Vector2(0, -300), new System.Numerics.Vector2(300, 120), 60);
            if (dimmed)
            {
                // The popup's image covers the whole view on a canvas above the label's, which
                // hides the label and frees its room for the banner.
                UiBuild.Image(UiBuild.Canvas(scene, "Popup", 10), "Dim", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(View.Width, View.Height), null, Colour.Black);
            }
        });
        stage.Run.Step();

        var rect = BannerPlace.For(AdKind.MediumRectangle, stage.Run.Game)!.Value;

        Assert.Equal(BannerPlace.RectangleSize.X * scale, rect.Size.X, 1);
    }

    [Fact]
    public void The_side_banner_is_drawn_with_its_mark_clear_of_the_scenes_button_and_goes_with_its_hide()
    {
        using var stage = new AdStage(AdStage.Manual(), scene =>
            UiBuild.Button(UiBuild.Canvas(scene, "Ui"), "Control", new System.Numerics.Vector2(0, -300), new System.Numerics.Vector2(300, 120), null, "GO"));
        stage.Run.Step();
        var views = stage.Run.Scene.FindComponent<BannerViews>()!;
        var banner = SideBannerAds.Instance!;

        banner.ShowBannerMRECT();
        stage.Run.Step(2);

        Assert.True(views.SideView.ActiveSelf);
        Assert.False(views.TopView.ActiveSelf);
        Assert.Equal("AD", views.SideMark.Text);
        Assert.Contains(stage.Run.Log.Recent, l => l.Contains("high floor, unit " + banner.bannerIdHigh, StringComparison.Ordinal));
        var bounds = views.SideView.GetComponent<UiElement>()!.Bounds;
        // The button's lower edge is at -300 - 60 = -360, so the banner has to fit between that
        // and the bottom of the view.
        Assert.True(bounds.Max.Y <= -360 && bounds.Min.Y >= -View.Height / 2);

        banner.HideBannerMRECT();
        stage.Run.Step();
        Assert.False(views.SideView.ActiveSelf);
    }

    [Fact]
    public void A_control_that_appears_under_a_shown_banner_moves_the_banner_off_it_within_a_quarter_second()
    {
        SceneObject? control = null;
        using var stage = new AdStage(AdStage.Manual(), scene =>
        {
            control = UiBuild.Button(UiBuild.Canvas(scene, "Ui"), "Continue", new System.Numerics.Vector2(0, -300), new System.Numerics.Vector2(300, 120), null, "GO").Owner;
            // The control starts switched off, so the banner first takes its place at full scale,
            // as the check before the switch confirms.
            control.SetActive(false);
        });
        stage.Run.Step();
        var views = stage.Run.Scene.FindComponent<BannerViews>()!;
        SideBannerAds.Instance!.ShowBannerMRECT();
        stage.Run.Step(2);
        Assert.Equal(1, views.SideView.LocalScale.X, 3);

        control!.SetActive(true);
        // The place is looked up again only at intervals of PlaceSeconds, so the wait is one
        // interval and a small margin.
        stage.Run.StepSeconds(BannerViews.PlaceSeconds + 0.05f);

        Assert.True(views.SideView.GetComponent<UiElement>()!.Bounds.Max.Y <= -360);
    }
}
