namespace Pulpfire.Platform;

/// <summary>A code-defined animation: a pose over a length in seconds, played once or looping, raising events at set times.</summary>
public sealed class Motion
{
    private readonly MotionStep _step;
    private readonly List<MotionEvent> _events = [];

    public Motion(float length, bool loop, MotionStep step)
    {
        if (!(length >= 0) || (loop && length == 0))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "A motion lasts 0 seconds or more, a looping one more than 0");
        }
        Length = length;
        Loop = loop;
        _step = step;
    }

    public float Length { get; }

    public bool Loop { get; }

    /// <summary>What the motion is to the eye; reduced motion shortens a transition and holds an ambient loop.</summary>
    public Movement Movement { get; init; }

    public IReadOnlyList<MotionEvent> Events => _events;

    /// <summary>Raises the action on the animated object each time playback passes the given second of the motion.</summary>
    public Motion AddEvent(float time, Action<SceneObject> action)
    {
        if (!(time >= 0 && time <= Length))
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "An event of a motion " + Length + " s long lies within it");
        }
        var at = _events.FindIndex(e => e.Time > time);
        _events.Insert(at < 0 ? _events.Count : at, new MotionEvent(time, action));
        return this;
    }

    /// <summary>The second within one pass that a playing time shows: wrapped for a loop, held at the ends otherwise.</summary>
    internal float PassTime(float time) =>
        Loop ? time - (MathF.Floor(time / Length) * Length) : Math.Clamp(time, 0, Length);

    internal void Apply(SceneObject target, Pose rest, float time) => _step(target, rest, PassTime(time));

    /// <summary>How often playback over the span from low to high passes the event, counting each end only when asked.</summary>
    internal int Crossings(float eventTime, float low, float high, bool withLow, bool withHigh)
    {
        if (!Loop)
        {
            var aboveLow = withLow ? eventTime >= low : eventTime > low;
            var belowHigh = withHigh ? eventTime <= high : eventTime < high;
            return aboveLow && belowHigh ? 1 : 0;
        }
        var first = withLow ? MathF.Ceiling((low - eventTime) / Length) : MathF.Floor((low - eventTime) / Length) + 1;
        var last = withHigh ? MathF.Floor((high - eventTime) / Length) : MathF.Ceiling((high - eventTime) / Length) - 1;
        return (int)Math.Max(0, last - first + 1);
    }
}
