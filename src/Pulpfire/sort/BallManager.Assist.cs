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

    /// <summary>The board as it stands: a tube filled with one fruit is cleared at once, while its fruits still show a moment.</summary>
    public SortBoard ReadBoard() => _board.Clone();

    // A tube still being cleared is gone from the board, so the count the undo brings back counts it
    // as done too: every fruit kind not on the board has been sorted, whether or not its confetti is out yet.
    private void RememberForUndo() => _undo.Push((_board.Tubes(), level_fruit - (_board.BallCount / SortBoard.Capacity)));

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
            tube.Tag = TubeTag;
        }
        // Tubes added since the move stay, empty.
        var restored = new int[level_tube][];
        for (var n = 0; n < level_tube; n++)
        {
            restored[n] = n < tubes.Length ? tubes[n] : [];
        }
        _board = SortBoard.Of(restored);
        LayBalls();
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
        if (!TakesBoardInput || !canSelect || _board.IsWon)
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
        var board = _board;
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
        var board = _board;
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
