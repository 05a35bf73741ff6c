using Pulpfire.Level;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// One layout of a level table: its target, its fruit points, the rotation steps of its target,
/// how it moves, its decorations, and whether a basket hides its fruits. The bonus level is a row of its own.
/// A breather is a level made easier than the one before it on purpose, a rest after a hard stretch.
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
    bool Breather = false)
{
    /// <summary>The bonus level's entry: two cannons instead of a target, and no fruit points.</summary>
    public static LayoutRow BonusLevel { get; } = new(TargetKind.Small, [], [], Bonus: true);

    /// <summary>The layout's fruit points, the basket's among them.</summary>
    public int FruitCount => Rings.Sum(r => r.Count);
}
