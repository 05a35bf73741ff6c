using Pulpfire.Art.Shops;
using Pulpfire.Art.Sort.Color;
using Pulpfire.Platform;

namespace Pulpfire.Art.Sounds;

/// <summary>
/// Every sound of the game, each one clip shared by all scenes. A clip is synthesised the first
/// time it is played and then kept, so only what a session hears takes memory.
/// </summary>
public static class GameSounds
{
    public static AudioClip Click { get; } = new("click", InterfaceSounds.Click, SoundLevels.Tap);

    public static AudioClip PopUp { get; } = new("pop-up", InterfaceSounds.PopUp, SoundLevels.Tap);

    public static AudioClip TapToContinue { get; } = new("tap-to-continue", InterfaceSounds.TapToContinue, SoundLevels.Tap);

    public static AudioClip Whoosh { get; } = new("whoosh", InterfaceSounds.Whoosh, SoundLevels.Play);

    public static AudioClip Star { get; } = new("star", InterfaceSounds.Star, SoundLevels.Pickup);

    public static AudioClip RewardConfirmed { get; } = new("reward-confirmed", InterfaceSounds.RewardConfirmed, SoundLevels.Win);

    public static AudioClip Achievement { get; } = new("achievement", InterfaceSounds.Achievement, SoundLevels.Win);

    /// <summary>Cut sounds to pick from at random, one per cut.</summary>
    public static IReadOnlyList<AudioClip> Cuts { get; } = Variants("cut", 4, FruitSounds.Cut, SoundLevels.Play);

    /// <summary>Splash sounds to pick from at random.</summary>
    public static IReadOnlyList<AudioClip> Splashes { get; } = Variants("splash", 3, FruitSounds.Splash, SoundLevels.Play);

    public static AudioClip JuiceBlop { get; } = new("juice-blop", FruitSounds.JuiceBlop, SoundLevels.Play);

    public static AudioClip Throw { get; } = new("throw", FruitSounds.Throw, SoundLevels.Play);

    public static AudioClip Coin { get; } = new("coin", RewardSounds.Coin, SoundLevels.Pickup);

    public static AudioClip WheelSpin { get; } = new("wheel-spin", RewardSounds.WheelSpin, SoundLevels.Ticking);

    public static AudioClip Cannon { get; } = new("cannon", LevelSounds.Cannon, SoundLevels.Play);

    public static AudioClip BombBlast { get; } = new("bomb-blast", HazardSounds.Blast, SoundLevels.Loss);

    public static AudioClip ShellKnock { get; } = new("shell-knock", HazardSounds.Knock, SoundLevels.Play);

    public static AudioClip BossEntrance { get; } = new("boss-entrance", HazardSounds.BossEntrance, SoundLevels.Win);

    public static AudioClip BalloonPop { get; } = new("balloon-pop", LevelSounds.BalloonPop, SoundLevels.Play);

    public static AudioClip HeartLost { get; } = new("heart-lost", LevelSounds.HeartLost, SoundLevels.Loss);

    public static AudioClip CheerGood { get; } = new("cheer-good", LevelSounds.CheerGood, SoundLevels.Win);

    public static AudioClip CheerBad { get; } = new("cheer-bad", LevelSounds.CheerBad, SoundLevels.Loss);

    public static AudioClip CompleteGood { get; } = new("complete-good", LevelSounds.CompleteGood, SoundLevels.Win);

    public static AudioClip CompleteBad { get; } = new("complete-bad", LevelSounds.CompleteBad, SoundLevels.Loss);

    public static AudioClip BallLift { get; } = new("ball-lift", SortSounds.Lift, SoundLevels.Play);

    public static AudioClip BallDrop { get; } = new("ball-drop", SortSounds.Drop, SoundLevels.Play);

    public static AudioClip BallRefused { get; } = new("ball-refused", SortSounds.Refused, SoundLevels.Tap);

    public static AudioClip TubeCleared { get; } = new("tube-cleared", SortSounds.Cleared, SoundLevels.Pickup);

    public static AudioClip SortWin { get; } = new("sort-win", SortSounds.Win, SoundLevels.Win);

    /// <summary>The level music, one picked per level.</summary>
    public static IReadOnlyList<AudioClip> LevelTunes { get; } =
    [
        new("level-tune-sunny", Tunes.LevelSunny, SoundLevels.Music),
        new("level-tune-bouncy", Tunes.LevelBouncy, SoundLevels.Music),
        new("level-tune-tropical", Tunes.LevelTropical, SoundLevels.Music),
    ];

    public static AudioClip MenuTune { get; } = new("menu-tune", Tunes.Menu, SoundLevels.Music);

    public static AudioClip SortTune { get; } = new("sort-tune", Tunes.Sort, SoundLevels.Music);

    /// <summary>Every one-shot effect.</summary>
    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        Click, PopUp, TapToContinue, Whoosh, Star, RewardConfirmed, Achievement,
        .. Cuts, .. Splashes, JuiceBlop, Throw,
        Coin, WheelSpin, Cannon, BombBlast, ShellKnock, BossEntrance, BalloonPop, HeartLost, CheerGood, CheerBad, CompleteGood, CompleteBad,
        .. ShopSounds.All, .. WeaponShopSounds.All, .. RewardClips.All, .. ColorSortSounds.All,
        BallLift, BallDrop, BallRefused, TubeCleared, SortWin,
    ];

    /// <summary>Every music loop.</summary>
    public static IReadOnlyList<AudioClip> Music { get; } = [.. LevelTunes, MenuTune, SortTune];

    /// <summary>The memory the samples made so far take.</summary>
    public static long SampleBytes => Music.Concat(Effects).Where(c => c.IsReady).Sum(c => c.Pcm.Length * (long)sizeof(short));

    /// <summary>Starts making what the first screen plays at once (its tune), the first thing a start does.</summary>
    public static void PrepareFirstScreen() => MenuTune.Prepare();

    /// <summary>
    /// Synthesises every clip on a background thread, the main menu's first (its tune and button
    /// sounds), then the rest of the music, so that no sound costs a frame the first time it plays.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(() =>
    {
        foreach (var clip in new[] { MenuTune, Click, TapToContinue, PopUp }.Concat(Music).Concat(Effects))
        {
            _ = clip.Pcm;
        }
    });

    private static AudioClip[] Variants(string name, int count, Func<int, float[]> recipe, LoudnessTarget level) =>
        [.. Enumerable.Range(1, count).Select(i => new AudioClip(name + "-" + i, () => recipe(i), level))];
}
