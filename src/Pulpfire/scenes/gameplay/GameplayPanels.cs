using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>The level's popups: pause, skip offer, complete with its rewards, fail, out of hearts, video and rating offers.</summary>
internal static class GameplayPanels
{
    public static void Build(SceneObject canvas, GameManager level)
    {
        level.ClickClip = GameSounds.Click;
        level.GameCompleteClip = GameSounds.CompleteGood;
        level.GameFailClip = GameSounds.CompleteBad;
        level.balloonclip = GameSounds.BalloonPop;

        Pause(canvas, level);
        Skip(canvas, level);
        Complete(canvas, level);
        RewardPicks(canvas, level);
        Fail(canvas, level);
        OutOfHearts(canvas, level);
        WatchVideo(canvas, level);
        RateUs(canvas, level);
    }

    private static void Pause(SceneObject canvas, GameManager level)
    {
        var card = ScreenKit.Popup(canvas, "PausePanel", "PAUSED", new Vector2(860, 1000));
        level.TotalCoins2Text = ScreenKit.Counter(card, "PauseCoins", new Vector2(0, 270), CurrencyPictures.Coin, 300);
        ScreenKit.Wide(card, "Resume", new Vector2(0, 120), Buttons.Green, "RESUME", () => level.BtnAction("resume"));
        ScreenKit.Wide(card, "Restart", new Vector2(0, -60), Buttons.Orange, "RESTART", () => level.BtnAction("restart"));
        ScreenKit.Wide(card, "Home", new Vector2(0, -240), Buttons.Blue, "HOME", () => level.BtnAction("home"));
        level.GamePausePanel = card.Parent!;
    }

    private static void Skip(SceneObject canvas, GameManager level)
    {
        var card = ScreenKit.Popup(canvas, "SkipPanel", "TOO TRICKY?", new Vector2(860, 820));
        UiBuild.Label(card, "Text", "Watch a video and\nskip this level", new Vector2(0, 90), new Vector2(740, 200), 60, Palette.Ink);
        var skip = ScreenKit.Wide(card, "SkipVideo", new Vector2(0, -110), Buttons.Green, "   SKIP", level.WatchVideoToSkip);
        UiBuild.Image(skip.Owner, "Video", new Vector2(-150, 4), new Vector2(90), Glyphs.Video).BlocksPresses = false;
        ScreenKit.Wide(card, "KeepTrying", new Vector2(0, -270), Buttons.Grey, "KEEP TRYING", () => level.BtnAction("skip_back"), 440);
        level.skipLvlPanel = card.Parent!;
    }

    private static void Complete(SceneObject canvas, GameManager level)
    {
        var card = ScreenKit.Popup(canvas, "CompletePanel", "LEVEL COMPLETE!", new Vector2(940, 1320), new Vector2(0, -40));
        card.Parent!.AddComponent<Animator>();
        var stars = UiBuild.Group(card, "Stars", new Vector2(0, 400));
        for (var i = 0; i < 3; i++)
        {
            var star = UiBuild.Image(stars, "Star" + i, new Vector2((i - 1) * 190, i == 1 ? 30 : 0), new Vector2(i == 1 ? 200 : 170), Icons.Star);
            star.BlocksPresses = false;
            star.Owner.AddComponent<Animator>().AddState("Pop", Motions.PopIn(0.4f + (i * 0.15f)));
        }
        level.starsOnComplete = stars;

        UiBuild.Label(card, "EarnedCaption", "EARNED", new Vector2(-200, 230), new Vector2(300, 60), 46, Palette.Cocoa);
        UiBuild.Image(card, "EarnedCoin", new Vector2(-300, 160), new Vector2(84), CurrencyPictures.Coin).BlocksPresses = false;
        level.RewardEarnedCoins = UiBuild.Label(card, "Earned", "200", new Vector2(-130, 160), new Vector2(200, 80), 70, Palette.Ink, TextAlign.Left);
        UiBuild.Label(card, "TotalCaption", "TOTAL", new Vector2(200, 230), new Vector2(300, 60), 46, Palette.Cocoa);
        level.RewardTotalCoins = UiBuild.Label(card, "Total", "0", new Vector2(200, 160), new Vector2(300, 80), 70, Palette.Ink);
        level.coins = ScreenKit.Counter(card, "CoinBalance", new Vector2(-190, 60), CurrencyPictures.Coin, 300);
        level.diamond = ScreenKit.Counter(card, "DiamondBalance", new Vector2(190, 60), CurrencyPictures.Diamond, 300);

        var doubled = ScreenKit.Wide(card, "Reward2X", new Vector2(-205, -80), Buttons.Purple, "   x2", level.watchVideo2x, 380);
        UiBuild.Image(doubled.Owner, "Video", new Vector2(-110, 4), new Vector2(80), Glyphs.Video).BlocksPresses = false;
        level.Reward2XBtn = doubled.Owner;
        var gems = ScreenKit.Wide(card, "Reward2XDiamond", new Vector2(205, -80), Buttons.Blue, "   +20", level.WatchDiamond, 380);
        UiBuild.Image(gems.Owner, "Video", new Vector2(-110, 4), new Vector2(80), Glyphs.Video).BlocksPresses = false;
        level.Reward2XDiamond = gems.Owner;

        var balloon = UiBuild.Button(card, "Balloon", new Vector2(370, 420), new Vector2(150, 190), Icons.Gift, null, level.RewardPannel);
        balloon.Owner.AddComponent<Animator>().AddState("Float", Motions.Bob(20, 1.6f));
        level.balloonbtn = balloon.Owner;

        ScreenKit.Wide(card, "Next", new Vector2(0, -270), Buttons.Green, "NEXT", () => level.BtnAction("next"), 560);
        ScreenKit.Round(card, "Home", new Vector2(-300, -470), Glyphs.Home, () => level.BtnAction("home"));
        ScreenKit.Round(card, "Shop", new Vector2(300, -470), Icons.Shop, () => level.BtnAction("shop1"));
        level.GameCompletePanel = card.Parent!;
    }

