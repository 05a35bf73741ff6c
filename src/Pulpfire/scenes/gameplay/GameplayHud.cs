using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>The level's heads-up display: top bar, wheel progress, super dots, tutorial, praise, coin flash, fire area.</summary>
internal static class GameplayHud
{
    /// <summary>The super-point display, which the firing controller shows for the charging weapons.</summary>
    public const string SuperDotsName = "SuperDots";

    // The wells of the bar's picture, in the view's units: centres 0.3 of the width out, a little above the middle.
    private const float WellX = 324;
    private const float WellY = 32;
    private const float HeartSize = 76;

    // The row under the bar: pause button, way to the wheel (or hearts) and fruits left.
    private const float RowY = 640;
    private const float PauseSize = 130;
    private const float RowClearance = 16;

    /// <summary>The lowest the row under the top bar reaches, less a little room: play stays under it.</summary>
    public const float RowFloor = RowY - (PauseSize / 2) - RowClearance;
    private const float HeartGap = 80;

    // The level's caption over its number, a pitch apart; a balance's icon and number a gap apart, the coin flash's sign tucked onto its coin.
    private const float ScorePitch = 60;
    private const float WellGap = 16;
    private const float CoinFlashGap = -8;

    // The tutorial's lines: the call to hold, then the goal and the warning closer together.
    private const float TutorialPitch = 70;
    private const float TutorialCallGap = 30;

    // The lesson's title over its line.
    private const float HintPitch = 90;

    // The praise's word stays inside its burst's painted middle.
    private const float PraiseInset = 90;

    /// <summary>
    /// Its length drives the loop in Praise, which uses the same index for the pictures and sounds,
    /// so a new word needs an entry in both.
    /// </summary>
    private static readonly string[] _praise = ["Nice!", "Great!", "Awesome!", "Juicy!"];

    public static void Build(SceneObject canvas, GameManager level)
    {
        var fire = UiBuild.Group(canvas, "PlayArea").AddComponent<PressArea>();
        fire.Size = View.Size;
        canvas.AddComponent<FireControl>().PlayArea = fire;
        fire.Owner.AddComponent<KeyClaim>().Keys = [Key.Space];

        TopBar(canvas, level);
        WheelProgress(canvas, level);
        Hearts(canvas, level);
        SuperDots(canvas, level);
        Tutorial(canvas, level);
        Hint(canvas, level);
        Praise(canvas, level);

        var flash = UiBuild.Row(canvas, "CoinsAnim", CoinFlashGap, new Vector2(-324, 680));
        var coinFlash = flash.Owner;
        UiBuild.Image(coinFlash, "Coin", Vector2.Zero, new Vector2(96), CurrencyPictures.Coin).BlocksPresses = false;
        ScreenKit.Caption(coinFlash, "Text", "+", Vector2.Zero, new Vector2(80, 90), 70);
        flash.Arrange();
        coinFlash.AddComponent<Animator>().AddState("Rise", Motions.Bob(40, 0.8f));
        coinFlash.SetActive(false);
        level.CoinsAnimObject = coinFlash;
    }

