using Pulpfire.Platform;

namespace Pulpfire.Art.Sounds;

/// <summary>
/// Every sound of the game, each one clip shared by all scenes. A clip is synthesised the first
/// time it is played and then kept, so only what a session hears takes memory.
/// </summary>
public static class GameSounds
{
    public static AudioClip Click { get; } = new("click", InterfaceSounds.Click);

    public static AudioClip PopUp { get; } = new("pop-up", InterfaceSounds.PopUp);

    public static AudioClip TapToContinue { get; } = new("tap-to-continue", InterfaceSounds.TapToContinue);

    public static AudioClip Whoosh { get; } = new("whoosh", InterfaceSounds.Whoosh);

    public static AudioClip Star { get; } = new("star", InterfaceSounds.Star);

    public static AudioClip RewardConfirmed { get; } = new("reward-confirmed", InterfaceSounds.RewardConfirmed);

    public static AudioClip Achievement { get; } = new("achievement", InterfaceSounds.Achievement);

    /// <summary>Cut sounds to pick from at random, one per cut.</summary>
    public static IReadOnlyList<AudioClip> Cuts { get; } = Variants("cut", 4, FruitSounds.Cut);

    /// <summary>Splash sounds to pick from at random.</summary>
    public static IReadOnlyList<AudioClip> Splashes { get; } = Variants("splash", 3, FruitSounds.Splash);

    public static AudioClip JuiceBlop { get; } = new("juice-blop", FruitSounds.JuiceBlop);

    public static AudioClip Throw { get; } = new("throw", FruitSounds.Throw);

    public static AudioClip Coin { get; } = new("coin", RewardSounds.Coin);

    public static AudioClip WheelSpin { get; } = new("wheel-spin", RewardSounds.WheelSpin);

    public static AudioClip Cannon { get; } = new("cannon", LevelSounds.Cannon);

    public static AudioClip BalloonPop { get; } = new("balloon-pop", LevelSounds.BalloonPop);

    public static AudioClip HeartLost { get; } = new("heart-lost", LevelSounds.HeartLost);

    public static AudioClip CheerGood { get; } = new("cheer-good", LevelSounds.CheerGood);

    public static AudioClip CheerBad { get; } = new("cheer-bad", LevelSounds.CheerBad);

    public static AudioClip CompleteGood { get; } = new("complete-good", LevelSounds.CompleteGood);

    public static AudioClip CompleteBad { get; } = new("complete-bad", LevelSounds.CompleteBad);

    public static AudioClip BallLift { get; } = new("ball-lift", SortSounds.Lift);

    public static AudioClip BallDrop { get; } = new("ball-drop", SortSounds.Drop);

    public static AudioClip BallRefused { get; } = new("ball-refused", SortSounds.Refused);

    public static AudioClip TubeCleared { get; } = new("tube-cleared", SortSounds.Cleared);

    public static AudioClip SortWin { get; } = new("sort-win", SortSounds.Win);

    /// <summary>The level music, one picked per level.</summary>
    public static IReadOnlyList<AudioClip> LevelTunes { get; } =
    [
        new("level-tune-sunny", Tunes.LevelSunny),
        new("level-tune-bouncy", Tunes.LevelBouncy),
        new("level-tune-tropical", Tunes.LevelTropical),
    ];

    public static AudioClip MenuTune { get; } = new("menu-tune", Tunes.Menu);

    public static AudioClip SortTune { get; } = new("sort-tune", Tunes.Sort);

    /// <summary>Every one-shot effect.</summary>
    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        Click, PopUp, TapToContinue, Whoosh, Star, RewardConfirmed, Achievement,
        .. Cuts, .. Splashes, JuiceBlop, Throw,
        Coin, WheelSpin, Cannon, BalloonPop, HeartLost, CheerGood, CheerBad, CompleteGood, CompleteBad,
        BallLift, BallDrop, BallRefused, TubeCleared, SortWin,
    ];

    /// <summary>Every music loop.</summary>
    public static IReadOnlyList<AudioClip> Music { get; } = [.. LevelTunes, MenuTune, SortTune];

    /// <summary>
    /// Synthesises every clip on a background thread, music first, so that no sound costs a frame
    /// the first time it plays.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(() =>
    {
        foreach (var clip in Music.Concat(Effects))
        {
            _ = clip.Samples;
        }
    });

    private static AudioClip[] Variants(string name, int count, Func<int, float[]> recipe) =>
        [.. Enumerable.Range(1, count).Select(i => new AudioClip(name + "-" + i, () => recipe(i)))];
}
