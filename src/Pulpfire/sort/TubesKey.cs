namespace Pulpfire.Sort;

/// <summary>A fruit-sort board's tubes packed into two halves: six tubes each, the tube count on top of the second.</summary>
public readonly record struct TubesKey(UInt128 Low, UInt128 High);
