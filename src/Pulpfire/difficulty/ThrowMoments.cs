using System.Numerics;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Difficulty;

/// <summary>
/// Which moments of a level a throw would cut at: the level is played without a throw for a while,
/// every fruit's place written down at every physics step, and a throw launched at each step is
/// followed up the line over those places, the way the physics steps meet it (a swept box against
/// each fruit's round trigger). The projectile's climb is taken from one real throw. Bombs are
/// followed the same way: a throw that would meet one loses, so it cuts nothing that counts.
/// </summary>
public sealed class ThrowMoments
{
    private const int Unknown = int.MinValue;

    private static readonly Lazy<float[]> _climb = new(MeasureClimb);

    private readonly List<Track> _tracks;
    private readonly List<Track> _bombs;

    // Whether a throw launched at each step meets a bomb, worked out the first time it is asked.
    private bool[]? _bombHits;
    private readonly float[] _climbs;
    private readonly Vector2 _launch;
    private readonly Vector2 _half;

    private readonly int[][] _meets;

    private ThrowMoments(List<Track> tracks, List<Track> bombs, int steps, int firstThrow, int reloadSteps, Vector2 launch, Vector2 half, int layoutFruits, bool bonus, bool boss)
    {
        ReloadSteps = reloadSteps;
        _meets = [.. tracks.Select(_ => Enumerable.Repeat(Unknown, steps).ToArray())];
        LayoutFruits = layoutFruits;
        IsBonus = bonus;
        IsBoss = boss;
        _tracks = tracks;
        _bombs = bombs;
        _climbs = _climb.Value;
        _launch = launch;
        _half = half;
        Steps = steps;
        FirstThrow = firstThrow;
    }

    /// <summary>The layout's fruit points, the basket's among them; 0 in the bonus level.</summary>
    public int LayoutFruits { get; }

    /// <summary>The bonus level, whose cannons fire the fruit.</summary>
    public bool IsBonus { get; }

    /// <summary>A boss level, with its own look.</summary>
    public bool IsBoss { get; }

    /// <summary>The bombs riding the target.</summary>
    public int BombCount => _bombs.Count;

    /// <summary>Fruits that take more than one blade.</summary>
    public int ToughCount => _tracks.Count(t => t.CutsNeeded > 1);

    /// <summary>Physics steps written down.</summary>
    public int Steps { get; }

    /// <summary>The first step at which the weapon can throw.</summary>
    public int FirstThrow { get; }

    /// <summary>Physics steps from one throw until the weapon can throw again.</summary>
    public int ReloadSteps { get; }

    /// <summary>The last step at which a throw can still be followed to the top within the record.</summary>
    public int LastThrow => Steps - _climbs.Length;

    /// <summary>Every fruit seen, the basket among them: in play at the start, hidden, or fired later by a cannon.</summary>
    public int FruitCount => _tracks.Count;

    /// <summary>Seconds of game time a physics step stands for.</summary>
    public static float StepSeconds => GameTime.FixedStep;

    /// <summary>Plays the level with the fire control untouched for the given seconds and writes every fruit's place down.</summary>
    public static ThrowMoments Record(LevelPick level, int seed, float seconds)
    {
        using var run = level.Open(seed);
        var recorder = run.Scene.CreateObject("Moment recorder").AddComponent<MomentRecorder>();
        var shooting = WeaponsShootingController.instance!;
        var firstThrow = (int)MathF.Ceiling((shooting.reloadDelay / GameTime.FixedStep) - 1e-3f) - 1;
        run.StepSeconds(seconds);
        var bullet = shooting.Bullet.GetComponent<BoxCollider>()!.Size / 2;
        var tracks = recorder.Fruits.Select(pair => Track.Of(pair.Key, pair.Value, recorder.Steps)).ToList();
        var bombs = recorder.Bombs.Select(pair => Track.Of(pair.Key, pair.Value, recorder.Steps)).ToList();
        var bonus = BonusLevelController.Instance is { IsActiveAndEnabled: true };
        var boss = run.Scene.AllObjects().Any(o => o.ActiveInHierarchy && o.GetComponent<BossEntrance>() is not null);
        var reload = (int)MathF.Round(shooting.WeaponReloadTime / GameTime.FixedStep);
        return new ThrowMoments(tracks, bombs, recorder.Steps, Math.Max(0, firstThrow), reload, shooting.InitializePoint.Position, bullet, GameManager.instance!.levelFruits, bonus, boss);
    }

