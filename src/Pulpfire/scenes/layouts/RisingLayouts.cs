using Pulpfire.Level;
using Pulpfire.Platform;
using static Pulpfire.Scenes.Layouts.LayoutNotation;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// The main run's layouts past the stored ones, made from the level index alone, so a level is the
/// same layout on every machine and at every visit. They come in blocks of five: a breather first,
/// easier than the block before it, a basket in the middle, and each block a step harder than the
/// last (more fruit, wider and harder turns, more turning back, moving targets) up to a ceiling.
/// Past the breather a level may carry one of the things the stored levels taught: bombs beside the
/// fruit or caged fruit. Every tenth level is a boss, as in the stored run, and in
/// its block the basket comes one place later. The difficulty tests measure them: a careful player
/// keeps winning them, a tapper who does not look does not.
/// </summary>
public static class RisingLayouts
{
    public const int BlockLength = 5;

    /// <summary>The block from which the layouts get no harder.</summary>
    public const int CeilingBlock = 7;

    // The first block takes up where the stored layouts leave off.
    private const int FirstHardness = 5;

    /// <summary>
    /// A moving target's animator speeds up with the level number without end, so past this level
    /// targets keep their place and the ceiling holds.
    /// </summary>
    public const int MovesBefore = 150;

    private const int BasketPlace = 2;

    /// <summary>Every this many levels is a boss level, counted as the player counts them.</summary>
    public const int BossEvery = 10;

    private const int BombsPlace = 3;
    private const float BombSpread = 60;
    // Two arcs of a third of a turn each hold no more fruits than this apart from one another, on a ring no nearer.
    private const int MostBesideBombs = 12;
    private const float NearestBombRing = 2.55f;
    private static readonly float[] _bombAngles = [90, 270];
    private const int ToughEveryFewest = 3;
    private const int ToughEverySpread = 2;
    private const int BossToughEvery = 3;
    private const int BreatherEase = 2;

    // The pace a hot or cold weapon's target keeps while uncharged.
    private const float Pace = 3;

    private const int FewestFruits = 10;
    private const int HardnessPerFruit = 4;
    private const float NearestRing = 2.5f;
    private const float FarthestRing = 2.8f;
    private const float RingSpreadPerHardness = 0.025f;
    private const int MovesFromHardness = 4;

    // A turn over 180 degrees would go the short way round, the other way.
    private const float LargestTurn = 175;
    private const float SmallestTurn = 140;
    private const float TurnPerHardness = 3;
    // While a ring creeps, taps that come without looking fall where the last one cut.
    private const int CreepingStep = 2;
    private const int TurnSteps = 3;
    private const float SmallestBackShare = 0.55f;
    private const float BackShareSpread = 0.25f;

    // A basket's layout grows no harder than this, as its fruits come in sight only once it is cut.
    private const int HardestBasket = 7;

    private static readonly Decorations[] _decorations = [Decorations.None, Decorations.Rays, Decorations.Windmill, Decorations.Rays | Decorations.Windmill];

    /// <summary>The first level index made here: the one after the last stored layout.</summary>
    public static int First => MainLayouts.Rows.Count;

    /// <summary>The layout of a main-run level index from <see cref="First"/> on.</summary>
    public static LayoutRow Layout(int index)
    {
        var past = Math.Max(0, index - First);
        var place = past % BlockLength;
        var block = Math.Min(past / BlockLength, CeilingBlock);
        var hardness = FirstHardness + (place == 0 ? Math.Max(0, block - BreatherEase) : block);
        // Written out rather than hashed: a hash code changes from one process to the next.
        var dice = new Random(index);
        var decorations = _decorations[dice.Next(_decorations.Length)];
        if (IsBoss(index))
        {
            return Boss(dice, hardness, decorations);
        }
        // The target moves only under a basket: a basket's level turns a tapper away by itself (the
        // fruits show a while after it is cut), and a moving ring that also crept would outrun the eye.
        if (place == (HasBoss(past / BlockLength) ? BasketPlace + 1 : BasketPlace))
        {
            var easier = Math.Min(hardness, HardestBasket);
            var motion = easier >= MovesFromHardness && index < MovesBefore && dice.Next(5) < 2 ? Motion(dice) : null;
            return Row(TargetKind.Large, [Outer(dice, easier)], Turns(dice, easier, basket: true), motion, decorations, basket: true);
        }
        var ring = Outer(dice, hardness);
        var turns = Turns(dice, hardness, basket: false);
        return place == 0
            ? Row(TargetKind.Large, [ring], turns, decorations: decorations, breather: true)
            : Hazard(place, past / BlockLength, ring, turns, decorations, dice);
    }

