namespace Pulpfire.Sort.Color;

// The game calls this component by its own lower-case name.
#pragma warning disable CS8981

/// <summary>A bottle set back to earlier layers, for undo: the layers, and the cap taken off again if it had been put on since.</summary>
public sealed partial class decider
{
    /// <summary>Fills each slot with the colour named for it (none for an empty slot) and counts again.</summary>
    public void Restore(IReadOnlyList<string?> colours)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            foreach (var image in SlotImages(slot))
            {
                image.FillAmount = image.Owner.Name == colours[slot] ? 1 : 0;
            }
        }
        if (!x)
        {
            x = true;
            Body.GetChild(1).SetActive(false);
            effect.SetActive(false);
            Enabled = true;
        }
        resetting();
        y = noofempty < Slots;
    }

    /// <summary>Whether the bottle counts as finished: capped, or empty.</summary>
    public bool IsFinished => !x || !y;

    /// <summary>Turns the symbols back against the tilt, so a plus never reads as a cross in a tilted bottle.</summary>
    private void KeepSymbolsUpright()
    {
        var turn = -(Owner.LocalRotation + container.LocalRotation);
        for (var slot = 0; slot < Slots; slot++)
        {
            foreach (var image in SlotImages(slot))
            {
                if (image.Owner.ChildCount > 0)
                {
                    image.Owner.GetChild(0).LocalRotation = turn;
                }
            }
        }
    }

    /// <summary>Shows the colour-blind symbol on every layer that is at least half there, while the setting is on.</summary>
    public void ShowSymbols()
    {
        var on = ColorManager.instance?.SymbolsOn == true;
        for (var slot = 0; slot < Slots; slot++)
        {
            foreach (var image in SlotImages(slot))
            {
                if (image.Owner.ChildCount > 0)
                {
                    image.Owner.GetChild(0).SetActive(on && image.FillAmount >= 0.5f);
                }
            }
        }
    }
}
