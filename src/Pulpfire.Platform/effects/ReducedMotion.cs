namespace Pulpfire.Platform;

/// <summary>
/// The player's reduced-motion choice, which tweens and animators read as they run: transitions take
/// a fraction of their time, endless decoration holds still, and effects that blink (a rapid reveal,
/// chasing lamps) show steadily instead.
/// </summary>
public sealed class ReducedMotion
{
    /// <summary>The share of its length a transition takes with reduced motion.</summary>
    public const float TransitionShare = 0.3f;

    public bool On { get; set; }

    /// <summary>Whether effects may flash: switch a look on and off in quick succession.</summary>
    public bool MayFlash => !On;

    /// <summary>How fast a movement of the kind plays now: 1 as made, faster for a shortened transition, 0 held at rest.</summary>
    public float Pace(Movement movement) => !On ? 1 : movement switch
    {
        Movement.Transition => 1 / TransitionShare,
        Movement.Ambient => 0,
        _ => 1,
    };
}
