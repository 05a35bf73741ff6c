namespace Pulpfire.Platform;

/// <summary>How a looping tween goes round: start over, or back and forth.</summary>
public enum LoopKind
{
    Restart,
    BackAndForth,
}
