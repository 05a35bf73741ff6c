using Pulpfire.Platform;

namespace Pulpfire.Sort.Color;

/// <summary>
/// Keyboard play: digits 1 to 9 and 0 tap the bottles in order, Ctrl+Z or Backspace undoes, H hints.
/// Esc and Enter go to what is on top: the play's pause, or the open panel's back and first button.
/// </summary>
public sealed class ColorSortKeys : Component
{
    /// <summary>
    /// The position in this array is the bottle's index, so 0 comes last and taps the tenth bottle.
    /// </summary>
    private static readonly Key[] _digits =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0];

    protected internal override void FrameUpdate()
    {
        var input = Game.Input;
        if (ColorManager.instance is not { } manager || Game.Services.Ads.Showing is not null)
        {
            return;
        }
        if (manager.PanelOpen)
        {
            return;
        }
        if (input.KeyBegan(Key.Backspace) || (input.KeyBegan(Key.Z) && input.KeyHeld(Key.Control)))
        {
            manager.Undo();
            return;
        }
        if (input.KeyBegan(Key.H))
        {
            manager.Hint();
            return;
        }
        for (var i = 0; i < _digits.Length && i < manager.Bottles.Count; i++)
        {
            if (input.KeyBegan(_digits[i]))
            {
                raysender.instance?.Tap(manager.Bottles[i]);
                return;
            }
        }
    }
}
