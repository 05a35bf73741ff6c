/*
 * Checks that the colour-sort scene plays by the manager's board and treats its pictures only as a
 * view of it. The tests start from a level that BusyLevel picks for its size and its pour of
 * several layers, play moves through the stage, and compare the board with what is shown. Blank
 * spoils the pictures on purpose, so that code which reads them back would go wrong. Animations
 * must settle before the shown state can be compared.
 */
using Pulpfire.Art.Sort.Color;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Sort;
using Pulpfire.Sort.Color;

namespace Pulpfire.Tests.Sort;

public class ColorSortModelTests
{
    // A board of seven bottles or more with a pour of several layers open at its start.
    private static int BusyLevel() =>
        Enumerable.Range(0, ColorSortLevels.Boards.Count).First(l => ColorSortLevels.Boards[l] is { Count: >= 7 } board
            && Enumerable.Range(0, board.Count).Any(f => Enumerable.Range(0, board.Count).Any(t => board.PourAmount(f, t) > 1)));

    // Every layer picture of a bottle emptied behind the game's back: a view that reads its pictures is fooled by it.
    private static void Blank(decider bottle)
    {
        // Passing true includes images on inactive objects, so hidden pictures are emptied along
        // with the visible ones.
        for (var slot = 0; slot < decider.Slots; slot++)
        {
            foreach (var image in bottle.container.GetChild(slot).GetComponentsInChildren<Image>(true))
            {
                image.FillAmount = 0;
            }
        }
    }

    [Fact]
    public void A_pour_of_several_layers_its_undo_and_a_hint_make_and_destroy_no_object()
    {
        using var stage = new ColorSortStage(BusyLevel());
        stage.Settle();
        // Pour returns a new board, so this one keeps the starting position and serves both to
        // predict the pour and to check the undo.
        var board = stage.Manager.Board;
        var pours = from f in Enumerable.Range(0, board.Count) from t in Enumerable.Range(0, board.Count) select new PourMove(f, t);
        // Takes the pour that moves the most layers. The assertion after it makes sure that
        // several layers really move.
        var move = pours.OrderByDescending(m => board.PourAmount(m.From, m.To)).First();
        Assert.True(board.PourAmount(move.From, move.To) > 1);
        var scene = stage.Run.Scene;
        // The counts are taken once the scene has settled, so objects made while it was set up do
        // not matter. Both are kept, because an object made and another destroyed would leave the
        // number of live ones the same.
        var (made, destroyed) = (scene.ObjectsMade, scene.ObjectsDestroyed);

        stage.Play([move]);
        Assert.Equal(board.Pour(move.From, move.To), stage.Shown());
        Assert.True(stage.Manager.Undo());
        stage.Settle();
        Assert.True(stage.Manager.Hint());
        stage.Run.Step(3);

        Assert.Equal(board, stage.Shown());
        Assert.Equal((made, destroyed), (scene.ObjectsMade, scene.ObjectsDestroyed));
    }

    [Fact]
    public void A_pour_goes_by_the_board_and_redraws_pictures_that_had_gone_wrong()
    {
        using var stage = new ColorSortStage(BusyLevel());
        var board = stage.Manager.Board;
        // The move is worked out from the board before the pictures are spoiled, so it stays a
        // valid pour.
        var move = ColorSolver.Hint(board)!.Value;
        Blank(stage.Bottle(move.From));
        stage.Run.Step(3);

        stage.Play([move]);

        Assert.Equal(board.Pour(move.From, move.To), stage.Manager.Board);
        Assert.Equal(stage.Manager.Board, stage.Shown());
        // The text has to match the logged line letter for letter, odd spelling included, or this
        // check could never fail.
        Assert.DoesNotContain(stage.Run.Log.Recent, l => l == "this tude is empty");
    }

    [Fact]
    public void Bottles_whose_pictures_look_empty_win_nothing_the_win_comes_with_the_last_pour_on_the_board()
    {
        using var stage = new ColorSortStage(BusyLevel());
        var moves = ColorSolver.Solve(stage.Manager.Board).Moves;
        // Stops one pour short of the win. With the last two bottles blanked, a check that went by
        // pictures would see only finished and empty bottles and declare the win too early.
        stage.Play(moves.Take(moves.Count - 1));
        var last = moves[^1];
        Blank(stage.Bottle(last.From));
        Blank(stage.Bottle(last.To));
        stage.Run.StepSeconds(0.5f);
        // The check is also called directly, so the result does not hang on when the scene would
        // next run it.
        checking.instance!.check();
        Assert.False(decider.complete_cond, "pictures that look empty declared the win");

        stage.Play([last]);
        // The complete panel waits for its delay; the extra 0.2 seconds is a margin for the steps.
        stage.Run.StepSeconds(checking.CompleteDelay + 0.2f);

        Assert.True(stage.CompleteShown);
        Assert.True(stage.Shown().IsWon);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void After_a_pour_and_its_undo_each_bottle_shows_its_lid_on_its_top_layer_and_its_symbols_with_the_setting(int colourBlind)
    {
        var store = ProgressStore.InMemory();
        // The setting must be in the store before the stage is built with it.
        store.SetInt(Keys.ColorBlind, colourBlind);
        using var stage = new ColorSortStage(BusyLevel(), store);
        stage.Play([ColorSolver.Hint(stage.Manager.Board)!.Value]);
        ShowsLidsAndSymbols(stage, colourBlind == 1);

        // The undo moves the top layer back, so the lids have to move again and are checked a
        // second time.
        Assert.True(stage.Manager.Undo());
        stage.Settle();
        ShowsLidsAndSymbols(stage, colourBlind == 1);
    }

    private static void ShowsLidsAndSymbols(ColorSortStage stage, bool symbols)
    {
        var board = stage.Manager.Board;
        foreach (var bottle in stage.Manager.Bottles)
        {
            for (var slot = 0; slot < decider.Slots; slot++)
            {
                var layer = bottle.container.GetChild(slot);
                var colour = board.Layer(bottle.index, slot);
                // The order of the children matters here: the symbol is child 0 of a layer and the
                // lid is child 1.
                var (symbol, lid) = (layer.GetChild(0), layer.GetChild(1));
                // Slots count from zero at the bottom, so a bottle filled with three layers has
                // its lid on slot 2 only, and an empty bottle shows none.
                Assert.Equal(colour != 0 && slot == board.Filled(bottle.index) - 1, lid.ActiveSelf);
                Assert.Equal(colour != 0 && symbols, symbol.ActiveSelf);
                if (colour != 0)
                {
                    Assert.Same(LiquidColours.Of(colour).Lid, lid.GetComponent<Image>()!.Sprite);
                    Assert.Same(LiquidColours.Of(colour).Symbol, symbol.GetComponent<Image>()!.Sprite);
                }
            }
        }
    }
}
