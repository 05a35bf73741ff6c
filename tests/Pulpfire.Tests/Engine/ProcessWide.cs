namespace Pulpfire.Tests.Engine;

/// <summary>
/// Tests that share something no game owns (the terminal, child runs of the desktop game that time
/// themselves) run one at a time, after the parallel ones.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "Process-wide";
}
