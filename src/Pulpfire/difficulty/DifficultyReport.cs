using System.Globalization;
using System.Text;
using Pulpfire.Level;

namespace Pulpfire.Difficulty;

/// <summary>
/// The level design's measure: every main-run and map level played headlessly by seeded players,
/// and its moments looked at throw by throw. The same seeds give the same table on any machine.
/// </summary>
public static class DifficultyReport
{
    /// <summary>Seconds of each level watched, without a throw, for its moments.</summary>
    public const float WatchedSeconds = 20;

    /// <summary>Seconds watched for the games played over the moments: long enough for a careful player to finish.</summary>
    public const float PlayedSeconds = 40;

    /// <summary>Games of the aiming player at each timing error, over the recorded seeds.</summary>
    public const int AimedGames = 200;

    /// <summary>The main run's levels the printed report covers, the stored ones and those that follow them.</summary>
    public const int ReportedMainLevels = 120;

    /// <summary>From the basket's cut until its fruits show.</summary>
    public const float RevealSeconds = 1.1f;

    /// <summary>Every level of both runs, the main run's first: its stored levels, or as many as asked for.</summary>
    public static IReadOnlyList<LevelPick> Levels(int? mainLevels = null)
    {
        using var run = new LevelPick(false, 0).Open(1);
        var level = GameManager.instance!;
        return
        [
            .. Enumerable.Range(0, mainLevels ?? level.Levels.ChildCount).Select(i => new LevelPick(false, i)),
            .. Enumerable.Range(0, level.MapLevels.ChildCount).Select(i => new LevelPick(true, i)),
        ];
    }

    /// <summary>Trials of each player on each level in the full report, seeds 1 and up.</summary>
    public const int Trials = 20;

    /// <summary>Seeds whose moments the full report looks at (a seed decides a basket's place and a target's motion).</summary>
    public const int MomentSeeds = 3;

    /// <summary>One level's figures as the full report measures them.</summary>
    public static LevelDifficulty Measure(LevelPick level) => Measure(level, Trials, MomentSeeds);

    /// <summary>One level's figures: its moments over the first seeds, each player's trials over the seeds 1 to <paramref name="trials"/>.</summary>
    public static LevelDifficulty Measure(LevelPick level, int trials, int momentSeeds)
    {
        var moments = Enumerable.Range(1, momentSeeds).Select(seed => ThrowMoments.Record(level, seed, WatchedSeconds)).ToList();
        var first = moments[0];
        var kind = first.IsBonus ? LevelKind.Bonus : first.IsBoss ? LevelKind.Boss : first.HasBasket ? LevelKind.Basket : LevelKind.Plain;
        var demo = Enumerable.Range(1, trials).Select(seed => LevelTrial.Play(level, TrialPlayer.Demo, seed)).ToList();
        var won = demo.Where(o => o.Won).Select(o => o.Seconds).Order().ToList();
        var played = kind == LevelKind.Bonus
            ? null
            : Enumerable.Range(1, momentSeeds).Select(seed => ThrowMoments.Record(level, seed, PlayedSeconds)).ToList();
        return new LevelDifficulty(
            level,
            kind,
            first.LayoutFruits,
            first.ToughCount,
            first.BombCount,
            moments.Average(m => m.Share()),
            moments.Max(m => m.LongestWait()),
            Median(moments.Select(m => m.Window())),
            kind == LevelKind.Basket ? moments.Max(m => m.RevealWait(RevealSeconds)) : null,
            WinRate(level, TrialPlayer.Random, trials),
            WinRate(level, TrialPlayer.Holding, trials),
            won.Count,
            trials,
            won.Count == 0 ? float.NaN : won[won.Count / 2],
            played is null ? null : AimedWins(level, played, AimingThrower.TimingErrors[0]),
            played is null ? null : AimedWins(level, played, AimingThrower.TimingErrors[1]),
            played is null ? null : SteadyTapper.MostWins(played));
    }

    /// <summary>The aiming player's win rate: its hand's seed is written out from the level, as a hash changes from run to run.</summary>
    private static double AimedWins(LevelPick level, IReadOnlyList<ThrowMoments> seeds, float timingError)
    {
        var hand = new Random((level.Map ? 5000 : 0) + level.Index + (int)(timingError * 1000 * 7919));
        return Enumerable.Range(0, AimedGames).Count(g => AimingThrower.Plays(seeds[g % seeds.Count], timingError, hand)) / (double)AimedGames;
    }

    /// <summary>The report as a fixed-width table, one line a level.</summary>
    public static string Table(IEnumerable<LevelDifficulty> levels)
    {
        var text = new StringBuilder();
        text.AppendLine("level     kind   fruits tough bombs  cut%  wait s  window s  reveal s  random%  hold%  demo   demo s  aim80%  aim120%  tap");
        foreach (var l in levels)
        {
            text.AppendLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{l.Level,-8}  {Kind(l.Kind),-6} {l.Fruits,6} {l.Tough,5} {l.Bombs,5}  {100 * l.Share,4:0}  {l.LongestWait,6:0.00}  {l.Window,8:0.00}  {Optional(l.RevealWait),8}  {100 * l.RandomWins,7:0}  {100 * l.HoldingWins,5:0}  {l.DemoWins,2}/{l.Trials,-2}  {l.DemoSeconds,6:0.0}  {Percent(l.SureWins),6}  {Percent(l.HurriedWins),7}  {Optional(l.TapperWins),3}"));
        }
        return text.ToString();
    }

    private static double WinRate(LevelPick level, TrialPlayer player, int trials) =>
        Enumerable.Range(1, trials).Count(seed => LevelTrial.Play(level, player, seed).Won) / (double)trials;

    private static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static string Kind(LevelKind kind) => kind switch
    {
        LevelKind.Basket => "basket",
        LevelKind.Bonus => "bonus",
        LevelKind.Boss => "boss",
        _ => "",
    };

    private static string Percent(double? rate) => rate is { } r ? (100 * r).ToString("0", CultureInfo.InvariantCulture) : "";

    private static string Optional(int? count) => count is { } c ? c.ToString(CultureInfo.InvariantCulture) : "";

    private static string Optional(float? seconds) => seconds is { } s ? s.ToString("0.00", CultureInfo.InvariantCulture) : "";
}
