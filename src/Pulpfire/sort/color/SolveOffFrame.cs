namespace Pulpfire.Sort.Color;

/// <summary>
/// A search that keeps the frame: a short search settles most positions at once; one that needs
/// more runs on a worker thread, and the scene asks each frame whether it has finished.
/// </summary>
public sealed class SolveOffFrame
{
    /// <summary>Positions searched on the frame: a few milliseconds at most.</summary>
    public const int FrameStates = 1500;

    private Task<SolverResult>? _search;

    /// <summary>The position whose search runs off the frame, if one does.</summary>
    public ColorBoard? Searching { get; private set; }

    /// <summary>The result at once when the short search settles it; otherwise null, and <see cref="Finished"/> gives it later.</summary>
    public SolverResult? Start(ColorBoard board)
    {
        Drop();
        var quick = ColorSolver.Solve(board, FrameStates);
        if (!quick.OverLimit)
        {
            return quick;
        }
        Searching = board;
        _search = Task.Run(() => ColorSolver.Solve(board));
        return null;
    }

    /// <summary>The search run off the frame and its position, once it has finished; null while it runs or when none does.</summary>
    public (ColorBoard Board, SolverResult Result)? Finished()
    {
        if (_search is not { IsCompleted: true } search || Searching is not { } board)
        {
            return null;
        }
        Drop();
        return (board, search.Result);
    }

    /// <summary>Forgets the search running off the frame: the position it was for has gone.</summary>
    public void Drop()
    {
        _search = null;
        Searching = null;
    }
}
