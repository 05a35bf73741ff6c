namespace Pulpfire.Platform;

/// <summary>Game time: scaled and real seconds, frame deltas, the time scale and the fixed physics step.</summary>
public sealed class GameTime
{
    /// <summary>Length of one physics step in scaled seconds.</summary>
    public const float FixedStep = 0.02f;

    private float _elapsed;
    private float _fixedElapsed;
    private float _scale = 1;

    /// <summary>Scaled seconds since the game started; inside a physics step, the time of that step.</summary>
    public float Elapsed => InPhysicsStep ? _fixedElapsed : _elapsed;

    /// <summary>Real seconds since the game started, unaffected by the time scale.</summary>
    public float RealElapsed { get; private set; }

    /// <summary>Scaled length of the current frame; inside a physics step, the step length.</summary>
    public float Delta => InPhysicsStep ? FixedStep : ScaledFrameDelta;

    public float RealDelta { get; private set; }

    public float ScaledFrameDelta { get; private set; }

    public float Scale
    {
        get => _scale;
        set => _scale = Math.Max(0, value);
    }

    public int FrameCount { get; private set; }

    public bool InPhysicsStep { get; private set; }

    internal float PhysicsElapsed => _fixedElapsed;

    internal void BeginFrame(float realDelta)
    {
        RealDelta = realDelta;
        RealElapsed += realDelta;
        ScaledFrameDelta = realDelta * _scale;
        _elapsed += ScaledFrameDelta;
        FrameCount++;
    }

    /// <summary>True while another whole physics step fits into the scaled time that has passed.</summary>
    internal bool NextPhysicsStepDue() => _fixedElapsed + FixedStep <= _elapsed + 1e-5f;

    internal void EnterPhysicsStep()
    {
        _fixedElapsed += FixedStep;
        InPhysicsStep = true;
    }

    internal void LeavePhysicsStep() => InPhysicsStep = false;
}