    private static void TopBar(SceneObject canvas, GameManager level)
    {
        // The plate's wells and medallion are painted on; the numbers sit in them without plates of their own.
        var bar = UiBuild.Pin(UiBuild.Image(canvas, "TopBar", Vector2.Zero, new Vector2(View.Width, 272), HudArt.TopBar), Anchor.Top);
        level.TopScoreBar = bar;
        var top = bar.Owner;

        var score = ScreenKit.Stack(top, "Score", 24, ScorePitch);
        ScreenKit.Caption(score.Owner, "Caption", "LEVEL", Vector2.Zero, new Vector2(240, 50), 40);
        level.LevelNoText = ScreenKit.Caption(score.Owner, "LevelNo", "1", Vector2.Zero, new Vector2(170, 80), 70);
        score.Arrange();
        level.score_top = score.Owner;

        level.TotalCoinsText = WellCounter(top, "Coins", -WellX, CurrencyPictures.Coin);
        level.diamondText = WellCounter(top, "Diamonds", WellX, CurrencyPictures.Diamond);

        var pause = UiBuild.Button(canvas, "Pause", new Vector2(-455, RowY), new Vector2(PauseSize), HudArt.PauseButton, null, () => level.BtnAction("pause"));
        pause.Owner.SetAsLastSibling();

        var fruits = UiBuild.Group(canvas, "FruitsLeft", new Vector2(400, RowY));
        UiBuild.Image(fruits, "Plate", new Vector2(10, 0), new Vector2(230, 100), Basics.Plate, Palette.Ink.WithAlpha(0.4f)).BlocksPresses = false;
        level.FruitsIcon = UiBuild.Image(fruits, "Icon", new Vector2(-70, 6), new Vector2(110), FruitArt.Kinds[0].Whole);
        level.FruitsIcon.BlocksPresses = false;
        level.FruitsText = ScreenKit.Caption(fruits, "Fruits", "0", new Vector2(40, 0), new Vector2(120, 90), 72);
        level.fruits_top = fruits;
    }

    /// <summary>The map run's hearts, in the row under the bar where the main run shows its way to the wheel.</summary>
    private static void Hearts(SceneObject canvas, GameManager level)
    {
        var hearts = UiBuild.Group(canvas, "Hearts", new Vector2(-20, RowY));
        var plate = UiBuild.Image(hearts, "Plate", Vector2.Zero, new Vector2(440, 100), Basics.Plate, Palette.Ink.WithAlpha(0.4f));
        plate.BlocksPresses = false;
        var heartSize = new Vector2(HeartSize);
        for (var i = 0; i < 5; i++)
        {
            var at = new Vector2((i - 2) * HeartGap, 0);
            UiBuild.Image(hearts, "HeartOff" + i, at, heartSize, HudArt.HeartOff).BlocksPresses = false;
            var heart = UiBuild.Image(hearts, "Heart" + i, at, heartSize, HudArt.HeartOn);
            heart.BlocksPresses = false;
            level.hearts_top.Add(heart.Owner);
        }
        hearts.SetActive(false);
        level.heart_top = hearts;
        // The hearts' press area covers their plate.
        var heartTouch = UiBuild.Image(canvas, "HeartTouch", hearts.LocalPosition, plate.Size, null, Colour.Clear).Owner;
        heartTouch.SetActive(false);
        level.heartTouch = heartTouch;
    }

    /// <summary>A balance in one of the bar's wells: the icon over the well's left end, the number in the rest of it.</summary>
    private static Label WellCounter(SceneObject bar, string name, float x, Sprite icon)
    {
        // The pair's middle sits a little left of the well's, the icon over the well's rim.
        var pair = UiBuild.Row(bar, name, WellGap, new Vector2(x - 22, WellY));
        UiBuild.Image(pair.Owner, "Icon", Vector2.Zero, new Vector2(100), icon).BlocksPresses = false;
        var value = ScreenKit.Caption(pair.Owner, "Value", "0", Vector2.Zero, new Vector2(220, 80), 56);
        pair.Arrange();
        return value;
    }

    private static void WheelProgress(SceneObject canvas, GameManager level)
    {
        // Between the pause button and the fruit counter, its wheel clear of the counter's icon.
        var slider = UiBuild.Group(canvas, "WheelProgress", new Vector2(-50, RowY)).AddComponent<Slider>();
        slider.Size = new Vector2(440, 68);
        slider.MinValue = 0;
        slider.MaxValue = 5;
        slider.WholeNumbers = true;
        slider.Interactable = false;
        UiBuild.Image(slider.Owner, "Track", Vector2.Zero, slider.Size, HudArt.SliderTrack).BlocksPresses = false;
        var fill = UiBuild.Image(slider.Owner, "Fill", Vector2.Zero, slider.Size, HudArt.SliderFill);
        fill.FillMethod = FillMethod.Horizontal;
        fill.BlocksPresses = false;
        slider.Fill = fill;
        UiBuild.Image(slider.Owner, "Wheel", new Vector2((slider.Size.X / 2) + 10, 0), new Vector2(104), WheelArt.Faces[0]).BlocksPresses = false;
        level.levelSlider = slider;
    }