    /// <summary>
    /// True when a throw launched at the step would cut the fruit (or knock a tough one), counting it
    /// only while it is in play, and meet no bomb on its way up.
    /// </summary>
    public bool Cuts(int fruit, int step, bool shownOnly = true) => CutAt(fruit, step, shownOnly) >= 0 && !HitsBomb(step);

    /// <summary>True when a throw launched at the step would meet a bomb, which loses the level.</summary>
    public bool HitsBomb(int step)
    {
        if (_bombs.Count == 0)
        {
            return false;
        }
        _bombHits ??= [.. Enumerable.Range(0, Steps).Select(k => _bombs.Any(b => MeetAt(b, k, shownOnly: true) >= 0))];
        return step >= 0 && step < Steps && _bombHits[step];
    }

    /// <summary>The step at which a throw launched at the given step meets the fruit, or -1.</summary>
    public int CutAt(int fruit, int step, bool shownOnly = true) => MeetAt(_tracks[fruit], step, shownOnly);

    private int MeetAt(Track track, int step, bool shownOnly)
    {
        for (var m = 0; m < _climbs.Length - 1; m++)
        {
            var at = step + m;
            if (at >= Steps)
            {
                return -1;
            }
            if (!track.Seen[at] || (shownOnly && !track.Shown[at]))
            {
                continue;
            }
            var low = _launch.Y + MathF.Min(_climbs[m], _climbs[m + 1]) - _half.Y;
            var high = _launch.Y + MathF.Max(_climbs[m], _climbs[m + 1]) + _half.Y;
            var place = track.Places[at];
            var dx = MathF.Max(MathF.Abs(place.X - _launch.X) - _half.X, 0);
            var dy = place.Y < low ? low - place.Y : place.Y > high ? place.Y - high : 0;
            if ((dx * dx) + (dy * dy) <= track.Radius * track.Radius)
            {
                return at;
            }
        }
        return -1;
    }

    /// <summary>True when a throw launched at the step would cut any fruit in play then, and meet no bomb.</summary>
    public bool CutsAny(int step) => !HitsBomb(step) && Enumerable.Range(0, _tracks.Count).Any(f => CutAt(f, step) >= 0);

    /// <summary>The blades the fruit takes: 2 for a tough fruit, else 1.</summary>
    public int CutsNeeded(int fruit) => _tracks[fruit].CutsNeeded;

    /// <summary>
    /// The step at which a throw launched at the given step meets the fruit, whether it is in play or
    /// still hidden by a basket; remembered, since the players of <see cref="MomentGame"/> ask often.
    /// </summary>
    public int MeetsAt(int fruit, int step)
    {
        var known = _meets[fruit];
        if (known[step] == Unknown)
        {
            known[step] = CutAt(fruit, step, shownOnly: false);
        }
        return known[step];
    }

    /// <summary>Whether a basket hides the fruit when the level starts.</summary>
    public bool HiddenAtStart(int fruit)
    {
        var track = _tracks[fruit];
        var first = Array.IndexOf(track.Seen, true);
        return first >= 0 && !track.Shown[first];
    }

    /// <summary>Whether the fruit is a basket.</summary>
    public bool IsBasket(int fruit) => _tracks[fruit].Basket;

    /// <summary>Whether a basket hides the layout's other fruits at the start.</summary>
    public bool HasBasket => _tracks.Any(t => t.Basket);

    /// <summary>The share of the moments from the first possible throw at which a throw would cut.</summary>
    public double Share() => Moments().Count(CutsAny) / (double)Math.Max(1, LastThrow - FirstThrow);

    /// <summary>The longest stretch of moments at which every throw would miss, in seconds.</summary>
    public float LongestWait() => Runs(Moments().Select(k => !CutsAny(k))).DefaultIfEmpty(0).Max() * StepSeconds;

