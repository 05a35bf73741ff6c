using Pulpfire.Platform;

namespace Pulpfire.Sort;

/// <summary>
/// The board by keyboard: 1 to 8 pick tubes from the left (a second digit drops), Ctrl+Z or Backspace
/// undoes, H hints. Esc and Enter go to what is on top: the play's pause, or the open panel's back and first button.
/// </summary>
public sealed class BoardKeys : Component
{
    private static readonly Key[] _digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8];

    public BallManager board = null!;

    protected internal override void FrameUpdate()
    {
        var input = Game.Input;
        if (SortAds.IsShowing(Game))
        {
            return;
        }
        if (input.KeyBegan(Key.Backspace) || (input.KeyBegan(Key.Z) && input.KeyHeld(Key.Control)))
        {
            board.Undo();
        }
        else if (input.KeyBegan(Key.H))
        {
            board.Hint();
        }
        else
        {
            for (var n = 0; n < _digits.Length; n++)
            {
                if (input.KeyBegan(_digits[n]))
                {
                    board.Pick(n);
                }
            }
        }
    }
}
