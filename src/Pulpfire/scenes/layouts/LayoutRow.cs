using System.Numerics;
using Pulpfire.Level;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// One layout of a level table: its target, its fruit points, the rotation steps of its target,
/// how it moves, its decorations, and whether a basket hides its fruits. The bonus level is a row of its own.
/// A breather is a level made easier than the one before it on purpose, a rest after a hard stretch.
/// Bombs ride the target beside the fruits: a throw that touches one loses the level, as a miss does.
/// Every <see cref="ToughEvery"/>-th fruit point carries a tough fruit, which takes more than one cut.
/// A boss level wears its own target and sound; a hint teaches what a level brings first. In a bonus
/// level, every <see cref="CannonBombEvery"/>-th shot of the cannons may be a bomb.
/// </summary>
public sealed record LayoutRow(
    TargetKind Target,
    IReadOnlyList<FruitRing> Rings,
    IReadOnlyList<RotationVariation> Steps,
    TargetMotion? Motion = null,
    Decorations Decorations = Decorations.None,
    bool Basket = false,
    LayoutTheme Theme = LayoutTheme.Main,
    bool Bonus = false,
    bool Breather = false,
    IReadOnlyList<FruitRing>? Bombs = null,
    int ToughEvery = 0,
    bool Boss = false,
    LevelHint? Hint = null,
    int CannonBombEvery = 0)
{
    /// <summary>The bonus level's entry: two cannons instead of a target, and no fruit points.</summary>
    public static LayoutRow BonusLevel { get; } = new(TargetKind.Small, [], [], Bonus: true);

    /// <summary>The map's bonus level: among the cannons' fruits, every fourth shot is a bomb.</summary>
    public static LayoutRow MapBonusLevel { get; } = BonusLevel with { CannonBombEvery = 4 };

    /// <summary>The layout's fruit points, the basket's among them.</summary>
    public int FruitCount => Rings.Sum(r => r.Count);

    /// <summary>The bombs' places about the target's centre.</summary>
    public IEnumerable<Vector2> BombPoints() => (Bombs ?? []).SelectMany(r => r.Points());

    /// <summary>Whether the fruit point of the given index carries a tough fruit.</summary>
    public bool IsTough(int point) => ToughEvery > 0 && point % ToughEvery == 0;

    /// <summary>The tough fruits among the layout's fruit points.</summary>
    public int ToughCount => Enumerable.Range(0, FruitCount).Count(IsTough);
}
