namespace Pulpfire.Sort.Color;

/// <summary>
/// The layers one pour moves, as they flow: their colour, how many are still to go, the source's slot
/// draining and the target's slot filling now, and how far the current layer has gone (0 to 1).
/// </summary>
public readonly record struct PourFlow(int Colour, int Layers, int FromSlot, int ToSlot, float Flowed = 0)
{
    /// <summary>The current layer gone over: the next one starts a slot lower in the source and higher in the target.</summary>
    public PourFlow Next() => new(Colour, Layers - 1, FromSlot - 1, ToSlot + 1);
}
