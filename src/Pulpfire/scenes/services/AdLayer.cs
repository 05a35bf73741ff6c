using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Loading;
using Pulpfire.Platform;
using Pulpfire.Services;

namespace Pulpfire.Scenes.Services;

/// <summary>
/// Builds the game's ad pieces into the service layer over every scene: the side banner and the
/// interstitial notice components, the two banner slots, and the screen of a full-screen ad with
/// its house ads and the rewarded video's showcase. Every ad carries its corner mark.
/// </summary>
public static class AdLayer
{
    // The notice card's title and note, one under the other.
    private const float NoticePitch = 140;

    private static readonly Vector2 _barSize = new(860, 215);
    private static readonly Vector2 _juiceSize = _barSize * new Vector2(468f / 512, 72f / 128);
    private static readonly Vector2 _juiceOffset = new(0, _barSize.Y * 2 / 128);

    /// <summary>The game's own modes and shops, as its ads show them.</summary>
    public static IReadOnlyList<HouseAd> HouseAds { get; } =
    [
        new("THE MAP", "Sixty levels to cross with five hearts. How far can you go?", "PLAY NOW", LevelBackgrounds.Forest, Icons.Heart, "Map_play"),
        new("FRUIT SORT", "Sort every fruit into a tube of its own.", "PLAY NOW", LevelBackgrounds.Desert, FruitArt.Kinds[0].Whole, "FruitSort_Play"),
        new("COLOUR SORT", "Pour the juices until each bottle holds one colour.", "PLAY NOW", LevelBackgrounds.Snow, JugArt.Jugs[1], "ColorSort_Play"),
        new("WEAPON SHOP", "New blades and super weapons are waiting.", "SHOP NOW", LevelBackgrounds.Forest, BladeArt.Blades[3], "shop_weapon"),
    ];

    public static void Build(SceneObject root)
    {
        var side = root.AddComponent<SideBannerAds>();
        var units = root.Game.Services.Ads.Units.SideBanner;
        (side.bannerIdHigh, side.bannerIdMedium, side.bannerIdAll) = (units[0], units[1], units[2]);
        Banners(root);
        var notice = Notice(root);
        root.AddComponent<AdShowInterstitial>().adShowPanel = notice;
        FullScreen(root);
    }

    private static void Banners(SceneObject root)
    {
        var views = root.AddComponent<BannerViews>();
        views.HouseAds = [.. HouseAds];

        var top = UiBuild.Image(root, "TopBannerAd", Vector2.Zero, BannerPlace.TopSize, Basics.WhiteSquare, Palette.Cream).Owner;
        UiBuild.Pin(UiBuild.Image(top, "Edge", Vector2.Zero, new Vector2(BannerPlace.TopSize.X, 10), Basics.WhiteSquare, Palette.Tangerine.Base), Anchor.Bottom).BlocksPresses = false;
        views.TopPicture = UiBuild.Pin(Picture(top, Vector2.Zero, 140), Anchor.Left, 25);
        views.TopTitle = Text(top, "Title", new Vector2(-40, 28), new Vector2(620, 70), 58, Palette.Ink, TextAlign.Left);
        views.TopTagline = Text(top, "Tagline", new Vector2(-40, -30), new Vector2(620, 50), 32, Palette.Cocoa, TextAlign.Left);
        Pill(top, new Vector2(405, 8), new Vector2(210, 90), "PLAY", 44);
        views.TopMark = UiBuild.Pin(Text(top, "Mark", Vector2.Zero, new Vector2(460, 30), 22, Palette.Cocoa, TextAlign.Right), Anchor.BottomRight, 10, 12);
        views.TopView = top;

        var side = UiBuild.Image(root, "SideBannerAd", Vector2.Zero, BannerPlace.RectangleSize, Panels.Card).Owner;
        views.SidePicture = Picture(side, new Vector2(0, 70), 280);
        views.SideTitle = Text(side, "Title", new Vector2(0, 255), new Vector2(700, 90), 72, Palette.Ink);
        views.SideTagline = Text(side, "Tagline", new Vector2(0, -120), new Vector2(700, 110), 40, Palette.Cocoa);
        Pill(side, new Vector2(0, -225), new Vector2(380, 105), "PLAY NOW", 50);
        views.SideMark = Text(side, "Mark", new Vector2(0, -300), new Vector2(700, 34), 24, Palette.Cocoa);
        views.SideView = side;
        top.SetActive(false);
        side.SetActive(false);
    }

    private static SceneObject Notice(SceneObject root)
    {
        var panel = UiBuild.Image(root, "AdNotice", Vector2.Zero, View.Size, null, ScreenKit.Dim).Owner;
        var card = UiBuild.Image(panel, "Card", Vector2.Zero, new Vector2(760, 420), Panels.Card).Owner;
        var lines = ScreenKit.Stack(card, "Lines", 0, NoticePitch);
        Text(lines.Owner, "Title", Vector2.Zero, new Vector2(680, 120), 84, Palette.Ink).Outline = Palette.Cream;
        card.Find("Title")!.GetComponent<Label>()!.Text = "AD COMING UP";
        Text(lines.Owner, "Note", Vector2.Zero, new Vector2(680, 90), 46, Palette.Cocoa).Text = "Thanks for playing Pulpfire!";
        lines.Arrange();
        panel.SetActive(false);
        return panel;
    }

