namespace Pulpfire.Sort.Color;

/// <summary>One pour: the bottle lifted and the bottle it pours into, by their places on the board.</summary>
public readonly record struct PourMove(int From, int To);
