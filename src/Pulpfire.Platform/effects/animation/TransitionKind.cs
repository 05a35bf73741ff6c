namespace Pulpfire.Platform;

/// <summary>What lets an animator transition fire.</summary>
internal enum TransitionKind
{
    Trigger,
    Bool,
    FloatAbove,
    FloatBelow,
    MotionEnd,
}