    private static void SuperDots(SceneObject canvas, GameManager level)
    {
        var dots = UiBuild.Group(canvas, SuperDotsName, new Vector2(-450, -560));
        ScreenKit.Caption(dots, "Caption", "SUPER", new Vector2(0, -70), new Vector2(160, 50), 36, Palette.Lemon.Light);
        var dotSize = new Vector2(60);
        for (var i = 0; i < 5; i++)
        {
            UiBuild.Image(dots, "Off" + i, new Vector2(0, i * 70), dotSize, HudArt.SuperDotOff).BlocksPresses = false;
            var on = UiBuild.Image(dots, "Dot" + i, new Vector2(0, i * 70), dotSize, HudArt.SuperDotOn);
            on.BlocksPresses = false;
            on.Owner.SetActive(false);
            level.superDots.Add(on.Owner);
        }
        dots.SetActive(false);
    }

    private static void Tutorial(SceneObject canvas, GameManager level)
    {
        var tutorial = UiBuild.Group(canvas, "Tutorial", new Vector2(0, -120));
        var lines = ScreenKit.Stack(tutorial, "Lines", 35, TutorialPitch);
        ScreenKit.Caption(lines.Owner, "Text", "HOLD TO THROW", Vector2.Zero, new Vector2(900, 110), 84);
        var hand = UiBuild.Image(tutorial, "Hand", new Vector2(200, -230), new Vector2(150, 200), HudArt.TutorialHand);
        hand.BlocksPresses = false;
        hand.Owner.AddComponent<Animator>().AddState("Press", Motions.Pulse(0.12f, 0.9f));
        var line = new Vector2(900, 80);
        UiBuild.Spaced(ScreenKit.Caption(lines.Owner, "Goal", "Cut every fruit to fill the jug", Vector2.Zero, line, 56), TutorialCallGap);
        ScreenKit.Caption(lines.Owner, "Miss", "A throw that cuts nothing loses", Vector2.Zero, line, 56);
        lines.Arrange();
        tutorial.SetActive(false);
        level.toturial = tutorial;
    }

    // Between the target and the weapon, where the first level's lesson stands, clear of both.
    private static void Hint(SceneObject canvas, GameManager level)
    {
        var lesson = ScreenKit.Stack(canvas, "Hint", -245, HintPitch);
        var hint = lesson.Owner;
        level.hintTitle = ScreenKit.Caption(hint, "Title", "", Vector2.Zero, new Vector2(900, 100), 76, Palette.Lemon.Light);
        level.hintLine = ScreenKit.Caption(hint, "Line", "", Vector2.Zero, new Vector2(900, 80), 54);
        lesson.Arrange();
        hint.SetActive(false);
        level.hint = hint;
    }

    private static void Praise(SceneObject canvas, GameManager level)
    {
        AudioClip[] sounds = [GameSounds.Star, GameSounds.RewardConfirmed, GameSounds.Achievement, GameSounds.CheerGood];
        for (var i = 0; i < _praise.Length; i++)
        {
            var message = UiBuild.Image(canvas, "Message" + i, new Vector2(0, 220), new Vector2(820, 282), HudArt.Praise[i]).Owner;
            ScreenKit.Caption(message, "Text", _praise[i], new Vector2(0, 10), Lines.Across(message, 150, PraiseInset), 110, Palette.Cream);
            message.AddComponent<Animator>().AddState("Pop", Motions.PopIn(0.3f));
            message.SetActive(false);
            level.Messages.Add(message);
            level.msgSfx.Add(sounds[i]);
        }
    }
}
