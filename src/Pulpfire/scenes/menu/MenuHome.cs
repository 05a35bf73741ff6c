using System.Globalization;
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Loading;
using Pulpfire.Frontend;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Scenes.Menu;

/// <summary>Builds the home panel: balances, title, play and the other modes, the side buttons, the gem bottle and the social row.</summary>
public static class MenuHome
{
    private const float SideX = 420;
    private const float SideSize = 150;
    private const float SideSpacing = 70;

    // The side columns sit a little above the view's middle, clear of the play button.
    private const float SideLift = 40;
    private const float ModeSpacing = 15;

    // The modes' row lies this far under PLAY.
    private const float PlayGap = 50;
    private const float SocialSpacing = 40;

    // The bottom row's ends keep this far from the view's edges.
    private const float BottomEdge = 40;
    private const float BottomLift = 100;
    private const float RoundSize = 120;

    private static readonly Vector2 _modeSize = new(330, 120);

    // The fruit turns in its glow, a little above the view's middle.
    private static readonly Vector2 _fruitAt = new(0, 40);

    // The two balances share the top row, their centres this far apart.
    private const float BalancePitch = 430;

    /// <summary>Builds the panel into the menu and returns the wheel button's free-spin marker.</summary>
    public static SceneObject Build(SceneObject canvas, MainMenuController menu, Action openWheel)
    {
        var home = UiBuild.Group(canvas, "MainMenuPanel");
        menu.MainMenuPanel = home;

        var balances = UiBuild.Row(home, "Balances", BalancePitch, new Vector2(-85, 860));
        menu.TotalCoins = ScreenKit.Counter(balances.Owner, "Coins", Vector2.Zero, CurrencyPictures.Coin, 320);
        menu.TotalDiamonds = ScreenKit.Counter(balances.Owner, "Diamonds", Vector2.Zero, CurrencyPictures.Diamond, 260);
        balances.Arrange();
        UiBuild.Pin(ScreenKit.Round(home, "Settings", Vector2.Zero, Glyphs.Settings, () => menu.MainMenuBtnAction("settings"), ScreenKit.CornerSize), Anchor.TopRight, ScreenKit.Edge, ScreenKit.Edge);

        var title = UiBuild.Group(home, "Title", new Vector2(0, 580));
        var name = ScreenKit.Caption(title, "Name", "Pulpfire", Vector2.Zero, 1000, 200);
        name.OutlineWidth = 10;
        ScreenKit.Caption(title, "Tagline", "Throw, slice, squeeze!", new Vector2(0, -170), 900, 56);
        title.ScaleTo(1.05f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.BackAndForth).SetMovement(Movement.Ambient);

        UiBuild.Image(home, "Glow", _fruitAt, new Vector2(480), Basics.Dot, Colour.Hex("#fff3b0").WithAlpha(0.45f)).BlocksPresses = false;
        UiBuild.Image(home, "Fruit", _fruitAt, new Vector2(320), LoadingArt.CitrusWheel).BlocksPresses = false;

        var left = UiBuild.Column(home, "LeftSide", SideSpacing, new Vector2(-SideX, SideLift));
        Side(left, "DailyReward", Icons.Gift, "DAILY", () => menu.DailyReward(true));
        Side(left, "Achievements", Icons.Trophy, ScreenNames.Awards, () => menu.MainMenuBtnAction("achievment_open"));
        var wheel = Side(left, "SpinWheel", WheelArt.Faces[0], "SPIN", () =>
        {
            menu.OpenSpinWheel();
            openWheel();
        });
        left.Arrange();
        var marker = ScreenKit.Marker(wheel, "FreeSpin");

        var right = UiBuild.Column(home, "RightSide", SideSpacing, new Vector2(SideX, SideLift));
        right.HiddenKeepRoom = true;
        Side(right, "Shop", Icons.Shop, "SHOP", () => menu.MainMenuBtnAction("shop"));
        menu.gemBottle = Side(right, "GemBottle", CurrencyPictures.Diamond, "FREE", () => OpenBottle(menu));
        var opening = UiBuild.Image(menu.gemBottle, "Opening", new Vector2(0, 40), new Vector2(200), Basics.Dot, Palette.Lemon.Base.WithAlpha(0.6f));
        opening.BlocksPresses = false;
        ScreenKit.Caption(opening.Owner, "Amount", "+" + MainMenuController.BottleDiamonds.ToString(CultureInfo.InvariantCulture), Vector2.Zero, opening.Size, 60);
        opening.Owner.SetActive(false);
        menu.bottleAnim = opening.Owner;
        var settings = GameSettings.Current;
        ScreenKit.LeadsTo(Side(right, "MoreGames", Icons.Star, "MORE", () => menu.MainMenuBtnAction("more_games")).RequireComponent<Button>(), settings.DeveloperPage);
        right.Arrange();

        var start = UiBuild.Column(home, "Start", PlayGap, new Vector2(0, -465));
        ScreenKit.Wide(start.Owner, "Play", Vector2.Zero, Buttons.Green, "PLAY", () => menu.MainMenuBtnAction("play"), 640, 96);
        var modes = UiBuild.Row(start.Owner, "Modes", ModeSpacing);
        modes.Cell = _modeSize;
        UiBuild.Button(modes.Owner, "Map", Vector2.Zero, _modeSize, Buttons.Orange, "MAP", () => menu.MainMenuBtnAction("Map_play"), 50);
        UiBuild.Button(modes.Owner, "FruitSort", Vector2.Zero, _modeSize, Buttons.Purple, "FRUIT SORT", () => menu.MainMenuBtnAction("FruitSort_Play"), 42);
        UiBuild.Button(modes.Owner, "ColorSort", Vector2.Zero, _modeSize, Buttons.Blue, "COLOUR SORT", () => menu.MainMenuBtnAction("ColorSort_Play"), 40);
        modes.Arrange();
        start.Arrange();

        // Exit and the piggy bank keep to the row's ends; the social links, each shown only where it leads somewhere, keep their places between.
        var bottom = UiBuild.Row(home, "Bottom", SocialSpacing);
        bottom.Size.X = View.Width;
        bottom.HiddenKeepRoom = true;
        UiBuild.Pin(ScreenKit.Round(bottom.Owner, "Exit", Vector2.Zero, Glyphs.Close, () => menu.MainMenuBtnAction("exit"), RoundSize), Anchor.Left, BottomEdge);
        Social(bottom.Owner, "Facebook", SocialGlyphs.Facebook, settings.FacebookPage, () => menu.openLink(1));
        Social(bottom.Owner, "Instagram", SocialGlyphs.Instagram, settings.InstagramPage, () => menu.openLink(2));
        Social(bottom.Owner, "Youtube", SocialGlyphs.Youtube, settings.YoutubePage, () => menu.openLink(3));
        bottom.Arrange();
        UiBuild.Pin(bottom, Anchor.Bottom, 0, BottomLift);
        return marker;
    }

