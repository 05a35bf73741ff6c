using Pulpfire.Platform;

namespace Pulpfire.Sort.Color;

/// <summary>The player's help: undo as often as wanted, a hint from the solver, and word of a position that cannot be won.</summary>
public sealed partial class ColorManager
{
    public SceneObject? hintFrom;
    public SceneObject? hintTo;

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

    /// <summary>Points at the first pour of a shortest win; says so when the position cannot be won.</summary>
    public bool Hint()
    {
        if (decider.complete_cond || _bottles.Any(b => b.IsBusy))
        {
            return false;
        }
        Click();
        // The hint is made by tapping its two bottles, so a bottle the player had lifted goes back down first.
        raysender.instance?.Lower();
        if (ColorSolver.Hint(Board) is not { } move)
        {
            stuckPanel.SetActive(true);
            return false;
        }
        ShownHint = move;
        Mark(hintFrom, _bottles[move.From]);
        Mark(hintTo, _bottles[move.To]);
        return true;
    }

    public void HideHint()
    {
        ShownHint = null;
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
