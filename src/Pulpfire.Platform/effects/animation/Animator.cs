namespace Pulpfire.Platform;

/// <summary>
/// Plays code-defined motions on its object through a state machine of named states, whose
/// transitions follow trigger, bool and float parameters or the end of a motion; it keeps integer
/// parameters for the game too. It moves on by the frame time times <see cref="Speed"/> in its
/// frame call. Each time its object becomes active it starts over in the default state with no
/// trigger set, while bool, float and integer values stay.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorState> _states = [];
    private readonly AnimatorState _anyState = new("Any State", null, isAny: true);

    [NotCopied]
    private readonly HashSet<string> _triggers = [];

    [NotCopied]
    private readonly Dictionary<string, bool> _bools = [];

    [NotCopied]
    private readonly Dictionary<string, float> _floats = [];

    [NotCopied]
    private readonly Dictionary<string, int> _integers = [];

    [NotCopied]
    private AnimatorState? _current;

    [NotCopied]
    private float _time;

    [NotCopied]
    private float _played;

    [NotCopied]
    private bool _atStart;

    [NotCopied]
    private Pose? _rest;

    /// <summary>Playback speed; 2 plays every motion twice as fast, 0 holds it.</summary>
    public float Speed = 1;

    /// <summary>Plays on real time, so motions go on while the time scale is 0.</summary>
    public bool UseRealTime;

    /// <summary>The state entered on activation; the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    /// <summary>Its transitions are checked from every state, before the current state's own.</summary>
    public AnimatorState AnyState => _anyState;

    public IReadOnlyList<AnimatorState> States => _states;

    public AnimatorState? CurrentState => _current;

    /// <summary>Seconds into the current pass of the current state's motion.</summary>
    public float StateTime => _time;

    /// <summary>The pose motions move the object around; taken from the object when a motion first poses it.</summary>
    public Pose Rest
    {
        get => _rest ?? Pose.Of(Owner);
        set => _rest = value;
    }

    public AnimatorState AddState(string name, Motion? motion = null)
    {
        if (FindState(name) is not null)
        {
            throw new ArgumentException("The animator already has a state " + name, nameof(name));
        }
        var state = new AnimatorState(name, motion);
        _states.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorState? FindState(string name) => _states.Find(s => s.Name == name);

    public bool IsInState(string name) => _current?.Name == name;

    /// <summary>Jumps into the named state from its start, whatever the transitions say.</summary>
    public void Play(string stateName)
    {
        if (FindState(stateName) is { } state)
        {
            Enter(state);
        }
        else
        {
            Log.Write("Animator on " + Owner.Name + " has no state " + stateName);
        }
    }

    // Parameters: unknown names read as false or 0.

    /// <summary>Sets a trigger; it stays set until a transition uses it up or it is reset.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetBool(string name, bool value) => _bools[name] = value;

    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => _integers[name] = value;

    public int GetInteger(string name) => _integers.GetValueOrDefault(name);

    protected internal override void Activated()
    {
        _triggers.Clear();
        _current = null;
        if (DefaultState is { } state)
        {
            // Posing at once keeps a panel that pops in from showing at full size for a frame.
            Enter(state);
        }
    }

    protected internal override void FrameUpdate()
    {
        if (_current is null)
        {
            if (DefaultState is null)
            {
                return;
            }
            Enter(DefaultState);
        }
        var state = _current!;
        var pace = state.Motion is { } shown ? Game.ReducedMotion.Pace(shown.Movement) : 1;
        if (pace == 0)
        {
            Hold(state);
        }
        else
        {
            var speed = Speed * state.Speed * pace * (state.SpeedParameter is { } p ? _floats.GetValueOrDefault(p, 1) : 1);
            Advance(state, (UseRealTime ? Time.RealDelta : Time.ScaledFrameDelta) * speed);
        }
        if (_current == state && IsLive && NextState() is { } next)
        {
            Enter(next);
        }
    }

    private void Enter(AnimatorState state)
    {
        _current = state;
        _time = 0;
        _played = 0;
        _atStart = true;
        state.Motion?.Apply(Owner, RestPose(), 0);
    }

    private Pose RestPose() => _rest ??= Pose.Of(Owner);

    // Held decoration rests in its first pose and raises no events; it goes on from there when let go.
    private void Hold(AnimatorState state)
    {
        _time = 0;
        _played = 0;
        _atStart = true;
        state.Motion!.Apply(Owner, RestPose(), 0);
    }

    private void Advance(AnimatorState state, float delta)
    {
        if (state.Motion is not { } motion || delta == 0)
        {
            return;
        }
        var from = _time;
        var to = motion.Loop ? from + delta : Math.Clamp(from + delta, 0, motion.Length);
        _time = motion.PassTime(to);
        _played = MathF.Min(_played + MathF.Abs(delta), motion.Length);
        var atStart = _atStart;
        _atStart = false;
        motion.Apply(Owner, RestPose(), to);
        var events = motion.Events;
        for (var k = 0; k < events.Count; k++)
        {
            var e = events[k];
            var times = delta > 0
                ? motion.Crossings(e.Time, from, to, withLow: atStart, withHigh: true)
                : motion.Crossings(e.Time, to, from, withLow: true, withHigh: atStart);
            for (var i = 0; i < times; i++)
            {
                // An event may switch the state or hide the object; the old motion's later events then lapse.
                if (_current != state || !IsLive)
                {
                    return;
                }
                Game.Guard(this, () => e.Action(Owner));
            }
        }
    }

    private AnimatorState? NextState()
    {
        var anyWay = _anyState.Transitions;
        for (var i = 0; i < anyWay.Count; i++)
        {
            var t = anyWay[i];
            // A held condition of the any-state would restart the current state every frame; a trigger may.
            if ((t.Target != _current || t.Kind == TransitionKind.Trigger) && Holds(t))
            {
                return Take(t);
            }
        }
        var ownWay = _current!.Transitions;
        for (var i = 0; i < ownWay.Count; i++)
        {
            var t = ownWay[i];
            if (Holds(t))
            {
                return Take(t);
            }
        }
        return null;
    }

    private bool Holds(AnimatorTransition t) => t.Kind switch
    {
        TransitionKind.Trigger => _triggers.Contains(t.Parameter),
        TransitionKind.Bool => GetBool(t.Parameter) == t.Flag,
        TransitionKind.FloatAbove => GetFloat(t.Parameter) > t.Threshold,
        TransitionKind.FloatBelow => GetFloat(t.Parameter) < t.Threshold,
        _ => _current!.Motion is not { } motion || _played >= motion.Length - 1e-5f,
    };

    private AnimatorState Take(AnimatorTransition t)
    {
        if (t.Kind == TransitionKind.Trigger)
        {
            _triggers.Remove(t.Parameter);
        }
        return t.Target;
    }
}