    /// <summary>The round control at the bottom row's right end, for a panel built after the home.</summary>
    public static Button BottomRight(SceneObject home, string name, Sprite glyph, Action pressed) =>
        UiBuild.Pin(ScreenKit.Round(home.Find("Bottom")!, name, Vector2.Zero, glyph, pressed, RoundSize), Anchor.Right, BottomEdge);

    private static SceneObject Side(Column column, string name, Sprite icon, string caption, Action pressed)
    {
        var button = UiBuild.Button(column.Owner, name, Vector2.Zero, new Vector2(SideSize), Buttons.Round, null, pressed);
        UiBuild.Image(button.Owner, "Icon", ScreenKit.OnFace, new Vector2(SideSize * 0.7f), icon).BlocksPresses = false;
        ScreenKit.Caption(button.Owner, "Caption", caption, new Vector2(0, -(SideSize / 2) - 18), 200, 38);
        return button.Owner;
    }

    private static void Social(SceneObject row, string name, Sprite mark, string page, Action pressed) =>
        ScreenKit.LeadsTo(ScreenKit.Round(row, name, Vector2.Zero, mark, pressed, RoundSize), page);

    // The bottle's video: its request code first, then the claim panel once the video has been watched.
    private static void OpenBottle(MainMenuController menu)
    {
        menu.BottleGem_Reward();
        RewardedVideos.Offer(menu, RewardCodes.MenuGemBottle, (completed, advertiser) =>
        {
            // This result is the only gate to the claim: on false the callback ends and
            // ClaimBottle is not called.
            if (RewardedVideos.Closed(menu, completed, advertiser))
            {
                menu.ClaimBottle();
            }
        });
    }
}
