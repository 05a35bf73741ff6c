using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>The level's popups: pause, skip offer, complete with its rewards, fail, out of hearts, video and rating offers.</summary>
internal static class GameplayPanels
{
    private const float EndCardWidth = CompleteCard.Width;

    private const float PauseWidth = 860;
    private const float PauseTopRow = 180;
    private const float PauseRowStep = 150;
    private const float PauseButtonWidth = 440;

    private const float FailRoundSize = 140;
    private const float FailRoundSpacing = 180;
    private const float AfterPicksSpacing = 50;

    // The offers' two answers, one under the other.
    private const float AnswerPitch = 160;
    private const float PopupAnswerPitch = 180;

    // The fail card's message, retry and ways out, and the hearts card's heart, message and answers, one under the other.
    private const float FailPitch = 200;
    private const float HeartsPitch = 130;

    // Where the ribbon cards' pictures hold their title, in picture pixels from the top, and how wide.
    private const float RibbonTop = 24;
    private const float RibbonBottom = 104;
    /// <summary>
    /// These are picture pixels, not view units; RibbonCard multiplies them by the card's scale.
    /// </summary>
    private const float RibbonTextWidth = 400;

    /// <summary>
    /// The gift popup is built after the complete popup because it is opened from there and has to
    /// lie over it.
    /// </summary>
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
        var card = PauseCard(canvas);
        level.TotalCoins2Text = ScreenKit.Counter(card, "PauseCoins", PauseRow(0), CurrencyPictures.Coin, 300);
        PauseButton(card, "Resume", 1, Buttons.Green, "RESUME", () => level.BtnAction("resume"));
        PauseButton(card, "Restart", 2, Buttons.Orange, "RESTART", () => level.BtnAction("restart"));
        PauseButton(card, "Home", 3, Buttons.Blue, "HOME", () => level.BtnAction("home"));
        level.GamePausePanel = card.Parent!;
        OnTop.Join(level.GamePausePanel, () => level.BtnAction("resume"));
    }

    /// <summary>The pause card of every mode: the purple ribbon card, its rows counted from the top.</summary>
    public static SceneObject PauseCard(SceneObject canvas) => RibbonCard(canvas, "PausePanel", "PAUSED", PanelArt.PausePanel, PauseWidth);

    public static Vector2 PauseRow(int row) => new(0, PauseTopRow - (row * PauseRowStep));

    public static Button PauseButton(SceneObject card, string name, int row, Sprite face, string caption, Action pressed) =>
        ScreenKit.Wide(card, name, PauseRow(row), face, caption, pressed, PauseButtonWidth);

    private static void Skip(SceneObject canvas, GameManager level)
    {
        var card = RibbonCard(canvas, "SkipPanel", "TOO TRICKY?", PanelArt.SkipPanel, 860);
        UiBuild.Label(card, "Text", "Watch a video and\nskip this level", new Vector2(0, 110), Lines.Across(card, 200), 60, Palette.Ink);
        var answers = ScreenKit.Stack(card, "SkipAnswers", -170, AnswerPitch);
        VideoButton(answers.Owner, "SkipVideo", Vector2.Zero, Buttons.Green, "SKIP", level.WatchVideoToSkip, 520);
        ScreenKit.Wide(answers.Owner, "KeepTrying", Vector2.Zero, Buttons.Grey, "KEEP TRYING", () => level.BtnAction("skip_back"), 440);
        answers.Arrange();
        level.skipLvlPanel = card.Parent!;
    }

    private static void Complete(SceneObject canvas, GameManager level)
    {
        var parts = CompleteCard.Build(
            canvas,
            "LEVEL COMPLETE!",
            "200",
            new CompleteCard.Offer("Reward2X", "x2", level.watchVideo2x),
            new CompleteCard.Offer("Reward2XDiamond", "+20", level.WatchDiamond),
            new CompleteCard.Side("Home", Glyphs.Home, () => level.BtnAction("home")),
            () => level.BtnAction("next"),
            new CompleteCard.Side("Shop", Icons.Shop, () => level.BtnAction("shop1")));
        var card = parts.Card;
        card.Parent!.AddComponent<Animator>();
        var stars = UiBuild.Group(card, "Stars", CompleteCard.PictureAt);
        for (var i = 0; i < 3; i++)
        {
            var middle = i == 1;
            var star = UiBuild.Image(stars, "Star" + i, new Vector2((i - 1) * 200, middle ? 20 : -10), new Vector2(middle ? 210 : 170), PanelArt.Star);
            star.BlocksPresses = false;
            star.Owner.AddComponent<Animator>().AddState("Pop", Motions.PopIn(0.4f + (i * 0.15f)));
        }
        level.starsOnComplete = stars;

        var balloon = UiBuild.Button(card, "Balloon", new Vector2(385, 230), new Vector2(120, 192), PanelArt.Balloon, null, level.RewardPannel);
        balloon.Owner.AddComponent<Animator>().AddState("Float", Motions.Bob(16, 1.6f));
        level.balloonbtn = balloon.Owner;

        level.RewardEarnedCoins = parts.Earned;
        // One coin balance on the card: the total the win route writes and the one the doubled coins update.
        level.coins = parts.Coins;
        level.RewardTotalCoins = level.coins;
        level.diamond = parts.Diamonds;
        level.Reward2XBtn = parts.CoinOffer;
        level.Reward2XDiamond = parts.DiamondOffer;
        level.GameCompletePanel = card.Parent!;
    }

    /// <summary>The balloon's three face-down picks, on a card of the complete card's size that covers it whole.</summary>
    private static void RewardPicks(SceneObject canvas, GameManager level)
    {
        var card = RibbonCard(canvas, "RewardPanel", "PICK A GIFT", PanelArt.Complete, EndCardWidth);
        // The picks, their amounts and the row shown after them fill the card from the ribbon down.
        UiBuild.Label(card, "Hint", "Three picks, three gifts", new Vector2(0, 300), Lines.Across(card, 80), 58, Palette.Cocoa);
        for (var i = 0; i < 3; i++)
        {
            var pick = i;
            var at = new Vector2((i - 1) * 290, 30);
            var button = UiBuild.Button(card, "Pick" + i, at, new Vector2(260, 330), PanelArt.RewardCard, null, () => level.Rewardclick(pick));
            var coin = UiBuild.Image(card, "PickCoin" + i, at + new Vector2(0, 20), new Vector2(190), CurrencyPictures.Coin);
            coin.BlocksPresses = false;
            coin.Owner.SetActive(false);
            level.rwdbtn.Add(button.Owner);
            level.coinImg.Add(coin.Owner);
            level.rewardtxt.Add(UiBuild.Label(card, "PickAmount" + i, "", at + new Vector2(0, -225), new Vector2(240, 100), 80, Palette.Ink));
        }
        // Shown once the three picks are made: three more for a video, or done.
        // The two buttons' row sits a little left of the card's middle, the video offer the wider.
        var afterRow = UiBuild.Row(card, "AfterPicks", AfterPicksSpacing, new Vector2(-5, -410));
        var after = afterRow.Owner;
        VideoButton(after, "MorePicks", Vector2.Zero, Buttons.Purple, "3 MORE", level.watchVideoBallon, 400);
        ScreenKit.Wide(after, "NoThanks", Vector2.Zero, Buttons.Grey, "DONE", level.NoThanks, 340);
        afterRow.Arrange();
        after.SetActive(false);
        level.Nothanks = after;

        var root = card.Parent!;
        var flying = UiBuild.Image(root, "FlyingCoin", Vector2.Zero, new Vector2(110), CurrencyPictures.Coin);
        flying.BlocksPresses = false;
        flying.Owner.SetActive(false);
        level.coinimg = flying.Owner;
        // The coins fly to the balance in the top bar, which the picks raise.
        level.moveToword = UiBuild.Group(root, "CoinTarget", new Vector2(-464, 856));
        level.rewardPannel = root;
    }

    private static void Fail(SceneObject canvas, GameManager level)
    {
        var card = RibbonCard(canvas, "FailPanel", "MISSED!", PanelArt.Fail, 900);
        var lines = ScreenKit.Stack(card, "Lines", -65, FailPitch);
        UiBuild.Label(lines.Owner, "Text", "That throw cut nothing.\nGive it another go!", Vector2.Zero, Lines.Across(card, 200), 58, Palette.Ink);
        UiBuild.Spaced(ScreenKit.Wide(lines.Owner, "Restart", Vector2.Zero, Buttons.Green, "TRY AGAIN", () => level.BtnAction("restart"), 560), 10);
        var ways = UiBuild.Row(lines.Owner, "Ways", FailRoundSpacing);
        ScreenKit.Round(ways.Owner, "Home", Vector2.Zero, Glyphs.Home, () => level.BtnAction("home"), FailRoundSize);
        ScreenKit.Round(ways.Owner, "Shop", Vector2.Zero, Icons.Shop, () => level.BtnAction("shop"), FailRoundSize);
        ways.Arrange();
        lines.Arrange();
        level.GameFailPanel = card.Parent!;
    }

    /// <summary>
    /// A popup on one of the level's ribbon cards: the dim that swallows presses, the card at its picture's
    /// shape, and the title inside the ribbon, clear of the frame. Returns the card.
    /// </summary>
    public static SceneObject RibbonCard(SceneObject canvas, string name, string title, Sprite picture, float width)
    {
        var scale = width / picture.Width;
        var height = picture.Height * scale;
        var root = ScreenKit.Dimmer(canvas, name);
        var card = UiBuild.Image(root, "Card", Vector2.Zero, new Vector2(width, height), picture).Owner;
        var ribbonMiddle = (RibbonTop + RibbonBottom) / 2;
        ScreenKit.Caption(card, "Title", title, new Vector2(0, (height / 2) - (ribbonMiddle * scale)), new Vector2(RibbonTextWidth * scale, (RibbonBottom - RibbonTop) * scale), 40 * scale);
        root.SetActive(false);
        return card;
    }

    /// <summary>A wide button with the video glyph before its caption: an offer paid by a rewarded video.</summary>
    internal static SceneObject VideoButton(SceneObject parent, string name, Vector2 at, Sprite face, string caption, Action pressed, float width = 380)
    {
        // The leading spaces push the centred caption to the right, making room for the glyph.
        var button = ScreenKit.Wide(parent, name, at, face, "   " + caption, pressed, width);
        // Measured from the button's left edge, so it holds for any width: at 380 the glyph's
        // centre is at -124 and its left side 28 units inside the button.
        UiBuild.Image(button.Owner, "Video", new Vector2(-(width / 2) + 66, 4), new Vector2(76), Glyphs.Video).BlocksPresses = false;
        return button.Owner;
    }

    private static void OutOfHearts(SceneObject canvas, GameManager level)
    {
        var card = RibbonCard(canvas, "HeartPanel", "OUT OF HEARTS", PanelArt.HeartPanel, 900);
        var lines = ScreenKit.Stack(card, "Lines", -77.5f, HeartsPitch);
        UiBuild.Image(lines.Owner, "Heart", Vector2.Zero, new Vector2(170), PanelArt.BrokenHeart).BlocksPresses = false;
        UiBuild.Label(lines.Owner, "Text", "A heart comes back every 5 minutes", Vector2.Zero, new Vector2(740, 80), 44, Palette.Ink);
        UiBuild.Spaced(VideoButton(lines.Owner, "Refill", Vector2.Zero, Buttons.Green, "REFILL", level.WatchVideoHearts, 500).RequireComponent<Button>(), 5);
        UiBuild.Spaced(ScreenKit.Wide(lines.Owner, "Home", Vector2.Zero, Buttons.Blue, "HOME", () => level.BtnAction("home"), 340), 20);
        lines.Arrange();
        level.heart_panel = card.Parent!;
    }

    private static void WatchVideo(SceneObject canvas, GameManager level)
    {
        var card = ScreenKit.Popup(canvas, "WatchVideoPanel", "KEEP GOING?", new Vector2(860, 760));
        var answers = ScreenKit.Stack(card, "WatchAnswers", -50, PopupAnswerPitch);
        var watch = ScreenKit.Wide(answers.Owner, "Watch", Vector2.Zero, Buttons.Green, "   CONTINUE", level.watchVideoChance, 520);
        UiBuild.Image(watch.Owner, "Video", new Vector2(-160, 4), new Vector2(80), Glyphs.Video).BlocksPresses = false;
        ScreenKit.Wide(answers.Owner, "No", Vector2.Zero, Buttons.Grey, "NO THANKS", () => level.WatchVideoPanelBtnAction("no"), 420);
        answers.Arrange();
        level.WatchVideoPanel = card.Parent!;
    }

    private static void RateUs(SceneObject canvas, GameManager level)
    {
        var card = ScreenKit.Popup(canvas, "RateUsPanel", "ENJOYING PULPFIRE?", new Vector2(900, 760));
        var answers = ScreenKit.Stack(card, "RateAnswers", -50, PopupAnswerPitch);
        ScreenKit.Wide(answers.Owner, "RateNow", Vector2.Zero, Buttons.Green, "RATE NOW", () => level.BtnAction("rateNow"), 500);
        ScreenKit.Wide(answers.Owner, "Later", Vector2.Zero, Buttons.Grey, "LATER", () => level.BtnAction("later"), 380);
        answers.Arrange();
        level.RateUsPanel = card.Parent!;
    }
}
