using Pulpfire.Level;
using Pulpfire.Platform;
using static Pulpfire.Scenes.Layouts.Decorations;
using static Pulpfire.Scenes.Layouts.LayoutNotation;
using static Pulpfire.Scenes.Layouts.TargetKind;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// The main run's layouts, easiest first: three fruits and slow, even turns at the start; later
/// denser rings, second rings, turns that change pace and direction, moving targets and baskets.
/// The bonus level comes seventh, so a new player meets it early.
/// </summary>
public static class MainLayouts
{
    // The pace a hot or cold weapon's target keeps while uncharged.
    private const float Pace = 3;

    public static IReadOnlyList<LayoutRow> Rows { get; } =
    [
        Row(Medium, [Ring(3, 2f)], Turns((90, Even), (90, Even))),
        Row(Medium, [Ring(3, 2f, 60)], Turns((120, Smooth), (60, Smooth)), decorations: Rays),
        Row(Medium, [Ring(4, 2f, 45)], Turns((90, Smooth), (-45, Even), (135, Smooth))),
        Row(Medium, [Arc(4, 2.2f, -60, 60)], Turns((150, Even), (150, Even))),
        Row(Medium, [Ring(5, 2.1f)], Turns((120, Smooth), (-72, Smooth), (144, Lurch)), decorations: Windmill),
        Row(Large, [Ring(5, 2.1f, 36)], Turns((100, Even), (100, Even), (-50, Whip)), Slide(1.2f, 5, 0.9f)),
        LayoutRow.BonusLevel,
        Row(Medium, [Ring(6, 2.1f)], Turns((120, Smooth), (-60, Smooth), (90, Even))),
        Row(Medium, [Ring(6, 2.2f, 30)], Turns((90, Even), (90, Even)), basket: true),
        Row(Large, [Ring(4, 2.2f), Ring(2, 1.1f, 90)], Turns((120, Lurch), (-90, Smooth), (150, Even)), Slide(1.2f, 5, 1)),
        Row(Medium, [Ring(7, 2.3f)], Turns((150, Smooth), (-100, Smooth)), decorations: Rays),
        Row(Large, [Arc(5, 2.4f, -80, 80), Ring(2, 1.1f, 90)], Turns((160, Even), (160, Even), (-80, Whip))),
        Row(Large, [Ring(8, 2.3f)], Turns((90, Whip), (-135, Smooth), (45, Lurch)), Bob(0.6f, 4, 1)),
        Row(Large, [Ring(6, 2.4f), Ring(2, 1.1f)], Turns((120, Smooth), (120, Smooth), (-60, Even)), Eight(1, 0.5f, 6, 1)),
        Row(Medium, [Ring(8, 2.2f, 22.5f)], Turns((120, Smooth), (-60, Even), (120, Smooth)), decorations: Windmill, basket: true),
        Row(Large, [Ring(9, 2.4f)], Turns((160, Lurch), (-120, Smooth), (80, Even))),
        Row(Large, [Ring(6, 2.4f), Ring(3, 1.2f, 60)], Turns((135, Smooth), (0, Even), (-90, Smooth), (135, Even)), decorations: Rays),
        Row(Large, [Ring(10, 2.4f)], Turns((150, Smooth), (150, Smooth), (-120, Lurch)), decorations: Windmill),
        Row(Small, [Arc(5, 2.2f, 120, 240), Arc(5, 2.2f, -60, 60)], Still(), Slide(2.1f, 4, 1.1f), Rotor),
        Row(Large, [Ring(8, 2.4f), Ring(3, 1.2f)], Turns((150, Even), (-90, Smooth), (120, Whip))),
        Row(Large, [Ring(11, 2.5f)], Turns((120, Smooth), (120, Smooth), (-60, Smooth)), basket: true),
        Row(Large, [Ring(12, 2.5f)], Turns((170, Lurch), (-120, Smooth), (150, Even)), decorations: Rays),
        Row(Large, [Ring(8, 2.5f), Ring(4, 1.2f, 45)], Turns((160, Smooth), (-160, Smooth), (90, Even)), Eight(1, 0.6f, 5, 1.1f)),
        Row(Large, [Ring(9, 2.5f), Ring(4, 1.2f)], Turns((150, Whip), (150, Whip), (-100, Lurch)), decorations: Windmill),
        Row(Large, [Ring(13, 2.6f)], Turns((120, Even), (-150, Smooth), (170, Lurch)), Slide(0.8f, 4, 1.1f)),
        Row(Large, [Ring(10, 2.5f), Ring(4, 1.2f)], Turns((170, Smooth), (-90, Even), (170, Smooth)), basket: true),
        Row(Large, [Ring(10, 2.5f), Ring(4, 1.2f, 45)], Turns((150, Lurch), (-170, Smooth), (100, Whip)), decorations: Rays | Windmill),
        Row(Small, [Arc(5, 2.2f, 120, 240), Arc(5, 2.2f, -60, 60), Ring(4, 1.2f, 45)], Still(), Eight(2, 0.6f, 5, 1.2f), Rotor),
        Row(Large, [Ring(10, 2.6f), Ring(5, 1.3f)], Turns((170, Smooth), (170, Smooth), (-120, Whip), (60, Lurch))),
        Row(Large, [Ring(11, 2.6f), Ring(5, 1.3f, 36)], Turns((-150, Lurch), (170, Smooth), (-170, Smooth)), Slide(1, 4, 1.2f)),
        Row(Large, [Ring(10, 2.6f), Ring(6, 1.3f)], Turns((160, Smooth), (-120, Lurch), (160, Smooth)), basket: true),
        Row(Large, [Ring(12, 2.6f), Ring(4, 1.2f)], Turns((170, Whip), (-170, Lurch), (120, Smooth)), Eight(0.8f, 0.5f, 5, 1.2f), Rays),
    ];

    private static RotationVariation[] Turns(params (float Z, EaseCurve Curve)[] steps) => Spin(Pace, steps);
}