    private static void FullScreen(SceneObject root)
    {
        var view = root.AddComponent<AdScreen>();
        view.HouseAds = [.. HouseAds];
        view.Backdrops = [.. LevelBackgrounds.All];
        view.ClosedFace = Buttons.Grey;
        view.LosingFace = Buttons.Red;
        view.EarnedFace = Buttons.Green;
        var full = View.Size;
        var screen = UiBuild.Image(root, "Ad", Vector2.Zero, full, null, Palette.Ink).Owner;
        view.Screen = screen;

        var house = UiBuild.Group(screen, "HouseAd");
        view.HouseBackdrop = UiBuild.Image(house, "Backdrop", Vector2.Zero, full, LevelBackgrounds.Forest);
        UiBuild.Image(house, "Card", new Vector2(0, 60), new Vector2(920, 1280), Panels.Card);
        Text(house, "From", new Vector2(0, 600), new Vector2(800, 70), 50, Palette.Cocoa).Text = "NEW IN PULPFIRE";
        view.HouseTitle = ScreenKit.Caption(house, "Title", "", new Vector2(0, 470), new Vector2(820, 180), 112);
        view.HousePicture = Picture(house, new Vector2(0, 110), 470);
        view.HouseTagline = Text(house, "Tagline", new Vector2(0, -230), new Vector2(780, 200), 58, Palette.Ink);
        var cta = UiBuild.Button(house, "AdPlay", new Vector2(0, -430), new Vector2(600, 188), Buttons.Green, null, view.Press);
        view.HouseButton = ScreenKit.Caption(cta.Owner, "Caption", "", Vector2.Zero, new Vector2(560, 150), 72);
        view.House = house;

        var showcase = UiBuild.Group(screen, "Showcase");
        view.ShowcaseBackdrop = UiBuild.Image(showcase, "Backdrop", Vector2.Zero, full, LevelBackgrounds.Forest);
        ScreenKit.Caption(showcase, "Name", "Pulpfire", new Vector2(0, 720), new Vector2(1000, 220), 180);
        ScreenKit.Caption(showcase, "Tagline", "Throw, slice, squeeze!", new Vector2(0, 585), new Vector2(900, 90), 60);
        var disc = UiBuild.Image(showcase, "Disc", new Vector2(0, 240), new Vector2(480), TargetArt.Discs[0]).Owner;
        for (var i = 0; i < 5; i++)
        {
            var angle = i * MathF.Tau / 5;
            Picture(disc, new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 245, 150).Sprite = FruitArt.Kinds[i % FruitArt.Kinds.Count].Whole;
        }
        view.Disc = disc;
        view.Blade = Picture(showcase, new Vector2(0, -430), 300).Owner;
        view.Blade.GetComponent<Image>()!.Sprite = BladeArt.Blades[0];
        view.Blade.GetComponent<Image>()!.PreserveAspect = true;
        view.Countdown = ScreenKit.Caption(showcase, "Countdown", "", new Vector2(0, -620), new Vector2(900, 110), 84);
        var bar = UiBuild.Image(showcase, "Bar", new Vector2(0, -750), _barSize, LoadingArt.BarFrame);
        bar.BlocksPresses = false;
        view.Bar = UiBuild.Image(bar.Owner, "Juice", _juiceOffset, _juiceSize, LoadingArt.BarFill);
        view.Bar.BlocksPresses = false;
        view.Bar.FillMethod = FillMethod.Horizontal;
        view.Showcase = showcase;

        var close = UiBuild.Pin(UiBuild.Button(screen, "AdClose", Vector2.Zero, new Vector2(500, 120), Buttons.Grey, null, view.Close), Anchor.TopRight, 20, 25);
        view.CloseFace = close.Target!;
        view.CloseCaption = ScreenKit.Caption(close.Owner, "Caption", "", Vector2.Zero, new Vector2(470, 100), 40);

        // A small tag in the corner: it only says that this is an ad.
        var plate = UiBuild.Pin(UiBuild.Image(screen, "MarkPlate", Vector2.Zero, new Vector2(100, 56), Basics.Plate, Palette.Ink.WithAlpha(0.6f)), Anchor.BottomLeft, 20, 7);
        plate.BlocksPresses = false;
        view.Mark = Text(plate.Owner, "Mark", Vector2.Zero, new Vector2(80, 44), 28, Palette.Cream);
        screen.SetActive(false);
    }

    private static Image Picture(SceneObject parent, Vector2 at, float size)
    {
        var image = UiBuild.Image(parent, "Picture", at, new Vector2(size), null);
        image.PreserveAspect = true;
        image.BlocksPresses = false;
        return image;
    }

    private static Image Pill(SceneObject parent, Vector2 at, Vector2 size, string text, float fontSize)
    {
        var pill = UiBuild.Image(parent, "Pill", at, size, Buttons.Green);
        pill.BlocksPresses = false;
        ScreenKit.Caption(pill.Owner, "Caption", text, Vector2.Zero, size * 0.9f, fontSize);
        return pill;
    }

    private static Label Text(SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize, Colour colour, TextAlign align = TextAlign.Centre)
    {
        var label = UiBuild.Label(parent, name, "", at, size, fontSize, colour, align);
        label.BlocksPresses = false;
        return label;
    }
}
