using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Sort;

namespace Pulpfire.Scenes.Sort;

/// <summary>The board's heads-up display: coins, level and fruits left at the top; undo, hint, extra tube and restart below; the tutorial hands.</summary>
internal static class FruitSortHud
{
    private const float TopY = 840;
    private const float BottomY = -810;

    public static void Build(SceneObject canvas, BallManager board)
    {
        // The pause button stands at the top left, as in the other modes.
        UiBuild.Pin(ScreenKit.Round(canvas, "Pause", Vector2.Zero, Glyphs.Pause, () => board.BtnAction("pause"), 140), Anchor.TopLeft, 40, 50);
        board.levelTxt = ScreenKit.Caption(canvas, "Level", "Level 01", new Vector2(-30, TopY), new Vector2(360, 110), 80);
        board.coinTxt = ScreenKit.Counter(canvas, "Coins", new Vector2(330, TopY), CurrencyPictures.Coin, 280);
        // The count tucks into the caption's empty right end.
        var fruits = UiBuild.Row(canvas, "Fruits", -30, new Vector2(5, 700));
        ScreenKit.Caption(fruits.Owner, "FruitsCaption", "FRUITS TO SORT", Vector2.Zero, new Vector2(520, 70), 50);
        board.fruitTxt = ScreenKit.Caption(fruits.Owner, "FruitsLeft", "0", Vector2.Zero, new Vector2(160, 80), 70, Palette.Lemon.Light);
        fruits.Arrange();

        Tool(canvas, "Undo", -390, SortGlyphs.Undo, "UNDO", board.Undo);
        Tool(canvas, "Hint", -130, SortGlyphs.Hint, "HINT", board.Hint);
        var extra = Tool(canvas, "ExtraTube", 130, SortGlyphs.AddTube, "TUBE", board.BranchVideo);
        var badge = UiBuild.Image(extra.Owner, "Badge", new Vector2(52, 52), new Vector2(64), Basics.Dot, Palette.Strawberry.Base);
        badge.BlocksPresses = false;
        board.extraTube = UiBuild.Label(badge.Owner, "Count", "3", Vector2.Zero, badge.Size, 44, Palette.Cream);
        var video = Tool(canvas, "ExtraTubeVideo", 130, Glyphs.Video, "+2 TUBES", board.BranchVideo);
        board.extraTubeAd = video.Owner;
        video.Owner.SetActive(false);
        Tool(canvas, "Restart", 390, SortGlyphs.Restart, "RESTART", () => board.BtnAction("restart"));

        Tutorial(canvas, board);
    }

    /// <summary>
    /// The caption is a child of the button, so hiding the button's object, as is done for the
    /// video one, takes the caption with it.
    /// </summary>
    private static Button Tool(SceneObject canvas, string name, float x, Sprite glyph, string caption, Action pressed)
    {
        var button = ScreenKit.Round(canvas, name, new Vector2(x, BottomY), glyph, pressed, 150);
        ScreenKit.Caption(button.Owner, "Caption", caption, new Vector2(0, -100), new Vector2(240, 56), 40);
        return button;
    }

    // The tutorial board has two tubes: three apples on the left, the fourth on the right.
    private static void Tutorial(SceneObject canvas, BallManager board)
    {
        var places = FruitSortPieces.Places()[1];
        var right = places[1] * 96;
        var left = places[0] * 96;
        board.tut1 = Hand(canvas, "Tut1", right, "Tap a tube to lift its top fruit");
        board.tut2 = Hand(canvas, "Tut2", left, null);
        board.tut2b = TutorialLine(canvas, "Tut2b", "Now tap the apples' tube to drop it there").Owner;
        board.tut2b.SetActive(false);
    }

    private static SceneObject Hand(SceneObject canvas, string name, Vector2 tube, string? text)
    {
        var group = UiBuild.Group(canvas, name);
        var hand = UiBuild.Image(group, "Hand", tube + new Vector2(30, -330), new Vector2(150, 200), HudArt.TutorialHand);
        hand.BlocksPresses = false;
        hand.Owner.AddComponent<Animator>().AddState("Tap", Motions.Bob(24, 0.8f));
        if (text is not null)
        {
            TutorialLine(group, "Text", text);
        }
        group.SetActive(false);
        return group;
    }

    // Every line of the tutorial sits in one place, over the tubes.
    private static Label TutorialLine(SceneObject parent, string name, string text) =>
        ScreenKit.Caption(parent, name, text, new Vector2(0, 420), new Vector2(1000, 90), 54);
}
