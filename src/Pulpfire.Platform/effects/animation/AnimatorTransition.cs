namespace Pulpfire.Platform;

/// <summary>A way out of an animator state: a condition on a parameter or on the motion's end, and the state it leads to.</summary>
internal sealed record AnimatorTransition(TransitionKind Kind, string Parameter, bool Flag, float Threshold, AnimatorState Target);
