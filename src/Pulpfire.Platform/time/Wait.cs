namespace Pulpfire.Platform;

/// <summary>What a timed routine yields to wait: scaled or real seconds, or a condition. Yield null to wait one frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new ForSeconds(seconds, real: false);

    public static Wait RealSeconds(float seconds) => new ForSeconds(seconds, real: true);

    public static Wait Until(Func<bool> condition) => new ForCondition(condition);

    internal abstract void Begin(GameTime time);

    internal abstract bool IsOver(GameTime time);

    private sealed class ForSeconds(float seconds, bool real) : Wait
    {
        private float _until;

        internal override void Begin(GameTime time) => _until = (real ? time.RealElapsed : time.Elapsed) + seconds;

        internal override bool IsOver(GameTime time) => (real ? time.RealElapsed : time.Elapsed) >= _until - 1e-5f;
    }

    private sealed class ForCondition(Func<bool> condition) : Wait
    {
        internal override void Begin(GameTime time) { }

        internal override bool IsOver(GameTime time) => condition();
    }
}
