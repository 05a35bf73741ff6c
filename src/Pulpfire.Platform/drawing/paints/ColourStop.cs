namespace Pulpfire.Platform;

/// <summary>A colour a gradient passes through, at an offset from 0 (its start) to 1 (its end).</summary>
public readonly record struct ColourStop(float Offset, Colour Colour);
