namespace Pulpfire.Platform;

/// <summary>Children top to bottom, a spacing apart: a list, a stack of buttons on a card.</summary>
public sealed class Column : LineLayout
{
    protected override bool RunsAcross => false;
}
