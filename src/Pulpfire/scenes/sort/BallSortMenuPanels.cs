/*
 * Builds the fruit-sort menu's screens from code, each builder hanging its objects on a canvas and
 * wiring the buttons to the shared levelChanger. What the menu changes later, such as the balances
 * and the switch marks, goes straight into the menu's fields, while each panel's root is returned
 * for the caller to store. Children of a row or stack are made at zero and get their places from
 * Arrange, so a new child must be added before that call. Main and Splash return their roots
 * already hidden. The popups return the card's parent rather than the card.
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Loading;
using Pulpfire.Platform;
using Pulpfire.Scenes.Services;
using Pulpfire.Services;
using Pulpfire.Sort;

namespace Pulpfire.Scenes.Sort;

/// <summary>The fruit-sort menu's main panel, its exit, settings and rate panels, and its splash.</summary>
internal static class BallSortMenuPanels
{
    private const float CounterWidth = 300;
    private const float CounterSpacing = 200;
    /// <summary>
    /// The spacing is the gap between edges, not between centres: the four round buttons span 4 x
    /// 140 + 3 x 90 = 830.
    /// </summary>
    private const float RoundSize = 140;
    private const float RoundSpacing = 90;
    /// <summary>
    /// Two offers with their gap take 2 x 420 + 70 = 910, wider than the 620 of PLAY.
    /// </summary>
    private const float VideoWidth = 420;
    private const float VideoSpacing = 70;
    private const float VideoMarksGap = 5;
    private const float SwitchSize = 190;
    private const float SwitchSpacing = 130;

    // The menu's play, shop, controls and video offers, and a card's text and answers, each a pitch apart.
    private const float MenuPitch = 200;
    private const float CardPitch = 160;

    // The title over its tagline; the settings' switches, policy and DONE, the switches a little apart from the buttons.
    private const float TitlePitch = 120;
    private const float SettingsPitch = 175;
    private const float SwitchesGap = 40;

    public static SceneObject Main(SceneObject canvas, levelChanger menu)
    {
        var panel = UiBuild.Group(canvas, "MainMenuPanel");
        var balances = UiBuild.Row(panel, "Balances", CounterSpacing, new Vector2(0, 690));
        // The cell takes the same width the two counters are built with, so change CounterWidth
        // and not one of its uses.
        balances.Cell.X = CounterWidth;
        // The coin balance lives in the field named totScore; the diamonds have their own in
        // totDiamond.
        menu.totScore = ScreenKit.Counter(balances.Owner, "Coins", Vector2.Zero, CurrencyPictures.Coin, CounterWidth);
        menu.totDiamond = ScreenKit.Counter(balances.Owner, "Diamonds", Vector2.Zero, CurrencyPictures.Diamond, CounterWidth);
        balances.Arrange();
        var heading = ScreenKit.Stack(panel, "Heading", 485, TitlePitch);
        var title = ScreenKit.Caption(heading.Owner, "Title", "FRUIT SORT", Vector2.Zero, new Vector2(1000, 200), 150);
        title.OutlineWidth = 9;
        ScreenKit.Caption(heading.Owner, "Tagline", "One fruit to a tube!", Vector2.Zero, new Vector2(900, 80), 58);
        heading.Arrange();
        Showcase(panel);
        var level = ScreenKit.Caption(panel, "LevelNumber", "Level 1", new Vector2(0, -40), new Vector2(600, 100), 78, Palette.Lemon.Light);
        level.Owner.AddComponent<levelnum>();

        var stack = ScreenKit.Stack(panel, "Stack", -480, MenuPitch);
        ScreenKit.Wide(stack.Owner, "Play", Vector2.Zero, Buttons.Green, "PLAY", () => menu.btnActions("Play"), 620);
        ScreenKit.Wide(stack.Owner, "Shop", Vector2.Zero, Buttons.Purple, "TUBE SHOP", () => menu.btnActions("Shop"), 540);
        var controls = UiBuild.Row(stack.Owner, "Controls", RoundSpacing);
        ScreenKit.Round(controls.Owner, "Home", Vector2.Zero, Glyphs.Home, menu.Home, RoundSize);
        // The same method closes the panel again: DONE on the settings card passes false.
        ScreenKit.Round(controls.Owner, "Settings", Vector2.Zero, Glyphs.Settings, () => menu.SettingFunc(true), RoundSize);
        // The rate card leads to the store page only.
        ScreenKit.LeadsTo(ScreenKit.Round(controls.Owner, "RateUs", Vector2.Zero, Icons.Star, () => menu.btnActions("RateUs"), RoundSize), GameSettings.Current.StorePage, keepsItsPlace: true);
        ScreenKit.Round(controls.Owner, "Exit", Vector2.Zero, Glyphs.Close, () => menu.btnActions("Exit"), RoundSize);
        controls.Arrange();

        var videos = UiBuild.Row(stack.Owner, "Videos", VideoSpacing);
        VideoOffer(videos.Owner, "CoinVideo", Buttons.Orange, "     +300", menu.WatchVideoCions, "Coin", CurrencyPictures.Coin);
        VideoOffer(videos.Owner, "DiamondVideo", Buttons.Blue, "     +10", menu.WatchVideoDiamond, "Diamond", CurrencyPictures.Diamond);
        videos.Arrange();
        stack.Arrange();
        panel.SetActive(false);
        return panel;
    }

    // A video offer: the video mark and the currency it pays before the amount on its caption.
    private static void VideoOffer(SceneObject row, string name, Sprite face, string caption, Action pressed, string currency, Sprite currencyPicture)
    {
        // The caption starts with spaces that push the amount to the right and leave room for the
        // marks.
        var button = ScreenKit.Wide(row, name, Vector2.Zero, face, caption, pressed, VideoWidth);
        // The marks take 80 + 5 + 70 = 155, so centred on -92.5 they run from -170 to -15, which
        // starts 40 inside the left edge of a button 420 wide.
        var marks = UiBuild.Row(button.Owner, "Marks", VideoMarksGap, new Vector2(-92.5f, 4));
        // The marks lie on top of the button, so they must let presses through or a tap on them
        // would miss it.
        UiBuild.Image(marks.Owner, "Video", Vector2.Zero, new Vector2(80), Glyphs.Video).BlocksPresses = false;
        UiBuild.Image(marks.Owner, currency, Vector2.Zero, new Vector2(70), currencyPicture).BlocksPresses = false;
        marks.Arrange();
    }

    // Three tubes, the middle one sorted, as the mode's picture.
    private static void Showcase(SceneObject panel)
    {
        var show = UiBuild.Group(panel, "Showcase", new Vector2(0, 185));
        // Each list is one tube from the bottom up. A number picks an entry of
        // FruitSortPieces.Fruits, and that entry in turn picks the picture in FruitArt.Kinds.
        int[][] fruits = [[1, 0, 3], [0, 0, 0, 0], [3, 1]];
        for (var t = 0; t < 3; t++)
        {
            // The tubes stand at -200, 0 and 200, and take every second tube picture: 0, 2 and 4.
            var x = (t - 1) * 200;
            UiBuild.Image(show, "Tube" + t, new Vector2(x, 0), new Vector2(100, 350), TubeArt.Tubes[t * 2]).BlocksPresses = false;
            for (var b = 0; b < fruits[t].Length; b++)
            {
                var fruit = FruitArt.Kinds[FruitSortPieces.Fruits[fruits[t][b]]].Whole;
                // The step equals the fruit's size, so the fruits touch without overlapping. Four
                // of them sit at -118, -46, 26 and 98, and the top edge at 134 stays under the
                // tube's rim at 175.
                UiBuild.Image(show, "Fruit" + t + b, new Vector2(x, -118 + (b * 72)), new Vector2(72), fruit).BlocksPresses = false;
            }
        }
    }

    public static SceneObject Exit(SceneObject canvas, levelChanger menu)
    {
        var card = ScreenKit.Popup(canvas, "ExitPanel", "LEAVING?", new Vector2(860, 700));
        var lines = ScreenKit.Stack(card, "Lines", -80, CardPitch);
        UiBuild.Label(lines.Owner, "Text", "Quit the game?", Vector2.Zero, Lines.Across(card, 90), 60, Palette.Ink);
        ScreenKit.Wide(lines.Owner, "Quit", Vector2.Zero, Buttons.Red, "QUIT", () => menu.btnActions("Quit"), 420);
        // The popup's root is passed, not the card, so the dimensions and title go away together
        // with what surrounds them.
        ScreenKit.Wide(lines.Owner, "No", Vector2.Zero, Buttons.Green, "KEEP PLAYING", () => menu.backToMainMenu(card.Parent!), 480);
        lines.Arrange();
        return card.Parent!;
    }

    /// <summary>
    /// Needs menu.policyAddress to be set beforehand: it is read here, while the card is built, and
    /// a later change would not reach the policy button.
    /// </summary>
    public static SceneObject Settings(SceneObject canvas, levelChanger menu, PolicyCard policy)
    {
        // Places on the card, from its centre: the title on top, then the two switches, the policy and DONE.
        var card = ScreenKit.Popup(canvas, "SettingPanel", "SETTINGS", new Vector2(860, 860), new Vector2(0, 200));
        var lines = ScreenKit.Stack(card, "Lines", -55, SettingsPitch);
        var switches = UiBuild.Row(lines.Owner, "Switches", SwitchSpacing);
        // The menu keeps each switch as a pair of marks, off at index 0 and on at index 1.
        menu.soundToggle = Switch(switches.Owner, "Sound", Glyphs.SoundOff, Glyphs.SoundOn, menu.ToggleSound);
        menu.musicToggle = Switch(switches.Owner, "Music", Glyphs.MusicOff, Glyphs.MusicOn, menu.ToggleMusic);
        switches.Arrange();
        var policyButton = UiBuild.Spaced(ScreenKit.Wide(lines.Owner, "Policy", Vector2.Zero, Buttons.Grey, "PRIVACY POLICY", () => menu.btnActions("Policy"), 520), SwitchesGap);
        PolicyPanel.Opens(policyButton, menu.policyAddress, policy, card.Parent!);
        ScreenKit.Wide(lines.Owner, "Close", Vector2.Zero, Buttons.Green, "DONE", () => menu.SettingFunc(false), 400);
        lines.Arrange();
        return card.Parent!;
    }

    /// <summary>
    /// Makes a round button with two marks in one place and returns them as off, then on. Both are
    /// still active on return, so which one is seen depends on the menu switching them afterwards.
    /// </summary>
    private static SceneObject[] Switch(SceneObject row, string name, Sprite off, Sprite on, Action toggle)
    {
        var button = ScreenKit.Round(row, name, Vector2.Zero, off, toggle, SwitchSize);
        // The button's own picture would show behind the marks, so it is hidden. It is found by
        // the name "Glyph", and a button without such a child would fail here.
        button.Owner.Find("Glyph")!.SetActive(false);
        var (markAt, markSize) = (new Vector2(0, 10), new Vector2(118));
        var offMark = UiBuild.Image(button.Owner, "Off", markAt, markSize, off, Palette.Pebble.Base);
        var onMark = UiBuild.Image(button.Owner, "On", markAt, markSize, on);
        offMark.BlocksPresses = false;
        onMark.BlocksPresses = false;
        return [offMark.Owner, onMark.Owner];
    }

    public static SceneObject RateUs(SceneObject canvas, levelChanger menu, string storePage)
    {
        var card = ScreenKit.Popup(canvas, "RateUsPanel", "ENJOYING FRUIT SORT?", new Vector2(900, 760));
        for (var i = 0; i < 5; i++)
        {
            // Five stars from -260 to 260, a step of 130 for a size of 120, which leaves 10
            // between them.
            UiBuild.Image(card, "Star" + i, new Vector2((i - 2) * 130, 90), new Vector2(120), Icons.Star).BlocksPresses = false;
        }
        var answers = ScreenKit.Stack(card, "Answers", -160, CardPitch);
        ScreenKit.Wide(answers.Owner, "RateNow", Vector2.Zero, Buttons.Green, "RATE NOW", () =>
        {
            // The store page is opened first, then the card closes the same way as with LATER, so
            // the player comes back to the menu.
            menu.Game.Device.OpenAddress(storePage);
            menu.backToMainMenu(card.Parent!);
        }, 480);
        ScreenKit.Wide(answers.Owner, "Later", Vector2.Zero, Buttons.Grey, "LATER", () => menu.backToMainMenu(card.Parent!), 380);
        answers.Arrange();
        return card.Parent!;
    }

    /// <summary>
    /// Returns the fill beside the root so that the menu can move the bar without searching for it.
    /// The backdrop is the one picture here that is not told to let presses through.
    /// </summary>
    public static (SceneObject Splash, Image Fill) Splash(SceneObject canvas)
    {
        var splash = UiBuild.Image(canvas, "Splash", Vector2.Zero, View.Size, LoadingArt.Backdrop).Owner;
        var name = ScreenKit.Caption(splash, "Name", "FRUIT SORT", new Vector2(0, 560), new Vector2(1000, 240), 170);
        name.OutlineWidth = 10;
        ScreenKit.Caption(splash, "Tagline", "Sort the fruit, fill the tubes", new Vector2(0, 400), new Vector2(900, 90), 60);
        UiBuild.Image(splash, "Glow", new Vector2(0, 80), new Vector2(560), Basics.Dot, Colour.Hex("#fff3b0").WithAlpha(0.5f)).BlocksPresses = false;
        UiBuild.Image(splash, "Tube", new Vector2(0, 80), new Vector2(130, 455), TubeArt.Tubes[4]).BlocksPresses = false;
        for (var b = 0; b < 4; b++)
        {
            // The centres run from -75 to 210 in steps of 95, so fruits of 92 keep 3 between them.
            // They span -121 to 256, inside the tube's -147.5 to 307.5.
            UiBuild.Image(splash, "Fruit" + b, new Vector2(0, -75 + (b * 95)), new Vector2(92), FruitArt.Kinds[FruitSortPieces.Fruits[b]].Whole).BlocksPresses = false;
        }
        var bar = UiBuild.Image(splash, "Bar", new Vector2(0, -380), new Vector2(860, 215), LoadingPictures.Standard.BarFrame);
        bar.BlocksPresses = false;
        // The fill is 74 narrower than its frame, so 37 of the frame shows at each end.
        var fill = UiBuild.Image(bar.Owner, "Fill", new Vector2(0, 3), new Vector2(786, 121), LoadingPictures.Standard.BarFill);
        fill.BlocksPresses = false;
        fill.FillMethod = FillMethod.Horizontal;
        // The bar starts empty and grows sideways as FillAmount rises towards 1.
        fill.FillAmount = 0;
        ScreenKit.Caption(splash, "Loading", "Loading...", new Vector2(0, -530), new Vector2(700, 90), 64);
        splash.SetActive(false);
        return (splash, fill);
    }
}
