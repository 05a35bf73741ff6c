using System.Collections;

namespace Pulpfire.Platform;

/// <summary>A running timed routine: a sequence of steps with waits between them, owned by a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator _steps;
    private object? _waitingOn;
    private int _resumeFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public Component Owner { get; }

    public bool IsFinished { get; private set; }

    /// <summary>Advances the routine on its runner's clock.</summary>
    internal Action Resume { get; set; } = () => { };

    public void Stop() => IsFinished = true;

    /// <summary>Runs the steps up to the next wait, once the current wait is over.</summary>
    internal void Advance(GameTime time)
    {
        if (IsFinished)
        {
            return;
        }
        switch (_waitingOn)
        {
            case Wait wait when !wait.IsOver(time):
            case Routine other when !other.IsFinished:
                return;
            case null when time.FrameCount < _resumeFrame:
                return;
        }
        if (!_steps.MoveNext())
        {
            IsFinished = true;
            return;
        }
        _waitingOn = _steps.Current;
        switch (_waitingOn)
        {
            case Wait wait:
                wait.Begin(time);
                break;
            case null:
                _resumeFrame = time.FrameCount + 1;
                break;
            case Routine:
                break;
            default:
                throw new InvalidOperationException("A routine of " + Owner.GetType().Name + " yielded " + _waitingOn.GetType().Name + "; yield null, a Wait or a Routine");
        }
    }
}
