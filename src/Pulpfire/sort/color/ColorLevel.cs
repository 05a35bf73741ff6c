namespace Pulpfire.Sort.Color;

/// <summary>A level's starting bottles and their measure.</summary>
public sealed record ColorLevel(ColorBoard Board, BoardMeasure Measure);
