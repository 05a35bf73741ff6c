/*
 * Turns key presses into calls on the level. FrameUpdate runs its checks in order and returns
 * after the first match, so a frame performs one action at most: Esc, then Enter, then, only while
 * no panel is open, undo, hint and the bottle digits. Digits go through raysender, while the rest
 * goes to ColorManager or, for Enter, to a button found in focused.
 */
using Pulpfire.Platform;

namespace Pulpfire.Sort.Color;

/// <summary>
/// Keyboard play: digits 1 to 9 and 0 tap the bottles in order, Ctrl+Z or Backspace undoes, H hints,
/// Esc pauses and closes panels, Enter presses the open panel's first button.
/// </summary>
public sealed class ColorSortKeys : Component
{
    /// <summary>
    /// The position in this array is the bottle's index, so 0 comes last and taps the tenth bottle.
    /// </summary>
    private static readonly Key[] _digits =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0];

    /// <summary>The button Enter presses on each panel, by panel.</summary>
    public readonly Dictionary<SceneObject, Button> focused = [];

    protected internal override void FrameUpdate()
    {
        var input = Game.Input;
        if (ColorManager.instance is not { } manager || Game.Services.Ads.Showing is not null)
        {
            return;
        }
        if (input.KeyBegan(Key.Escape))
        {
            Escape(manager);
            return;
        }
        if (input.KeyBegan(Key.Enter))
        {
            PressFocused();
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

    private static void Escape(ColorManager manager)
    {
        // Esc does nothing on the complete panel; without this return it would fall through to
        // pausing.
        if (manager.completePanel.ActiveSelf)
        {
            return;
        }
        if (manager.stuckPanel.ActiveSelf)
        {
            manager.stuckPanel.SetActive(false);
        }
        else if (manager.shopPanel.ActiveSelf)
        {
            manager.BtnAction("shop_off");
        }
        else
        {
            manager.BtnAction(manager.pausePanel.ActiveSelf ? "resume" : "pause");
        }
    }

    private void PressFocused()
    {
        // Several panels can be registered, so a button is clicked only when its panel is active
        // and it is itself visible and interactable.
        foreach (var (panel, button) in focused)
        {
            if (panel.ActiveSelf && button.Owner.ActiveInHierarchy && button.Interactable)
            {
                button.Click();
                return;
            }
        }
    }
}
