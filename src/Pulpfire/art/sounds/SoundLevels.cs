using Pulpfire.Platform;

namespace Pulpfire.Art.Sounds;

/// <summary>
/// How loud each kind of sound is, set against the others on purpose: music sits under everything,
/// a button's click and the small pick-ups come clearly over it, the cuts and pops of play a step
/// louder, and a win a little above the cuts, with a loss just under the win.
/// </summary>
public static class SoundLevels
{
    /// <summary>Every tune, over its whole loop.</summary>
    public static LoudnessTarget Music { get; } = new(-25, WholeLoop: true);

    /// <summary>Button clicks, taps and panels opening.</summary>
    public static LoudnessTarget Tap { get; } = new(-20);

    /// <summary>Coins, stars and the shop's till: small rewards.</summary>
    public static LoudnessTarget Pickup { get; } = new(-18);

    /// <summary>Throws, cuts, splashes, juice, pops and the cannon: the sounds of play.</summary>
    public static LoudnessTarget Play { get; } = new(-18);

    /// <summary>A lost heart, a failed buy, the losing cheer and jingle.</summary>
    public static LoudnessTarget Loss { get; } = new(-17);

    /// <summary>Winning cheers and jingles, achievements and confirmed rewards.</summary>
    public static LoudnessTarget Win { get; } = new(-15);

    /// <summary>The fortune wheel's run of ticks, which goes on for seconds under the panel.</summary>
    public static LoudnessTarget Ticking { get; } = new(-21);
}
