using System.Numerics;
using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Sort;

// What the board adds to help the player: undo as far back as the deal, hints from the solver, and
// the word when the board can no longer be won.
public sealed partial class BallManager
{
    private const float HintPulse = 1.1f;
    private const float HintPulseSeconds = 0.35f;

    private readonly Stack<(int[][] Tubes, int Cleared)> _undo = new();
    private readonly List<(TubesKey Before, SortMove Move)> _plan = [];
    private Tween? _hintPulse;
    private SceneObject? _hintTarget;

    /// <summary>The message on the board that it can no longer be won, with undo and restart.</summary>
    public SceneObject unwinnablePanel = null!;

    /// <summary>Moves that can be taken back.</summary>
    public int UndoSteps => _undo.Count;

    /// <summary>The tube the current hint points to, if one is shown.</summary>
    public SceneObject? HintTarget => _hintTarget;

    /// <summary>The board as it stands: a tube being cleared, or filled with one fruit, counts as empty.</summary>
    public SortBoard ReadBoard()
    {
        var tubes = new int[level_tube][];
        for (var n = 0; n < level_tube; n++)
        {
            var tube = tubeArray[n];
            tubes[n] = tube.CompareTag(ClearingTag) ? [] : [.. tube.Children.Select(KindOf)];
        }
        var board = SortBoard.Of(tubes);
        for (var n = 0; n < level_tube; n++)
        {
            if (board.IsOneKindFull(n))
            {
                tubes[n] = [];
            }
        }
        return SortBoard.Of(tubes);
    }

    private int KindOf(SceneObject ball) =>
        allBalls.FindIndex(b => b.Tag == ball.Tag) is var kind and >= 0 ? kind : throw new InvalidOperationException("No ball kind is tagged " + ball.Tag);

    // The board read counts a tube still being cleared as gone, so its count must count that tube as
    // done too: every fruit kind not on the board has been sorted, whether or not its confetti is out yet.
    private void RememberForUndo()
    {
        var tubes = ReadBoard().Tubes();
        _undo.Push((tubes, level_fruit - (tubes.Sum(t => t.Length) / SortBoard.Capacity)));
    }

    /// <summary>Takes the last move back, restoring the board exactly as it was before it; not once the level is won.</summary>
    public void Undo()
    {
        if (!TakesBoardInput || _undo.Count == 0)
        {
            SoundManager.instance?.PlayGeneraClip(refusedClip);
            return;
        }
        var (tubes, cleared) = _undo.Pop();
        StopAllRoutines();
        StopHint();
        foreach (var tube in tubeArray.Take(level_tube))
        {
            foreach (var ball in tube.Children.ToArray())
            {
                Game.DestroyNow(ball);
            }
            tube.Tag = TubeTag;
        }
        var restored = new int[level_tube][];
        for (var n = 0; n < level_tube; n++)
        {
            restored[n] = n < tubes.Length ? tubes[n] : [];
        }
        PlaceBalls(restored);
        ball_cond = false;
        ballSelected = null;
        canSelect = true;
        fruitCount = cleared;
        ShowFruitsLeft();
        SoundManager.instance?.PlayGeneraClip(click);
        CheckWinnable();
    }

    /// <summary>
    /// Shows the solver's next move: lifts the top ball of the tube to take from and pulses the tube to
    /// drop it on. Following every hint wins the board.
    /// </summary>
    public void Hint()
    {
        if (!TakesBoardInput || !canSelect || ReadBoard().IsWon)
        {
            return;
        }
        if (ball_cond && ballSelected is { } lifted)
        {
            ball_cond = false;
            ResetPhysics(lifted);
        }
        if (NextMove() is not { } move)
        {
            unwinnablePanel.SetActive(true);
            SoundManager.instance?.PlayGeneraClip(refusedClip);
            return;
        }
        var from = tubeArray[move.From];
        ball_cond = true;
        SelectBall(from.GetChild(from.ChildCount - 1));
        _hintTarget = tubeArray[move.To];
        _hintPulse = _hintTarget.ScaleTo(HintPulse, HintPulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.BackAndForth);
    }

    /// <summary>The next move of a way to win from here: the one the last plan has for exactly this board, else a new plan's first.</summary>
    public SortMove? NextMove()
    {
        var board = ReadBoard();
        var layout = board.Layout;
        var step = _plan.FindIndex(p => p.Before == layout);
        if (step < 0)
        {
            Plan(board);
            step = _plan.Count > 0 ? 0 : -1;
        }
        return step < 0 ? null : _plan[step].Move;
    }

    private void Plan(SortBoard board)
    {
        _plan.Clear();
        if (SortSolver.Solve(board) is not { } moves)
        {
            return;
        }
        var walk = board.Clone();
        foreach (var move in moves)
        {
            _plan.Add((walk.Layout, move));
            walk.Move(move);
        }
    }

    /// <summary>After every change of the board: says so on the board when it can no longer be won.</summary>
    private void CheckWinnable()
    {
        var board = ReadBoard();
        if (board.IsWon)
        {
            unwinnablePanel.SetActive(false);
            return;
        }
        var layout = board.Layout;
        if (!_plan.Exists(p => p.Before == layout))
        {
            Plan(board);
        }
        unwinnablePanel.SetActive(_plan.Count == 0);
    }

    private void StopHint()
    {
        _hintPulse?.Kill();
        _hintPulse = null;
        if (_hintTarget is { IsDestroyed: false } target)
        {
            target.LocalScale = Vector2.One;
        }
        _hintTarget = null;
    }
}
