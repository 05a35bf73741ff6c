using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sounds;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>The level's heads-up display: top bar, wheel progress, super dots, tutorial, praise, coin flash, fire area.</summary>
internal static class GameplayHud
{
    private static readonly string[] _praise = ["Nice!", "Great!", "Awesome!", "Juicy!"];

    public static void Build(SceneObject canvas, GameManager level)
    {
        var fire = UiBuild.Group(canvas, "PlayArea").AddComponent<PressArea>();
        fire.Size = new Vector2(View.Width, View.Height);
        canvas.AddComponent<FireControl>().PlayArea = fire;

        TopBar(canvas, level);
        WheelProgress(canvas, level);
        SuperDots(canvas, level);
        Tutorial(canvas, level);
        Praise(canvas, level);

        var coinFlash = UiBuild.Group(canvas, "CoinsAnim", new Vector2(280, 700));
        UiBuild.Image(coinFlash, "Coin", new Vector2(-60, 0), new Vector2(96), Currency.Coin).BlocksPresses = false;
        ScreenKit.Caption(coinFlash, "Text", "+", new Vector2(20, 0), new Vector2(80, 90), 70);
        coinFlash.AddComponent<Animator>().AddState("Rise", Motions.Bob(40, 0.8f));
        coinFlash.SetActive(false);
        level.CoinsAnimObject = coinFlash;
    }

    private static void TopBar(SceneObject canvas, GameManager level)
    {
        var bar = UiBuild.Image(canvas, "TopBar", new Vector2(0, 880), new Vector2(View.Width, 170), Basics.Plate, Palette.Ink.WithAlpha(0.35f));
        level.TopScoreBar = bar;
        var top = bar.Owner;

        ScreenKit.Round(top, "Pause", new Vector2(-455, -5), Glyphs.Pause, () => level.BtnAction("pause"), 130);

        var score = UiBuild.Group(top, "Score", new Vector2(-230, 0));
        ScreenKit.Caption(score, "Caption", "LEVEL", new Vector2(0, 38), new Vector2(240, 50), 40);
        level.LevelNoText = ScreenKit.Caption(score, "LevelNo", "1", new Vector2(0, -22), new Vector2(240, 80), 72);
        level.score_top = score;

        var fruits = UiBuild.Group(top, "FruitsLeft", new Vector2(0, 0));
        UiBuild.Image(fruits, "Icon", new Vector2(-60, 0), new Vector2(96), Icons.Heart).BlocksPresses = false;
        level.FruitsText = ScreenKit.Caption(fruits, "Fruits", "0", new Vector2(40, 0), new Vector2(120, 90), 72);
        level.fruits_top = fruits;

        level.TotalCoinsText = ScreenKit.Counter(top, "Coins", new Vector2(230, 32), Currency.Coin, 260);
        level.diamondText = ScreenKit.Counter(top, "Diamonds", new Vector2(230, -50), Currency.Diamond, 260);

        var hearts = UiBuild.Group(top, "Hearts", new Vector2(-160, 0));
        for (var i = 0; i < 5; i++)
        {
            var heart = UiBuild.Image(hearts, "Heart" + i, new Vector2(-130 + (i * 72), 0), new Vector2(78), Icons.Heart);
            heart.BlocksPresses = false;
            level.hearts_top.Add(heart.Owner);
        }
        hearts.SetActive(false);
        level.heart_top = hearts;
        var heartTouch = UiBuild.Image(top, "HeartTouch", new Vector2(-160, 0), new Vector2(380, 100), null, Colour.Clear).Owner;
        heartTouch.SetActive(false);
        level.heartTouch = heartTouch;
    }

    private static void WheelProgress(SceneObject canvas, GameManager level)
    {
        var slider = UiBuild.Group(canvas, "WheelProgress", new Vector2(-40, 730)).AddComponent<Slider>();
        slider.Size = new Vector2(560, 44);
        slider.MinValue = 0;
        slider.MaxValue = 5;
        slider.WholeNumbers = true;
        slider.Interactable = false;
        UiBuild.Image(slider.Owner, "Track", Vector2.Zero, new Vector2(560, 44), Basics.Plate, Palette.Ink.WithAlpha(0.45f)).BlocksPresses = false;
        var fill = UiBuild.Image(slider.Owner, "Fill", Vector2.Zero, new Vector2(548, 32), Basics.WhiteSquare, Palette.Gold.Base);
        fill.FillMethod = FillMethod.Horizontal;
        fill.BlocksPresses = false;
        slider.Fill = fill;
        UiBuild.Image(slider.Owner, "Wheel", new Vector2(320, 0), new Vector2(96), Art.Rewards.Wheel).BlocksPresses = false;
        level.levelSlider = slider;
    }

    private static void SuperDots(SceneObject canvas, GameManager level)
    {
        var dots = UiBuild.Group(canvas, "SuperDots", new Vector2(-440, -520));
        for (var i = 0; i < 5; i++)
        {
            UiBuild.Image(dots, "Off" + i, new Vector2(0, i * 70), new Vector2(52), Basics.Dot, Palette.Ink.WithAlpha(0.35f)).BlocksPresses = false;
            var on = UiBuild.Image(dots, "Dot" + i, new Vector2(0, i * 70), new Vector2(60), Basics.Dot, Palette.Lemon.Base);
            on.BlocksPresses = false;
            on.Owner.SetActive(false);
            level.superDots.Add(on.Owner);
        }
    }

    private static void Tutorial(SceneObject canvas, GameManager level)
    {
        var tutorial = UiBuild.Group(canvas, "Tutorial", new Vector2(0, -120));
        ScreenKit.Caption(tutorial, "Text", "HOLD TO THROW", new Vector2(0, 120), new Vector2(900, 110), 84);
        var hand = UiBuild.Image(tutorial, "Hand", new Vector2(0, -60), new Vector2(150), Glyphs.Play);
        hand.BlocksPresses = false;
        hand.Owner.LocalRotation = 90;
        hand.Owner.AddComponent<Animator>().AddState("Press", Motions.Pulse(0.12f, 0.9f));
        tutorial.SetActive(false);
        level.toturial = tutorial;
    }

    private static void Praise(SceneObject canvas, GameManager level)
    {
        AudioClip[] sounds = [GameSounds.Star, GameSounds.RewardConfirmed, GameSounds.Achievement, GameSounds.CheerGood];
        for (var i = 0; i < _praise.Length; i++)
        {
            var message = UiBuild.Group(canvas, "Message" + i, new Vector2(0, 220));
            ScreenKit.Caption(message, "Text", _praise[i], Vector2.Zero, new Vector2(900, 200), 150, Palette.Lemon.Light);
            message.AddComponent<Animator>().AddState("Pop", Motions.PopIn(0.3f));
            message.SetActive(false);
            level.Messages.Add(message);
            level.msgSfx.Add(sounds[i]);
        }
    }
}