    /// <summary>Whether the main-run level index is a boss level.</summary>
    public static bool IsBoss(int index) => (index + 1) % BossEvery == 0;

    private static bool HasBoss(int block) =>
        Enumerable.Range(First + (block * BlockLength), BlockLength).Any(IsBoss);

    // One thing to mind at a level past the breather: caged fruit, which asks for the most throws, or
    // bombs, which come once a block, a place earlier or later from block to block.
    private static LayoutRow Hazard(int place, int block, FruitRing ring, RotationVariation[] turns, Decorations decorations, Random dice)
    {
        var bombs = place == BombsPlace ? block % 2 == 0 : place == BombsPlace + 1 && block % 2 == 1;
        return bombs
            ? Row(TargetKind.Large, BesideBombs(ring), turns, decorations: decorations, bombs: BombsBeside(ring))
            : Row(TargetKind.Large, [ring], turns, decorations: decorations, tough: ToughEveryFewest + dice.Next(ToughEverySpread));
    }

    // The boss wears all the block's hardness with bombs and caged fruit, as the stored bosses do.
    private static LayoutRow Boss(Random dice, int hardness, Decorations decorations)
    {
        var ring = Outer(dice, hardness);
        return Row(
            TargetKind.Large,
            BesideBombs(ring),
            Turns(dice, hardness, basket: false),
            decorations: decorations,
            bombs: BombsBeside(ring),
            tough: BossToughEvery,
            boss: true,
            hint: Lessons.Boss);
    }

    // Fruit about the top and the bottom, the bombs at the sides where a throw meets them between.
    private static FruitRing[] BesideBombs(FruitRing ring) => Sides(Math.Min(ring.Count, MostBesideBombs), BombRing(ring), BombSpread);

    private static FruitRing[] BombsBeside(FruitRing ring) => Bombs(BombRing(ring), _bombAngles);

    private static float BombRing(FruitRing ring) => MathF.Max(ring.Radius, NearestBombRing);

    // Three steps, the middle one turning back by a share of the turn, so a steady tapper cannot fall
    // into step with the fruit (a fourth, turning back again, lets the taps fall into step more often).
    // The last creeps and then hurries; the others ease in and out, as no even pace may bring the fruit
    // by at a beat a tapper falls into, and a turn that started at speed after one that hurried would
    // jump. Harder, the turns are wider. A basket's target keeps one way round and one easing, so the
    // basket comes by every few seconds.
    private static RotationVariation[] Turns(Random dice, int hardness, bool basket)
    {
        var steps = new (float Z, EaseCurve Curve)[TurnSteps];
        for (var i = 0; i < steps.Length; i++)
        {
            var size = MathF.Min(LargestTurn, SmallestTurn + (TurnPerHardness * hardness) + dice.Next(10));
            var back = !basket && i % 2 == 1;
            var curve = !basket && i == CreepingStep ? Lurch : Smooth;
            steps[i] = (back ? -size * (SmallestBackShare + (BackShareSpread * (float)dice.NextDouble())) : size, curve);
        }
        return Spin(Pace, steps);
    }

    private static FruitRing Outer(Random dice, int hardness) =>
        Ring(FewestFruits + (hardness / HardnessPerFruit) + dice.Next(2), MathF.Min(FarthestRing, NearestRing + (RingSpreadPerHardness * hardness)), dice.Next(30));

    private static TargetMotion Motion(Random dice) => dice.Next(3) switch
    {
        0 => Slide(0.3f, 5, 0.8f),
        1 => Bob(0.4f, 4, 1),
        _ => Eight(0.3f, 0.3f, 5, 0.8f),
    };
}
