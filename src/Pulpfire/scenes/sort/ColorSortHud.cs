/*
 * Fills the colour sort's heads-up canvas and leaves in the ColorManager the labels and objects it
 * works with during play. Presses go the other way, through Undo, Hint or a key passed to
 * BtnAction, so a key changed here must also change there. The tutorial, its hands and the hint
 * arrows are all made hidden.
 */
using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Sort.Color;
using Pulpfire.Platform;
using Pulpfire.Sort.Color;

namespace Pulpfire.Scenes.Sort;

/// <summary>The colour sort's top bar (pause, level, coins, diamonds), its help bar, the hint arrows and the tutorial.</summary>
internal static class ColorSortHud
{
    private const float CounterWidth = 300;
    private const float CounterSpacing = 300;

    // The level's name over the balances.
    private const float TopPitch = 130;

    // The tutorial's words keep a little room from their plate's round ends.
    private const float PlateInset = 20;

    public static void Build(SceneObject hud, ColorManager manager)
    {
        // The zero position does not matter, as Pin sets the button by its distance from the top
        // left corner.
        UiBuild.Pin(ScreenKit.Round(hud, "Pause", Vector2.Zero, Glyphs.Pause, () => manager.BtnAction("pause"), 140), Anchor.TopLeft, 30, 40);
        var top = ScreenKit.Stack(hud, "Top", 785, TopPitch);
        manager.levelTxt = ScreenKit.Caption(top.Owner, "Level", "LEVEL 1", Vector2.Zero, new Vector2(480, 120), 88);
        var balances = UiBuild.Row(top.Owner, "Balances", CounterSpacing);
        balances.Cell.X = CounterWidth;
        manager.coinsTxt = ScreenKit.Counter(balances.Owner, "Coins", Vector2.Zero, CurrencyPictures.Coin, CounterWidth);
        manager.diamondTxt = ScreenKit.Counter(balances.Owner, "Diamonds", Vector2.Zero, CurrencyPictures.Diamond, CounterWidth);
        balances.Arrange();
        top.Arrange();

        var help = UiBuild.Group(hud, "HelpBar", new Vector2(0, -800));
        // The four buttons stand 220 apart, evenly about the centre: -330, -110, 110 and 330.
        HelpButton(help, "Undo", -330, ColorSortGlyphs.Undo, "UNDO", () => manager.Undo());
        // This is the one caption kept, so the manager can reach it; the labels of the other three
        // are dropped.
        manager.hintCaption = HelpButton(help, "Hint", -110, ColorSortGlyphs.Hint, ColorManager.HintText, () => manager.Hint());
        HelpButton(help, "Restart", 110, ColorSortGlyphs.Restart, "RESTART", () => manager.BtnAction("restart"));
        HelpButton(help, "Shop", 330, Icons.Shop, "SHOP", () => manager.BtnAction("shop_on"));

        manager.hintFrom = Arrow(hud, "HintFrom");
        manager.hintTo = Arrow(hud, "HintTo");

        var tut = UiBuild.Group(hud, "Tutorial", new Vector2(0, 560));
        var plate = UiBuild.Image(tut, "Plate", Vector2.Zero, new Vector2(900, 150), Basics.Plate, Palette.Ink.WithAlpha(0.55f));
        // This canvas lies over the board, so a plate that blocked presses would keep taps from
        // what is under it.
        plate.BlocksPresses = false;
        UiBuild.Label(tut, "Text", "Tap a bottle to lift it,\nthen tap another to pour", Vector2.Zero, Lines.Across(plate.Owner, 140, PlateInset), 52, Palette.Cream);
        tut.SetActive(false);
        manager.tut = tut;
        manager.hand1 = Hand(hud, "Hand1");
        manager.hand2 = Hand(hud, "Hand2");
    }

    /// <summary>
    /// The button covers -55 to 95 in height and the caption -115 to -55, so they meet exactly. The
    /// caption's 220 equals the step between buttons, so a wider one would run into its neighbour.
    /// </summary>
    private static Label HelpButton(SceneObject bar, string name, float x, Sprite glyph, string caption, Action pressed)
    {
        ScreenKit.Round(bar, name, new Vector2(x, 20), glyph, pressed, 150);
        return ScreenKit.Caption(bar, name + "Caption", caption, new Vector2(x, -85), new Vector2(220, 60), 40);
    }

    /// <summary>
    /// Made at the centre and hidden; it needs a place before it is shown.
    /// </summary>
    private static SceneObject Arrow(SceneObject hud, string name)
    {
        var arrow = UiBuild.Image(hud, name, Vector2.Zero, new Vector2(100, 117), ColorSortGlyphs.HintArrow);
        arrow.BlocksPresses = false;
        arrow.Owner.SetActive(false);
        return arrow.Owner;
    }

    private static SceneObject Hand(SceneObject hud, string name)
    {
        var hand = UiBuild.Image(hud, name, Vector2.Zero, new Vector2(150, 200), HudArt.TutorialHand);
        hand.BlocksPresses = false;
        hand.Owner.SetActive(false);
        return hand.Owner;
    }
}
