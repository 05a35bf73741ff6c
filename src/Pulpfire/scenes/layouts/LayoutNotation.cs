using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Layouts;

/// <summary>The short words the level tables are written in.</summary>
internal static class LayoutNotation
{
    /// <summary>An even pace, eased only over the first and last twentieth (a curve's ends are always flat).</summary>
    public static readonly EaseCurve Even = new((0, 0), (0.05f, 0.05f), (0.95f, 0.95f), (1, 1));

    /// <summary>Starts and stops gently.</summary>
    public static readonly EaseCurve Smooth = EaseCurve.EaseInOut();

    /// <summary>Where a burst's dash sets off, as a share of its step.</summary>
    public const float DashAt = 0.5f;

    /// <summary>Holds almost still, then darts the whole turn in a burst.</summary>
    public static readonly EaseCurve Burst = new((0, 0), (DashAt, 0.02f), (DashAt + 0.05f, 0.05f), (DashAt + 0.15f, 0.95f), (DashAt + 0.2f, 0.98f), (1, 1));

    /// <summary>Creeps, then hurries.</summary>
    public static readonly EaseCurve Lurch = new((0, 0), (0.5f, 0.1f), (1, 1));

    /// <summary>Swings a little past the goal and settles back.</summary>
    public static readonly EaseCurve Whip = new((0, 0), (0.7f, 1.1f), (1, 1));

    public static FruitRing Ring(int count, float radius, float from = 0) => new(count, radius, from, from + 360);

    public static FruitRing Arc(int count, float radius, float from, float to) => new(count, radius, from, to);

    private const float StackSpacing = 1.1f;

    /// <summary>A fruit right on the target's centre.</summary>
    public static FruitRing Hub() => new(1, 0);

    /// <summary>Fruits one above the other on the line of the throws, about the target's centre, a fruit's width apart.</summary>
    public static FruitRing[] Stack(int count)
    {
        return [.. Enumerable.Range(0, count).Select(i => (i - ((count - 1) / 2f)) * StackSpacing).Select(y => y < 0 ? new FruitRing(1, -y, 180) : new FruitRing(1, y))];
    }

    /// <summary>Rotation steps of one pace: degrees to turn and the curve of each turn.</summary>
    public static RotationVariation[] Spin(float seconds, params (float Z, EaseCurve Curve)[] steps) =>
        steps.Select(s => new RotationVariation(seconds, s.Z, s.Curve)).ToArray();

    /// <summary>A target that does not turn.</summary>
    public static RotationVariation[] Still() => [];

    public static TargetMotion Slide(float width, float period, float speed) => new(MotionPath.Slide, width, 0, period, speed);

    public static TargetMotion Eight(float width, float height, float period, float speed) => new(MotionPath.FigureEight, width, height, period, speed);

    public static TargetMotion Bob(float height, float period, float speed) => new(MotionPath.Bob, 0, height, period, speed);

    public static LayoutRow Row(
        TargetKind target,
        IReadOnlyList<FruitRing> rings,
        RotationVariation[] steps,
        TargetMotion? motion = null,
        Decorations decorations = Decorations.None,
        bool basket = false,
        bool breather = false,
        FruitRing[]? bombs = null,
        int tough = 0,
        bool boss = false,
        LevelHint? hint = null) =>
        new(target, rings, steps, motion, decorations, basket, Breather: breather, Bombs: bombs, ToughEvery: tough, Boss: boss, Hint: hint);

    /// <summary>
    /// Fruits in two arcs, about the top and the bottom of the target, each the given degrees either side:
    /// the sides stay free for bombs.
    /// </summary>
    public static FruitRing[] Sides(int count, float radius, float spread) =>
        [new(count - (count / 2), radius, -spread, spread), new(count / 2, radius, 180 - spread, 180 + spread)];

    /// <summary>Bombs at the given angles on a circle of the given radius.</summary>
    public static FruitRing[] Bombs(float radius, params float[] angles) => [.. angles.Select(a => new FruitRing(1, radius, a))];

    /// <summary>The same rows wearing one theme.</summary>
    public static IEnumerable<LayoutRow> Themed(LayoutTheme theme, params LayoutRow[] rows) => rows.Select(r => r with { Theme = theme });
}
