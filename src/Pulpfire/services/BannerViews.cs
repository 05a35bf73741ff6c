using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>Draws the simulated network's banners in their two slots, the top banner and the medium rectangle, wherever the banner's place allows.</summary>
public sealed class BannerViews : Component
{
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

    protected internal override void Started() => Refresh();

    protected internal override void FrameUpdate() => Refresh();

    private void Refresh()
    {
        var banners = (Game.Services.Ads.Network as SimulatedAdNetwork)?.VisibleBanners.ToList() ?? [];
        TopView.SetActive(false);
        SideView.SetActive(false);
        Draw(banners.LastOrDefault(b => b.Kind == AdKind.Banner), TopView, BannerPlace.TopSize, TopTitle, TopTagline, TopPicture, TopMark);
        Draw(banners.LastOrDefault(b => b.Kind == AdKind.MediumRectangle), SideView, BannerPlace.RectangleSize, SideTitle, SideTagline, SidePicture, SideMark);
    }

    private void Draw(SimulatedAd? banner, SceneObject view, Vector2 fullSize, Label title, Label tagline, Image picture, Label mark)
    {
        var place = banner is null || HouseAds.Count == 0 ? null : BannerPlace.For(banner.Kind, Game);
        view.SetActive(place is not null);
        if (place is not { } rect)
        {
            return;
        }
        view.LocalPosition = rect.Centre;
        view.LocalScale = new Vector2(rect.Size.X / fullSize.X);
        var ad = HouseAds[banner!.Creative % HouseAds.Count];
        title.Text = ad.Title;
        tagline.Text = ad.Tagline;
        picture.Sprite = ad.Picture;
        mark.Text = AdMark.Text(banner.Floor, banner.UnitId);
    }
}