    /// <summary>
    /// How long a fruit stays in reach when it comes by: the median stretch of moments at which a
    /// throw would cut one fruit, taken over every fruit but the basket, as if each were the last.
    /// </summary>
    public float Window()
    {
        var runs = Enumerable.Range(0, _tracks.Count)
            .Where(f => !_tracks[f].Basket)
            .SelectMany(f => Runs(Moments().Select(k => Cuts(f, k, shownOnly: false)), wholeOnly: true))
            .Order()
            .ToList();
        return runs.Count == 0 ? 0 : runs[runs.Count / 2] * StepSeconds;
    }

    /// <summary>
    /// In a basket layout, the longest a player waits, once the fruits show after the basket is cut,
    /// for a moment at which a throw would cut one of them; taken over every moment that cuts the basket.
    /// </summary>
    public float? RevealWait(float revealSeconds)
    {
        var basket = _tracks.FindIndex(t => t.Basket);
        if (basket < 0)
        {
            return null;
        }
        var reveal = (int)MathF.Ceiling(revealSeconds / StepSeconds) + 1;
        var longest = 0;
        foreach (var k in Moments())
        {
            var cut = CutAt(basket, k);
            if (cut < 0 || cut + reveal >= LastThrow)
            {
                continue;
            }
            var from = cut + reveal;
            var first = Enumerable.Range(from, LastThrow - from)
                .FirstOrDefault(j => Enumerable.Range(0, _tracks.Count).Any(f => f != basket && Cuts(f, j, shownOnly: false)), LastThrow);
            longest = Math.Max(longest, first - from);
        }
        return longest * StepSeconds;
    }

    private IEnumerable<int> Moments() => Enumerable.Range(FirstThrow, Math.Max(0, LastThrow - FirstThrow));

    // The lengths of the stretches of true; with wholeOnly, stretches cut off by the record's ends are left out.
    private static IEnumerable<int> Runs(IEnumerable<bool> moments, bool wholeOnly = false)
    {
        var length = 0;
        var open = true;
        foreach (var hit in moments)
        {
            if (hit)
            {
                length++;
                continue;
            }
            if (length > 0 && !(wholeOnly && open))
            {
                yield return length;
            }
            length = 0;
            open = false;
        }
        if (length > 0 && !wholeOnly)
        {
            yield return length;
        }
    }

    // A real throw, followed step by step from its launch: how far above the launch point it is before each step.
    private static float[] MeasureClimb()
    {
        using var run = new LevelPick(false, 0).Open(1);
        var recorder = run.Scene.CreateObject("Moment recorder").AddComponent<MomentRecorder>();
        var shooting = WeaponsShootingController.instance!;
        var launchStep = (int)MathF.Ceiling((shooting.reloadDelay / GameTime.FixedStep) - 1e-3f) - 1;
        var launch = shooting.InitializePoint.Position.Y;
        shooting.Shoot(true);
        run.StepSeconds(shooting.reloadDelay + 0.01f);
        shooting.Shoot(false);
        run.StepSeconds(1);
        var path = recorder.Projectiles.Values.First();
        var climbs = new List<float> { 0 };
        climbs.AddRange(path.Where(p => p.Step > launchStep).Select(p => p.At.Y - launch));
        return [.. climbs];
    }

    private sealed record Track(bool[] Seen, bool[] Shown, Vector2[] Places, float Radius, bool Basket, int CutsNeeded)
    {
        public static Track Of(SceneObject thing, List<(int Step, Vector2 At, bool Shown)> record, int steps)
        {
            var fruit = thing.GetComponent<FruitCutHandler>();
            var track = new Track(new bool[steps], new bool[steps], new Vector2[steps], HitRadius(thing), fruit?.isBasket ?? false, fruit?.CutsNeeded ?? 0);
            foreach (var (step, at, shown) in record)
            {
                track.Seen[step] = true;
                track.Shown[step] = shown;
                track.Places[step] = at;
            }
            return track;
        }

        private static float HitRadius(SceneObject fruit) =>
            fruit.GetComponent<CircleCollider>() is { } circle ? circle.Radius * MathF.Max(fruit.LocalScale.X, fruit.LocalScale.Y) : 0;
    }
}
