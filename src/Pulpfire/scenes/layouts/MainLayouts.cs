using Pulpfire.Level;
using Pulpfire.Platform;
using static Pulpfire.Scenes.Layouts.Decorations;
using static Pulpfire.Scenes.Layouts.LayoutNotation;
using static Pulpfire.Scenes.Layouts.TargetKind;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// The main run's layouts, easiest first. The first two stack their fruits on the line of the throws,
/// so no throw can miss; from the third, blocks of five widen the rings and turn them faster, so a fruit
/// stays in reach a little less each level, and each block opens with a breather, a level slower than
/// the one before it. The bonus level comes seventh, so a new player meets it early. Something new
/// comes with a block's breather, taught by its lesson there: a target that rests and darts (8),
/// bombs (13), caged fruits (18); every tenth level from the twentieth is a boss level. The difficulty
/// report measures every level; the tests hold the curve to it.
/// </summary>
public static class MainLayouts
{
    // The pace a hot or cold weapon's target keeps while uncharged.
    private const float Pace = 3;

    public static IReadOnlyList<LayoutRow> Rows { get; } =
    [
        Row(Medium, Stack(3), Still(), Bob(0.3f, 4, 0.8f)),
        Row(Medium, Stack(4), Still(), Slide(0.3f, 4, 0.8f), Rays),
        Row(Medium, [Ring(4, 0.8f)], Turns((130, Smooth), (130, Smooth))),
        Row(Medium, [Ring(5, 0.95f)], Turns((130, Smooth), (130, Smooth)), decorations: Windmill),
        Row(Medium, [Ring(5, 0.95f, 36)], Turns((170, Smooth), (170, Smooth))),
        Row(Medium, [Ring(5, 1.3f)], Turns((130, Smooth), (130, Smooth)), Slide(0.3f, 5, 0.8f)),
        LayoutRow.BonusLevel,
        Row(Medium, [Ring(6, 1.11f)], Turns((90, Burst), (90, Burst)), decorations: Rays, breather: true, hint: Lessons.Bursts),
        Row(Medium, [Ring(6, 1.2f, 30)], Turns((170, Smooth), (170, Smooth)), basket: true),
        Row(Large, [Ring(6, 1.46f)], Turns((170, Smooth), (170, Smooth))),
        Row(Large, [Ring(8, 1.7f, 22.5f)], Turns((170, Smooth), (-120, Smooth), (170, Smooth)), decorations: Windmill),
        Row(Large, [Ring(8, 1.78f)], Turns((150, Smooth), (-120, Lurch), (170, Smooth))),
        Row(Large, Sides(8, 2, 54), Turns((100, Smooth), (100, Smooth)), decorations: Rays, breather: true, bombs: Bombs(2, 90, 270), hint: Lessons.Bombs),
        Row(Large, [Ring(8, 1.78f, 22.5f)], Turns((130, Smooth), (130, Smooth)), Bob(0.4f, 4, 1)),
        Row(Large, [Ring(9, 1.7f)], Turns((170, Smooth), (170, Smooth)), decorations: Windmill, basket: true),
        Row(Large, [Ring(10, 2f)], Turns((170, Smooth), (-120, Smooth), (170, Smooth))),
        Row(Large, [Ring(10, 2.12f, 18)], Turns((170, Smooth), (-120, Smooth), (170, Even)), decorations: Rays),
        Row(Large, [Ring(10, 1.78f)], Turns((130, Smooth), (-90, Smooth), (130, Smooth)), breather: true, tough: 2, hint: Lessons.Tough),
        Row(Small, [Arc(5, 2.2f, 30, 150), Arc(5, 2.2f, 210, 330)], Still(), Slide(2.4f, 4, 1.1f), Rotor),
        Row(Large, Sides(11, 2.55f, 60), Turns((170, Smooth), (-120, Smooth), (170, Smooth)), bombs: Bombs(2.55f, 90, 270), tough: 3, boss: true, hint: Lessons.Boss),
        Row(Large, [Ring(11, 2.1f, 16)], Turns((170, Smooth), (170, Smooth)), basket: true),
        Row(Large, [Ring(12, 2.3f)], Turns((170, Smooth), (-120, Smooth), (170, Smooth)), decorations: Windmill, tough: 3),
        Row(Large, Sides(12, 2.55f, 60), Turns((110, Smooth), (-75, Smooth), (110, Smooth)), decorations: Rays, breather: true, bombs: Bombs(2.55f, 90, 270)),
        Row(Large, [Ring(13, 2.2f)], Turns((170, Smooth), (-120, Smooth), (170, Lurch)), Slide(0.3f, 5, 0.8f), tough: 2),
        Row(Large, [Ring(13, 2.3f)], Turns((170, Smooth), (-90, Burst), (170, Whip))),
        Row(Large, [Ring(14, 2.4f)], Turns((170, Smooth), (170, Smooth)), basket: true),
        Row(Large, [Ring(14, 2.8f, 13)], Turns((170, Smooth), (-120, Smooth), (170, Lurch)), decorations: Rays | Windmill),
        Row(Large, [Ring(14, 2.45f)], Turns((160, Smooth), (-110, Smooth), (160, Smooth)), breather: true, tough: 2),
        Row(Large, [Ring(15, 2.55f)], Turns((170, Smooth), (-120, Smooth), (170, Smooth)), tough: 3),
        Row(Large, [Ring(11, 2.6f), Ring(5, 1.3f, 36)], Turns((170, Smooth), (-110, Smooth), (170, Lurch)), tough: 4, boss: true, hint: Lessons.Boss),
        Row(Large, [Ring(10, 2.6f), Ring(6, 1.3f, 30)], Turns((170, Smooth), (170, Smooth)), basket: true),
        Row(Large, [Ring(13, 2.8f), Ring(3, 1.2f, 60)], Turns((170, Smooth), (-120, Smooth), (170, Lurch)), Slide(0.3f, 5, 0.8f), Rays),
    ];

    private static RotationVariation[] Turns(params (float Z, EaseCurve Curve)[] steps) => Spin(Pace, steps);
}
