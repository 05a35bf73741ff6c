/*
 * Each frame, asks the simulated network which banner of each kind is visible and fills the
 * matching controls with a house ad. Refresh redraws only when a banner or the scene has changed
 * or the last placement is PlaceSeconds old. It logs new banners, hides both views, then lets Draw
 * show each one that has a place.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>Draws the simulated network's banners in their two slots, the top banner and the medium rectangle, wherever the banner's place allows.</summary>
public sealed class BannerViews : Component
{
    /// <summary>A shown banner looks again this often whether a control has come to lie under it.</summary>
    public const float PlaceSeconds = 0.25f;

    public SceneObject TopView = null!;
    public Label TopTitle = null!;
    public Label TopTagline = null!;
    public Image TopPicture = null!;
    public Label TopMark = null!;
    public SceneObject SideView = null!;
    public Label SideTitle = null!;
    public Label SideTagline = null!;
    public Image SidePicture = null!;
    public Label SideMark = null!;
    public List<HouseAd> HouseAds = [];

    private SimulatedAd? _top;
    private SimulatedAd? _side;
    private Scene? _scene;
    /// <summary>
    /// Makes the first age infinite, so the first Refresh passes the early return and hides both
    /// views even with no banner.
    /// </summary>
    private float _placedAt = float.NegativeInfinity;

    protected internal override void Started() => Refresh();

    protected internal override void FrameUpdate() => Refresh();

    private void Refresh()
    {
        // Null for any other network, which leaves both banners null and both views hidden.
        var network = Game.Services.Ads.Network as SimulatedAdNetwork;
        var top = network?.VisibleBanner(AdKind.Banner);
        var side = network?.VisibleBanner(AdKind.MediumRectangle);
        var now = Time.RealElapsed;
        if (top == _top && side == _side && Game.Scenes.Current == _scene && now - _placedAt < PlaceSeconds)
        {
            return;
        }
        // Runs before the fields are overwritten; afterwards a new banner would equal its
        // predecessor and go unlogged.
        Tell(top, _top);
        Tell(side, _side);
        (_top, _side, _scene, _placedAt) = (top, side, Game.Scenes.Current, now);
        // The places are measured with both banners away, so that only the scene's controls count.
        TopView.SetActive(false);
        SideView.SetActive(false);
        Draw(top, TopView, BannerPlace.TopSize, TopTitle, TopTagline, TopPicture, TopMark);
        Draw(side, SideView, BannerPlace.RectangleSize, SideTitle, SideTagline, SidePicture, SideMark);
    }

    private void Tell(SimulatedAd? banner, SimulatedAd? before)
    {
        if (banner is not null && banner != before)
        {
            Log.Write(AdMark.LogLine(banner.Kind.ToString(), banner.Floor, banner.UnitId));
        }
    }

    private void Draw(SimulatedAd? banner, SceneObject view, Vector2 fullSize, Label title, Label tagline, Image picture, Label mark)
    {
        // Returning here leaves the view hidden, since Refresh has just switched it off.
        if (banner is null || HouseAds.Count == 0 || BannerPlace.For(banner.Kind, Game) is not { } rect)
        {
            return;
        }
        view.LocalPosition = rect.Centre;
        // Width alone scales both axes: a place half as wide as fullSize gives 0.5.
        view.LocalScale = new Vector2(rect.Size.X / fullSize.X);
        // Wraps round the list: creative 7 with 3 ads picks index 1.
        var ad = HouseAds[banner.Creative % HouseAds.Count];
        title.Text = ad.Title;
        tagline.Text = ad.Tagline;
        picture.Sprite = ad.Picture;
        mark.Text = AdMark.Text;
        view.SetActive(true);
    }
}
