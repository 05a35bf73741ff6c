namespace Pulpfire.Sort.Color;

/// <summary>A level's starting bottles and the solver's proof of them.</summary>
public sealed record ColorLevel(ColorBoard Board, SolverResult Proof);
