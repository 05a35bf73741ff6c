namespace Pulpfire.Sort.Color;

/// <summary>A position with its bottles taken as a set: the bottles' layers, sorted and packed into four words.</summary>
public readonly record struct BoardKey(ulong A, ulong B, ulong C, ulong D);
