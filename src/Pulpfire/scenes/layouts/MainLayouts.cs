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
/// the one before it. The bonus level comes seventh, so a new player meets it early. The difficulty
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
        Row(Medium, [Ring(6, 1.11f)], Turns((130, Smooth), (130, Smooth)), decorations: Rays, breather: true),
        Row(Medium, [Ring(6, 1.2f, 30)], Turns((170, Smooth), (170, Smooth)), basket: true),
        Row(Large, [Ring(6, 1.46f)], Turns((170, Smooth), (170, Smooth))),
        Row(Large, [Ring(8, 1.7f, 22.5f)], Turns((170, Smooth), (-120, Smooth), (170, Smooth)), decorations: Windmill),
        Row(Large, [Ring(8, 1.78f)], Turns((150, Smooth), (-120, Lurch), (170, Smooth))),
        Row(Large, [Ring(8, 1.45f)], Turns((130, Smooth), (-90, Smooth), (130, Smooth)), decorations: Rays, breather: true),
        Row(Large, [Ring(8, 1.78f, 22.5f)], Turns((130, Smooth), (130, Smooth)), Bob(0.4f, 4, 1)),
        Row(Large, [Ring(9, 1.7f)], Turns((170, Smooth), (170, Smooth)), decorations: Windmill, basket: true),
        Row(Large, [Ring(10, 2f)], Turns((170, Smooth), (-120, Smooth), (170, Smooth))),
        Row(Large, [Ring(10, 2.12f, 18)], Turns((170, Smooth), (-120, Smooth), (170, Even)), decorations: Rays),
        Row(Large, [Ring(10, 1.78f)], Turns((130, Smooth), (-90, Smooth), (130, Smooth)), breather: true),
        Row(Small, [Arc(5, 2.2f, 30, 150), Arc(5, 2.2f, 210, 330)], Still(), Slide(2.4f, 4, 1.1f), Rotor),
        Row(Large, [Ring(11, 2.12f)], Turns((170, Smooth), (-120, Smooth), (170, Smooth))),
        Row(Large, [Ring(11, 2.1f, 16)], Turns((170, Smooth), (170, Smooth)), basket: true),
        Row(Large, [Ring(12, 2.3f)], Turns((170, Smooth), (-120, Smooth), (170, Smooth)), decorations: Windmill),
        Row(Large, [Ring(12, 2.3f, 15)], Turns((130, Smooth), (-90, Smooth), (130, Smooth)), decorations: Rays, breather: true),
        Row(Large, [Ring(14, 2.45f)], Turns((170, Smooth), (-120, Smooth), (170, Lurch)), Slide(0.3f, 5, 0.8f)),
        Row(Large, [Ring(14, 2.45f)], Turns((170, Smooth), (-120, Lurch), (170, Whip))),
        Row(Large, [Ring(14, 2.4f)], Turns((170, Smooth), (170, Smooth)), basket: true),
        Row(Large, [Ring(14, 2.8f, 13)], Turns((170, Smooth), (-120, Smooth), (170, Lurch)), decorations: Rays | Windmill),
        Row(Large, [Ring(14, 2.45f)], Turns((160, Smooth), (-110, Smooth), (160, Smooth)), breather: true),
        Row(Large, [Ring(15, 2.8f)], Turns((170, Smooth), (-120, Smooth), (170, Smooth))),
        Row(Large, [Ring(11, 2.95f), Ring(4, 1.3f, 45)], Turns((170, Smooth), (-110, Smooth), (170, Lurch))),
        Row(Large, [Ring(10, 2.6f), Ring(6, 1.3f, 30)], Turns((170, Smooth), (170, Smooth)), basket: true),
        Row(Large, [Ring(13, 2.8f), Ring(3, 1.2f, 60)], Turns((170, Smooth), (-120, Smooth), (170, Lurch)), Slide(0.3f, 5, 0.8f), Rays),
    ];

    private static RotationVariation[] Turns(params (float Z, EaseCurve Curve)[] steps) => Spin(Pace, steps);
}
