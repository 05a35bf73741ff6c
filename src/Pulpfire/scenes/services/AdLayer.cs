/*
 * Builds the views for ads once, under a single root, and leaves them hidden for the components on
 * that root to show and fill. Build adds the side banner's component with its unit ids, then the
 * two banner slots, the notice and the full-screen view. Banners, Notice and FullScreen create the
 * objects and store references to the changing parts in BannerViews, AdShowInterstitial and
 * AdScreen. Most texts and pictures start empty because those components receive the labels and
 * images rather than finished content. Picture, Pill and Text make the shared pieces, which let
 * presses through.
 */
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

    // The notice's small card keeps its lines a little closer to its sides.
    private const float NoticeMargin = 40;

    // The close's words and the corner tag's keep clear of their plates' round ends.
    private const float CloseInset = 15;
    private const float MarkInset = 10;

    // The top banner's title over its tagline, a gap apart; the side banner's and the house ad's lines from their card's top down.
    private const float TopLinesGap = -2;
    private const float SideTop = 37.5f;
    private const float HouseTop = 65;
    /// <summary>
    /// Used with both signs: 5 between the house ad's lines, and -5 to pull the side banner's
    /// tagline up towards its picture.
    /// </summary>
    private const float LineGap = 5;
    private const float PictureGap = 35;

    // The showcase's name over its tagline, and its countdown over the bar.
    private const float NamePitch = 135;
    private const float CountdownPitch = 130;

    /// <summary>
    /// Must stay above the two fields below: static fields are initialised in the order they are
    /// written, so they would otherwise be computed from a zero size.
    /// </summary>
    private static readonly Vector2 _barSize = new(860, 215);
    /// <summary>
    /// The juice takes 468 of 512 parts of the frame's width and 72 of 128 of its height, so an 860
    /// by 215 bar gets a fill of about 786 by 121. Written as shares, it follows any change to the
    /// bar's size.
    /// </summary>
    private static readonly Vector2 _juiceSize = _barSize * new Vector2(468f / 512, 72f / 128);
    /// <summary>
    /// Lifts the juice by 2 of the frame's 128 parts, about 3.4 units here, from the frame's
    /// middle.
    /// </summary>
    private static readonly Vector2 _juiceOffset = new(0, _barSize.Y * 2 / 128);

    /// <summary>The game's own modes and shops, as its ads show them.</summary>
    public static IReadOnlyList<HouseAd> HouseAds { get; } =
    [
        new("THE MAP", "Sixty levels to cross with five hearts. How far can you go?", "PLAY NOW", LevelBackgrounds.Forest, Icons.Heart, "Map_play"),
        new("FRUIT SORT", "Sort every fruit into a tube of its own.", "PLAY NOW", LevelBackgrounds.Desert, FruitArt.Kinds[0].Whole, "FruitSort_Play"),
        new("COLOUR SORT", "Pour the juices until each bottle holds one colour.", "PLAY NOW", LevelBackgrounds.Snow, JugArt.Jugs[1], "ColorSort_Play"),
        new("WEAPON SHOP", "New blades and super weapons are waiting.", "SHOP NOW", LevelBackgrounds.Forest, BladeArt.Blades[3], "shop_weapon"),
    ];

    /// <summary>
    /// Call it once per root, since each call adds another set of components and views. The root
    /// must already belong to a game whose ad services are set up, because the unit ids are read
    /// here.
    /// </summary>
    public static void Build(SceneObject root)
    {
        var side = root.AddComponent<SideBannerAds>();
        // The order of the ids carries their meaning: high, medium, then all. The list needs at
        // least three entries, or indexing it throws and none of the views below are built.
        var units = root.Game.Services.Ads.Units.SideBanner;
        (side.bannerIdHigh, side.bannerIdMedium, side.bannerIdAll) = (units[0], units[1], units[2]);
        Banners(root);
        var notice = Notice(root);
        root.AddComponent<AdShowInterstitial>().adShowPanel = notice;
        FullScreen(root);
    }

    /// <summary>
    /// Builds both slots and hands their parts to one BannerViews. The labels have no text and the
    /// pictures no sprite yet, so a slot needs filling as well as showing.
    /// </summary>
    private static void Banners(SceneObject root)
    {
        var views = root.AddComponent<BannerViews>();
        // The spread makes a separate list, so changes the component makes to its own list leave
        // the shared HouseAds alone.
        views.HouseAds = [.. HouseAds];

        var top = UiBuild.Image(root, "TopBannerAd", Vector2.Zero, BannerPlace.TopSize, Basics.WhiteSquare, Palette.Cream).Owner;
        UiBuild.Pin(UiBuild.Image(top, "Edge", Vector2.Zero, new Vector2(BannerPlace.TopSize.X, 10), Basics.WhiteSquare, Palette.Tangerine.Base), Anchor.Bottom).BlocksPresses = false;
        views.TopPicture = UiBuild.Pin(Picture(top, Vector2.Zero, 140), Anchor.Left, 25);
        var lines = UiBuild.Column(top, "Lines", TopLinesGap, new Vector2(-40, 4));
        views.TopTitle = Text(lines.Owner, "Title", Vector2.Zero, new Vector2(620, 70), 58, Palette.Ink, TextAlign.Left);
        views.TopTagline = Text(lines.Owner, "Tagline", Vector2.Zero, new Vector2(620, 50), 32, Palette.Cocoa, TextAlign.Left);
        lines.Arrange();
        Pill(top, new Vector2(405, 8), new Vector2(210, 90), "PLAY", 44);
        views.TopMark = UiBuild.Pin(Text(top, "Mark", Vector2.Zero, new Vector2(460, 30), 22, Palette.Cocoa, TextAlign.Right), Anchor.BottomRight, 10, 12);
        views.TopView = top;

        // The stack works on the side card itself, so the order in which title, picture, tagline,
        // pill and mark are created is their order from the top. Arrange has to wait until the
        // last of them exists.
        var side = UiBuild.Image(root, "SideBannerAd", Vector2.Zero, BannerPlace.RectangleSize, Panels.Card).Owner;
        // The tagline tucks under the picture's empty lower edge.
        var sideLines = ScreenKit.Stack(side, SideTop);
        views.SideTitle = Text(side, "Title", Vector2.Zero, Lines.Across(side, 90), 72, Palette.Ink);
        views.SidePicture = Picture(side, Vector2.Zero, 280);
        views.SideTagline = UiBuild.Spaced(Text(side, "Tagline", Vector2.Zero, new Vector2(700, 110), 40, Palette.Cocoa), -LineGap);
        UiBuild.Spaced(Pill(side, Vector2.Zero, new Vector2(380, 105), "PLAY NOW", 50), -2.5f);
        views.SideMark = UiBuild.Spaced(Text(side, "Mark", Vector2.Zero, new Vector2(700, 34), 24, Palette.Cocoa), 5.5f);
        sideLines.Arrange();
        views.SideView = side;
        top.SetActive(false);
        side.SetActive(false);
    }

    /// <summary>
    /// Returns the dimmed, full-view panel, hidden, for Build to give to AdShowInterstitial. Its
    /// words are fixed, so nothing but the panel is handed on.
    /// </summary>
    private static SceneObject Notice(SceneObject root)
    {
        var panel = UiBuild.Image(root, "AdNotice", Vector2.Zero, View.Size, null, ScreenKit.Dim).Owner;
        var card = UiBuild.Image(panel, "Card", Vector2.Zero, new Vector2(760, 420), Panels.Card).Owner;
        var lines = ScreenKit.Stack(card, "Lines", 0, NoticePitch);
        Text(lines.Owner, "Title", Vector2.Zero, Lines.Across(card, 120, NoticeMargin), 84, Palette.Ink).Outline = Palette.Cream;
        // The statement above sets the outline and keeps no reference to the label, so it is
        // looked up again by name. Renaming "Title" in one place only would make this lookup fail.
        card.Find("Title")!.GetComponent<Label>()!.Text = "AD COMING UP";
        Text(lines.Owner, "Note", Vector2.Zero, Lines.Across(card, 90, NoticeMargin), 46, Palette.Cocoa).Text = "Thanks for playing Pulpfire!";
        lines.Arrange();
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds two alternative contents, the house ad and the showcase, in one screen with a shared
    /// close button and ad mark. Both groups stay active here and only the screen is hidden, so
    /// AdScreen gets each group separately to choose between them. The component sits on the root,
    /// so hiding the screen does not deactivate its owner.
    /// </summary>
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
        var card = UiBuild.Image(house, "Card", new Vector2(0, 60), new Vector2(920, 1280), Panels.Card).Owner;
        // This stack also works on the card directly, so the lines below must be created in
        // reading order and before Arrange.
        var houseLines = ScreenKit.Stack(card, HouseTop);
        houseLines.Spacing = LineGap;
        Text(card, "From", Vector2.Zero, Lines.Across(card, 70), 50, Palette.Cocoa).Text = "NEW IN PULPFIRE";
        view.HouseTitle = ScreenKit.Caption(card, "Title", "", Vector2.Zero, Lines.Across(card, 180), 112);
        view.HousePicture = UiBuild.Spaced(Picture(card, Vector2.Zero, 470), PictureGap);
        view.HouseTagline = Text(card, "Tagline", Vector2.Zero, new Vector2(780, 200), 58, Palette.Ink);
        var cta = UiBuild.Spaced(UiBuild.Button(card, "AdPlay", Vector2.Zero, new Vector2(600, 188), Buttons.Green, null, view.Press), 6);
        houseLines.Arrange();
        // The caption is the button's child, not the card's, so it is no line of the stack and can
        // follow Arrange.
        view.HouseButton = ScreenKit.Caption(cta.Owner, "Caption", "", Vector2.Zero, new Vector2(560, 150), 72);
        view.House = house;

        var showcase = UiBuild.Group(screen, "Showcase");
        view.ShowcaseBackdrop = UiBuild.Image(showcase, "Backdrop", Vector2.Zero, full, LevelBackgrounds.Forest);
        var name = ScreenKit.Stack(showcase, "Name", 652.5f, NamePitch);
        ScreenKit.Caption(name.Owner, "Name", "Pulpfire", Vector2.Zero, new Vector2(1000, 220), 180);
        ScreenKit.Caption(name.Owner, "Tagline", "Throw, slice, squeeze!", Vector2.Zero, new Vector2(900, 90), 60);
        name.Arrange();
        var disc = UiBuild.Image(showcase, "Disc", new Vector2(0, 240), new Vector2(480), TargetArt.Discs[0]).Owner;
        for (var i = 0; i < 5; i++)
        {
            // Five fruits stand 72 degrees apart, clockwise from the top: the first at (0, 245),
            // the second at about (233, 76). The disc's radius is 240, so their centres lie just
            // past its rim. They are children of the disc and turn with it. The remainder reuses
            // kinds if there are fewer than five.
            var angle = i * MathF.Tau / 5;
            Picture(disc, new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 245, 150).Sprite = FruitArt.Kinds[i % FruitArt.Kinds.Count].Whole;
        }
        view.Disc = disc;
        view.Blade = Picture(showcase, new Vector2(0, -430), 300).Owner;
        view.Blade.GetComponent<Image>()!.Sprite = BladeArt.Blades[0];
        view.Blade.GetComponent<Image>()!.PreserveAspect = true;
        var progress = ScreenKit.Stack(showcase, "Progress", -685, CountdownPitch);
        view.Countdown = ScreenKit.Caption(progress.Owner, "Countdown", "", Vector2.Zero, new Vector2(900, 110), 84);
        var bar = UiBuild.Image(progress.Owner, "Bar", Vector2.Zero, _barSize, LoadingArt.BarFrame);
        progress.Arrange();
        bar.BlocksPresses = false;
        // The juice is a child of the frame, so its offset counts from the frame's middle and it
        // moves along when the stack places the bar.
        view.Bar = UiBuild.Image(bar.Owner, "Juice", _juiceOffset, _juiceSize, LoadingArt.BarFill);
        view.Bar.BlocksPresses = false;
        view.Bar.FillMethod = FillMethod.Horizontal;
        view.Showcase = showcase;

        var close = UiBuild.Pin(UiBuild.Button(screen, "AdClose", Vector2.Zero, new Vector2(500, 120), Buttons.Grey, null, view.Close), Anchor.TopRight, 20, 25);
        // The button's own image is handed over so that its look can change between the three
        // faces set above; it starts on grey, the same sprite as ClosedFace.
        view.CloseFace = close.Target!;
        view.CloseCaption = ScreenKit.Caption(close.Owner, "Caption", "", Vector2.Zero, Lines.Across(close.Owner, 100, CloseInset), 40);

        // A small tag in the corner: it only says that this is an ad.
        var plate = UiBuild.Pin(UiBuild.Image(screen, "MarkPlate", Vector2.Zero, new Vector2(100, 56), Basics.Plate, Palette.Ink.WithAlpha(0.6f)), Anchor.BottomLeft, 20, 7);
        plate.BlocksPresses = false;
        view.Mark = Text(plate.Owner, "Mark", Vector2.Zero, Lines.Across(plate.Owner, 44, MarkInset), 28, Palette.Cream);
        screen.SetActive(false);
    }

    /// <summary>
    /// Starts without a sprite, which the caller or the view's component sets later. Keeping the
    /// aspect lets pictures of differing shapes fit the same square undistorted.
    /// </summary>
    private static Image Picture(SceneObject parent, Vector2 at, float size)
    {
        var image = UiBuild.Image(parent, "Picture", at, new Vector2(size), null);
        image.PreserveAspect = true;
        image.BlocksPresses = false;
        return image;
    }

    /// <summary>
    /// Only looks like a button: it has no handler and lets presses through to what lies under it.
    /// The caption's box is nine tenths of the pill, so 210 by 90 leaves 189 by 81 for the words.
    /// </summary>
    private static Image Pill(SceneObject parent, Vector2 at, Vector2 size, string text, float fontSize)
    {
        var pill = UiBuild.Image(parent, "Pill", at, size, Buttons.Green);
        pill.BlocksPresses = false;
        ScreenKit.Caption(pill.Owner, "Caption", text, Vector2.Zero, size * 0.9f, fontSize);
        return pill;
    }

    /// <summary>
    /// The label starts empty. Callers with fixed words set Text on the result; the others store
    /// the label for a component to fill.
    /// </summary>
    private static Label Text(SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize, Colour colour, TextAlign align = TextAlign.Centre)
    {
        var label = UiBuild.Label(parent, name, "", at, size, fontSize, colour, align);
        label.BlocksPresses = false;
        return label;
    }
}