    private static void RewardPicks(SceneObject canvas, GameManager level)
    {
        var card = ScreenKit.Popup(canvas, "RewardPanel", "PICK A GIFT", new Vector2(940, 900));
        for (var i = 0; i < 3; i++)
        {
            var pick = i;
            var button = UiBuild.Button(card, "Pick" + i, new Vector2((i - 1) * 280, 60), new Vector2(240, 240), Icons.Gift, null, () => level.Rewardclick(pick));
            var coin = UiBuild.Image(card, "PickCoin" + i, new Vector2((i - 1) * 280, 80), new Vector2(150), CurrencyPictures.Coin);
            coin.BlocksPresses = false;
            coin.Owner.SetActive(false);
            level.rwdbtn.Add(button.Owner);
            level.coinImg.Add(coin.Owner);
            level.rewardtxt.Add(UiBuild.Label(card, "PickAmount" + i, "", new Vector2((i - 1) * 280, -90), new Vector2(240, 80), 64, Palette.Ink));
        }
        var more = ScreenKit.Wide(card, "MorePicks", new Vector2(0, -230), Buttons.Purple, "   3 MORE", level.watchVideoBallon, 460);
        UiBuild.Image(more.Owner, "Video", new Vector2(-140, 4), new Vector2(80), Glyphs.Video).BlocksPresses = false;
        var noThanks = ScreenKit.Wide(card, "NoThanks", new Vector2(0, -350), Buttons.Grey, "DONE", level.NoThanks, 360);
        noThanks.Owner.SetActive(false);
        level.Nothanks = noThanks.Owner;
        var flying = UiBuild.Image(card, "FlyingCoin", Vector2.Zero, new Vector2(110), CurrencyPictures.Coin);
        flying.BlocksPresses = false;
        flying.Owner.SetActive(false);
        level.coinimg = flying.Owner;
        level.moveToword = UiBuild.Group(card, "CoinTarget", new Vector2(0, 520));
        level.rewardPannel = card.Parent!;
    }

    private static void Fail(SceneObject canvas, GameManager level)
    {
        var card = ScreenKit.Popup(canvas, "FailPanel", "MISSED!", new Vector2(900, 940));
        UiBuild.Label(card, "Text", "That throw cut nothing.\nGive it another go!", new Vector2(0, 140), new Vector2(780, 200), 58, Palette.Ink);
        ScreenKit.Wide(card, "Restart", new Vector2(0, -70), Buttons.Green, "TRY AGAIN", () => level.BtnAction("restart"), 560);
        ScreenKit.Round(card, "Home", new Vector2(-160, -280), Glyphs.Home, () => level.BtnAction("home"));
        ScreenKit.Round(card, "Shop", new Vector2(160, -280), Icons.Shop, () => level.BtnAction("shop"));
        level.GameFailPanel = card.Parent!;
    }

    private static void OutOfHearts(SceneObject canvas, GameManager level)
    {
        var card = ScreenKit.Popup(canvas, "HeartPanel", "OUT OF HEARTS", new Vector2(900, 880));
        UiBuild.Image(card, "Heart", new Vector2(0, 120), new Vector2(200), Icons.Heart).BlocksPresses = false;
        UiBuild.Label(card, "Text", "A heart comes back every 5 minutes", new Vector2(0, -20), new Vector2(800, 90), 46, Palette.Ink);
        var refill = ScreenKit.Wide(card, "Refill", new Vector2(0, -150), Buttons.Green, "   REFILL", level.WatchVideoHearts, 500);
        UiBuild.Image(refill.Owner, "Video", new Vector2(-150, 4), new Vector2(80), Glyphs.Video).BlocksPresses = false;
        ScreenKit.Wide(card, "Home", new Vector2(0, -300), Buttons.Blue, "HOME", () => level.BtnAction("home"), 380);
        level.heart_panel = card.Parent!;
    }

    private static void WatchVideo(SceneObject canvas, GameManager level)
    {
        var card = ScreenKit.Popup(canvas, "WatchVideoPanel", "KEEP GOING?", new Vector2(860, 760));
        var watch = ScreenKit.Wide(card, "Watch", new Vector2(0, 40), Buttons.Green, "   CONTINUE", level.watchVideoChance, 520);
        UiBuild.Image(watch.Owner, "Video", new Vector2(-160, 4), new Vector2(80), Glyphs.Video).BlocksPresses = false;
        ScreenKit.Wide(card, "No", new Vector2(0, -140), Buttons.Grey, "NO THANKS", () => level.WatchVideoPanelBtnAction("no"), 420);
        level.WatchVideoPanel = card.Parent!;
    }

    private static void RateUs(SceneObject canvas, GameManager level)
    {
        var card = ScreenKit.Popup(canvas, "RateUsPanel", "ENJOYING PULPFIRE?", new Vector2(900, 760));
        ScreenKit.Wide(card, "RateNow", new Vector2(0, 40), Buttons.Green, "RATE NOW", () => level.BtnAction("rateNow"), 500);
        ScreenKit.Wide(card, "Later", new Vector2(0, -140), Buttons.Grey, "LATER", () => level.BtnAction("later"), 380);
        level.RateUsPanel = card.Parent!;
    }
}
