/*
 * Checks fruit-sort moves and undo on a running board through BoardStage, comparing the tubes
 * before and after. The tests look at the ball objects themselves as well as the layout, so balls
 * rebuilt in the right places would still fail.
 */
using Pulpfire.Sort;

namespace Pulpfire.Tests.Sort;

public class FruitSortModelTests
{
    [Fact]
    public void Moves_clears_and_undo_to_the_deal_keep_the_balls_dealt_making_nothing_but_the_confetti_of_each_clear()
    {
        using var stage = new BoardStage(20, 7);
        var dealt = stage.Tubes();
        var balls = stage.Board.tubeArray.SelectMany(t => t.Children).ToHashSet();
        var scene = stage.Run.Scene;
        var (made, destroyed) = (scene.ObjectsMade, scene.ObjectsDestroyed);
        var moves = SortSolver.Solve(stage.Board.ReadBoard())!;

        // Holds back the winning move, so the level stays open and can be undone.
        foreach (var move in moves.Take(moves.Count - 1))
        {
            stage.Move(move);
        }
        stage.Run.StepSeconds(1.5f);
        var clears = stage.Board.fruitCount;
        Assert.True(clears > 0);
        while (stage.Board.UndoSteps > 0)
        {
            stage.Board.Undo();
            stage.Run.Step();
        }
        // The confetti of each clear is gone by now, as it should be.
        stage.Run.StepSeconds(3);

        Assert.Equal(dealt, stage.Tubes());
        Assert.All(balls, b => Assert.False(b.IsDestroyed));
        Assert.Equal(balls, stage.Board.tubeArray.SelectMany(t => t.Children).ToHashSet());
        // Each clear may make one object and destroy one, its confetti. Three clears, for example,
        // must give (3, 3).
        Assert.Equal((clears, clears), (scene.ObjectsMade - made, scene.ObjectsDestroyed - destroyed));
    }

    [Fact]
    public void An_extra_tube_joins_the_board_takes_a_ball_and_stays_empty_after_the_undo()
    {
        using var stage = new BoardStage(30, 1);
        var before = stage.Tubes();
        stage.Board.BranchVideo();
        var from = Array.FindIndex(before, t => t.Length > 0);

        // The added tube goes to the end, so its index is the old tube count.
        stage.Move(new SortMove(from, before.Length));
        Assert.Equal([before[from][^1]], stage.Tubes()[before.Length]);
        Assert.Same(stage.Board.tubeArray[before.Length], stage.Board.ballSelected!.Parent);

        stage.Board.Undo();
        Assert.Equal([.. before, []], stage.Tubes());
    }
}
