using Pulpfire.Platform;

namespace Pulpfire.Sort;

/// <summary>
/// The board by keyboard: 1 to 8 pick tubes from the left (a second digit drops), Ctrl+Z or Backspace
/// undoes, H hints, Esc pauses and closes the pause panel, Enter presses the open panel's first button.
/// </summary>
public sealed class BoardKeys : Component
{
    private static readonly Key[] _digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8];

    public BallManager board = null!;

    /// <summary>The button Enter presses on the complete panel and on the board's message that it cannot be won.</summary>
    public Button completeDefault = null!;
    public Button unwinnableDefault = null!;

    protected internal override void FrameUpdate()
    {
        var input = Game.Input;
        if (SortAds.IsShowing(Game))
        {
            return;
        }
        if (input.KeyBegan(Key.Escape))
        {
            Escape();
        }
        else if (input.KeyBegan(Key.Enter))
        {
            Enter();
        }
        else if (input.KeyBegan(Key.Backspace) || (input.KeyBegan(Key.Z) && input.KeyHeld(Key.Control)))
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

    private void Escape()
    {
        if (board.IsPaused)
        {
            board.BtnAction("resume");
        }
        else if (!board.completePanel.ActiveSelf)
        {
            board.BtnAction("pause");
        }
    }

    private void Enter()
    {
        if (board.IsPaused)
        {
            board.BtnAction("resume");
        }
        else if (board.completePanel.ActiveSelf)
        {
            completeDefault.Click();
        }
        else if (board.unwinnablePanel.ActiveSelf)
        {
            unwinnableDefault.Click();
        }
    }

}
