namespace Pulpfire.Platform;

/// <summary>A value moving over a duration along an easing curve; settings chain, like obj.ScaleTo(...).SetEase(...).</summary>
public sealed class Tween
{
    private readonly Action<float> _apply;
    private Ease _ease = Ease.OutQuad;
    private EaseCurve? _curve;
    private Action? _onComplete;
    private float _delay;
    private int _loopsLeft;
    private LoopKind _loopKind;
    private bool _forward = true;
    private float _elapsed;

    internal Tween(SceneObject? target, float duration, Action<float> apply)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        _apply = apply;
    }

    public SceneObject? Target { get; }

    public float Duration { get; private set; }

    public bool UsesRealTime { get; private set; }

    /// <summary>What the tween is to the eye; reduced motion shortens a transition and holds an ambient loop.</summary>
    public Movement Movement { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        _curve = null;
        return this;
    }

    public Tween SetEase(EaseCurve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Repeats the tween; a count of -1 repeats it for ever.</summary>
    public Tween SetLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        _loopsLeft = count < 0 ? -1 : Math.Max(0, count - 1);
        _loopKind = kind;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Runs on real time, so the tween moves even while the time scale is 0.</summary>
    public Tween SetRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    public Tween SetMovement(Movement movement)
    {
        Movement = movement;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    public void Kill() => IsAlive = false;

    /// <summary>Back to its start with a new duration, alive again, its ease, loops and callback kept for the caller to set anew.</summary>
    internal void Restart(float duration)
    {
        Duration = Math.Max(0, duration);
        _elapsed = 0;
        _delay = 0;
        _loopsLeft = 0;
        _forward = true;
        IsAlive = true;
    }

    /// <summary>Jumps to the end, applies the final value and completes.</summary>
    public void Complete()
    {
        if (!IsAlive)
        {
            return;
        }
        _apply(Shape(_forward ? 1 : 0));
        IsAlive = false;
        _onComplete?.Invoke();
    }

    /// <summary>Keeps the tween at its start, where the object rests, for as long as it is held.</summary>
    internal void Hold()
    {
        if (!IsAlive)
        {
            return;
        }
        _elapsed = 0;
        _forward = true;
        _apply(Shape(0));
    }

    private float Shape(float t) => _curve?.Evaluate(t) ?? Easing.Apply(_ease, t);

    /// <summary>Moves the tween on by the given seconds; true once it has ended.</summary>
    internal bool Advance(float seconds)
    {
        if (!IsAlive)
        {
            return true;
        }
        if (_delay > 0)
        {
            _delay -= seconds;
            if (_delay > 0)
            {
                return false;
            }
            seconds = -_delay;
            _delay = 0;
        }
        _elapsed += seconds;
        while (true)
        {
            var t = Duration <= 0 ? 1 : Math.Min(1, _elapsed / Duration);
            _apply(Shape(_forward ? t : 1 - t));
            if (t < 1)
            {
                return false;
            }
            if (_loopsLeft == 0)
            {
                IsAlive = false;
                _onComplete?.Invoke();
                return true;
            }
            if (_loopsLeft > 0)
            {
                _loopsLeft--;
            }
            _elapsed = Duration <= 0 ? 0 : _elapsed - Duration;
            if (_loopKind == LoopKind.BackAndForth)
            {
                _forward = !_forward;
            }
            if (Duration <= 0)
            {
                return false;
            }
        }
    }
}
