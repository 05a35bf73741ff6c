namespace Pulpfire.Platform;

/// <summary>Children left to right, a spacing apart: a toolbar, a row of buttons or offers.</summary>
public sealed class Row : LineLayout
{
    protected override bool RunsAcross => true;
}
