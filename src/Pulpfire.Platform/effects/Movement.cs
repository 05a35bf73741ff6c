namespace Pulpfire.Platform;

/// <summary>What a tween or a motion is to the eye, which decides what reduced motion does with it.</summary>
public enum Movement
{
    /// <summary>Part of play (a turning target, a recoiling cannon): always played as made.</summary>
    Play,

    /// <summary>A look coming or going (a pop-in, a rise and fade): played in a fraction of its time with reduced motion.</summary>
    Transition,

    /// <summary>Endless decoration (a pulse, a bob, a sway): held at rest with reduced motion.</summary>
    Ambient,
}
