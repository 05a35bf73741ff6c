namespace Pulpfire.Sort;

/// <summary>One move of the fruit sort: the top ball of tube <see cref="From"/> onto tube <see cref="To"/>.</summary>
public readonly record struct SortMove(int From, int To);
