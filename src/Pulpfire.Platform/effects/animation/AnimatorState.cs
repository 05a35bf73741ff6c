namespace Pulpfire.Platform;

/// <summary>
/// A state of an animator: the motion it plays, its speed and the transitions out of it, checked in
/// the order they were added. States are definitions: a template and its copies share them.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = [];

    internal AnimatorState(string name, Motion? motion, bool isAny = false)
    {
        Name = name;
        Motion = motion;
        IsAny = isAny;
    }

    public string Name { get; }

    public Motion? Motion { get; }

    /// <summary>Multiplies the animator's speed while this state plays; negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A float parameter that further multiplies the speed; counts as 1 until it is first set.</summary>
    public string? SpeedParameter { get; set; }

    internal bool IsAny { get; }

    internal IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>Goes to the target when the trigger is set, and uses the trigger up.</summary>
    public AnimatorState OnTrigger(string trigger, AnimatorState target) => Add(TransitionKind.Trigger, trigger, false, 0, target);

    public AnimatorState OnBool(string parameter, bool value, AnimatorState target) => Add(TransitionKind.Bool, parameter, value, 0, target);

    public AnimatorState OnFloatAbove(string parameter, float threshold, AnimatorState target) =>
        Add(TransitionKind.FloatAbove, parameter, false, threshold, target);

    public AnimatorState OnFloatBelow(string parameter, float threshold, AnimatorState target) =>
        Add(TransitionKind.FloatBelow, parameter, false, threshold, target);

    /// <summary>Goes to the target once the motion has played through (at once for a state without one).</summary>
    public AnimatorState OnMotionEnd(AnimatorState target) => Add(TransitionKind.MotionEnd, "", false, 0, target);

    private AnimatorState Add(TransitionKind kind, string parameter, bool flag, float threshold, AnimatorState target)
    {
        if (target.IsAny)
        {
            throw new ArgumentException("A transition of " + Name + " cannot lead into the any-state", nameof(target));
        }
        _transitions.Add(new AnimatorTransition(kind, parameter, flag, threshold, target));
        return this;
    }

    public override string ToString() => Name;
}
