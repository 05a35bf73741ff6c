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

    /// <summary>Builds the panel into the menu and returns the wheel button's free-spin marker.</summary>
    public static SceneObject Build(SceneObject canvas, MainMenuController menu, Action openWheel)
    {
        var home = UiBuild.Group(canvas, "MainMenuPanel");
        menu.MainMenuPanel = home;

        menu.TotalCoins = ScreenKit.Counter(home, "Coins", new Vector2(-300, 860), CurrencyPictures.Coin, 320);
        menu.TotalDiamonds = ScreenKit.Counter(home, "Diamonds", new Vector2(130, 860), CurrencyPictures.Diamond, 260);
        ScreenKit.Round(home, "Settings", new Vector2(440, 860), Glyphs.Settings, () => menu.MainMenuBtnAction("settings"), 130);

        var title = UiBuild.Group(home, "Title", new Vector2(0, 580));
        var name = ScreenKit.Caption(title, "Name", "Pulpfire", Vector2.Zero, new Vector2(1000, 250), 200);
        name.OutlineWidth = 10;
        ScreenKit.Caption(title, "Tagline", "Throw, slice, squeeze!", new Vector2(0, -170), new Vector2(900, 80), 56);
        title.ScaleTo(1.05f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.BackAndForth).SetMovement(Movement.Ambient);

        UiBuild.Image(home, "Glow", new Vector2(0, 40), new Vector2(480), Basics.Dot, Colour.Hex("#fff3b0").WithAlpha(0.45f)).BlocksPresses = false;
        UiBuild.Image(home, "Fruit", new Vector2(0, 40), new Vector2(320), LoadingArt.CitrusWheel).BlocksPresses = false;

        var left = UiBuild.Group(home, "LeftSide", new Vector2(-SideX, 0));
        Side(left, "DailyReward", 260, Icons.Gift, "DAILY", () => menu.DailyReward(true));
        Side(left, "Achievements", 40, Icons.Trophy, ScreenNames.Awards, () => menu.MainMenuBtnAction("achievment_open"));
        var wheel = Side(left, "SpinWheel", -180, WheelArt.Faces[0], "SPIN", () =>
        {
            menu.OpenSpinWheel();
            openWheel();
        });
        var marker = UiBuild.Image(wheel, "FreeSpin", new Vector2(55, 55), new Vector2(56), Basics.Dot, Palette.Strawberry.Base);
        marker.BlocksPresses = false;
        UiBuild.Label(marker.Owner, "Mark", "!", Vector2.Zero, new Vector2(56), 44, Palette.Cream);
        marker.Owner.SetActive(false);

        var right = UiBuild.Group(home, "RightSide", new Vector2(SideX, 0));
        Side(right, "Shop", 260, Icons.Shop, "SHOP", () => menu.MainMenuBtnAction("shop"));
        menu.gemBottle = Side(right, "GemBottle", 40, CurrencyPictures.Diamond, "FREE", () => OpenBottle(menu));
        var opening = UiBuild.Image(menu.gemBottle, "Opening", new Vector2(0, 40), new Vector2(200), Basics.Dot, Palette.Lemon.Base.WithAlpha(0.6f));
        opening.BlocksPresses = false;
        ScreenKit.Caption(opening.Owner, "Amount", "+" + MainMenuController.BottleDiamonds.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(200, 80), 60);
        opening.Owner.SetActive(false);
        menu.bottleAnim = opening.Owner;
        var settings = GameSettings.Current;
        ScreenKit.LeadsTo(Side(right, "MoreGames", -180, Icons.Star, "MORE", () => menu.MainMenuBtnAction("more_games")).GetComponent<Button>()!, settings.DeveloperPage);

        UiBuild.Button(home, "Play", new Vector2(0, -380), new Vector2(640, 200), Buttons.Green, "PLAY", () => menu.MainMenuBtnAction("play"), 96);
        var modes = UiBuild.Group(home, "Modes", new Vector2(0, -590));
        UiBuild.Button(modes, "Map", new Vector2(-345, 0), new Vector2(330, 120), Buttons.Orange, "MAP", () => menu.MainMenuBtnAction("Map_play"), 50);
        UiBuild.Button(modes, "FruitSort", new Vector2(0, 0), new Vector2(330, 120), Buttons.Purple, "FRUIT SORT", () => menu.MainMenuBtnAction("FruitSort_Play"), 42);
        UiBuild.Button(modes, "ColorSort", new Vector2(345, 0), new Vector2(330, 120), Buttons.Blue, "COLOUR SORT", () => menu.MainMenuBtnAction("ColorSort_Play"), 40);

        var bottom = UiBuild.Group(home, "Bottom", new Vector2(0, -800));
        ScreenKit.Round(bottom, "Exit", new Vector2(-440, 0), Glyphs.Close, () => menu.MainMenuBtnAction("exit"), 120);
        Social(bottom, "Facebook", -160, SocialGlyphs.Facebook, settings.FacebookPage, () => menu.openLink(1));
        Social(bottom, "Instagram", 0, SocialGlyphs.Instagram, settings.InstagramPage, () => menu.openLink(2));
        Social(bottom, "Youtube", 160, SocialGlyphs.Youtube, settings.YoutubePage, () => menu.openLink(3));
        return marker.Owner;
    }

    private static SceneObject Side(SceneObject column, string name, float y, Sprite icon, string caption, Action pressed)
    {
        var button = UiBuild.Button(column, name, new Vector2(0, y), new Vector2(SideSize), Buttons.Round, null, pressed);
        UiBuild.Image(button.Owner, "Icon", new Vector2(0, 6), new Vector2(SideSize * 0.7f), icon).BlocksPresses = false;
        ScreenKit.Caption(button.Owner, "Caption", caption, new Vector2(0, -(SideSize / 2) - 18), new Vector2(200, 50), 38);
        return button.Owner;
    }

    private static void Social(SceneObject row, string name, float x, Sprite mark, string page, Action pressed) =>
        ScreenKit.LeadsTo(ScreenKit.Round(row, name, new Vector2(x, 0), mark, pressed, 120), page);

    // The bottle's video: its request code first, then the claim panel once the video has been watched.
    private static void OpenBottle(MainMenuController menu)
    {
        menu.BottleGem_Reward();
        RewardedVideos.Offer(menu, RewardCodes.MenuGemBottle, (completed, advertiser) =>
        {
            if (RewardedVideos.Closed(menu, completed, advertiser))
            {
                menu.ClaimBottle();
            }
        });
    }
}
