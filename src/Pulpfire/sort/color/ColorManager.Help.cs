using Pulpfire.Platform;

namespace Pulpfire.Sort.Color;

/// <summary>The player's help: undo as often as wanted, a hint from the solver, and word of a position that cannot be won.</summary>
public sealed partial class ColorManager
{
    public SceneObject? hintFrom;
    public SceneObject? hintTo;

    /// <summary>The hint button's caption: it says the hint is being thought out while the search runs off the frame.</summary>
    public Label? hintCaption;

    public const string HintText = "HINT";
    public const string ThinkingText = "THINKING";

    /// <summary>Whether a hint is being searched for off the frame.</summary>
    public bool HintThinking => _hintSearch.Searching is not null;

    /// <summary>The pour a hint points at, until the next tap.</summary>
    public PourMove? ShownHint { get; private set; }

    /// <summary>Pours back the last pour, once every bottle is at rest; the board and the bottles are as they were before it.</summary>
    public bool Undo()
    {
        if (decider.complete_cond || _history.Count == 0 || _bottles.Any(b => b.IsBusy))
        {
            return false;
        }
        Click();
        raysender.instance?.PutBack();
        Board = _history.Pop();
        ShowBoard(Board);
        _stuckSearch.Drop();
        return true;
    }

    /// <summary>Sets every bottle to a board's layers.</summary>
    public void ShowBoard(ColorBoard board)
    {
        HideHint();
        stuckPanel.SetActive(false);
        _stuckPending = false;
        foreach (var bottle in _bottles)
        {
            bottle.Show(board);
        }
    }

    /// <summary>
    /// Points at the next pour of a win; says so when the position cannot be won. When the search
    /// takes longer than the frame allows, the button says it is thinking until the answer comes.
    /// </summary>
    public bool Hint()
    {
        if (decider.complete_cond || HintThinking || _bottles.Any(b => b.IsBusy))
        {
            return false;
        }
        Click();
        // The hint is made by tapping its two bottles, so a bottle the player had lifted goes back down first.
        raysender.instance?.Lower();
        if (_plan.From(Board) is { } planned)
        {
            ShowHint(planned);
            return true;
        }
        if (_hintSearch.Start(Board) is { } result)
        {
            return Answer(result);
        }
        ShowThinking(true);
        return true;
    }

    /// <summary>The next pour of the plan's win from the board now, searched for on the spot when the plan does not pass here.</summary>
    public PourMove? PlannedPour()
    {
        if (_plan.From(Board) is null && ColorSolver.Solve(Board) is { Winnable: true } result)
        {
            _plan.Follow(Board, result.Moves);
        }
        return _plan.From(Board);
    }

    /// <summary>The solver's word on the board now: the first pour of its win, or the stuck panel.</summary>
    private bool Answer(SolverResult result)
    {
        if (!result.Winnable || result.Moves.Count == 0)
        {
            stuckPanel.SetActive(!Board.IsWon);
            return false;
        }
        _plan.Follow(Board, result.Moves);
        ShowHint(result.Moves[0]);
        return true;
    }

    private void ShowHint(PourMove move)
    {
        ShownHint = move;
        Mark(hintFrom, _bottles[move.From]);
        Mark(hintTo, _bottles[move.To]);
    }

    private void ShowThinking(bool thinking)
    {
        if (hintCaption is not null)
        {
            hintCaption.Text = thinking ? ThinkingText : HintText;
        }
    }

    // After each pour: a position the plan passes through can be won; any other is searched, off the frame when it takes long.
    private void CheckStuck()
    {
        _stuckPending = false;
        _stuckSearch.Drop();
        if (!Board.IsWon && _plan.From(Board) is null && _stuckSearch.Start(Board) is { } result)
        {
            Settle(result);
        }
    }

    private void Settle(SolverResult result)
    {
        if (result.Winnable)
        {
            _plan.Follow(Board, result.Moves);
        }
        _stuckPending = !result.Winnable && !Board.IsWon;
    }

    public void HideHint()
    {
        ShownHint = null;
        _hintSearch.Drop();
        ShowThinking(false);
        hintFrom?.SetActive(false);
        hintTo?.SetActive(false);
    }

    private static void Mark(SceneObject? marker, decider bottle)
    {
        if (marker is not null)
        {
            marker.Position = bottle.Owner.Position + new System.Numerics.Vector2(0, 90);
            marker.SetActive(true);
        }
    }
}
