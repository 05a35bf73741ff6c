using Pulpfire.Level;
using Pulpfire.Platform;
using static Pulpfire.Scenes.Layouts.Decorations;
using static Pulpfire.Scenes.Layouts.LayoutNotation;
using static Pulpfire.Scenes.Layouts.TargetKind;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// The 60 map levels in three lands: forest (levels 0 to 20), snow (21 to 40) and desert (41 to 59).
/// From the sixth map level on a target turns each step in a second, so these turns are shorter than
/// the main run's.
/// </summary>
public static class MapLayouts
{
    // The pace a hot or cold weapon's target keeps while uncharged.
    private const float Pace = 1.5f;

    public static IReadOnlyList<LayoutRow> Rows { get; } =
    [
        .. Themed(
            LayoutTheme.Forest,
            Row(Medium, [Ring(3, 2f)], Turns((90, Even), (90, Even))),
            Row(Medium, [Ring(3, 2f, 60)], Turns((90, Smooth), (60, Smooth)), decorations: Rays),
            Row(Medium, [Ring(4, 2f)], Turns((90, Smooth), (-45, Smooth))),
            Row(Medium, [Arc(4, 2.2f, -60, 60)], Turns((60, Even), (60, Even))),
            Row(Medium, [Ring(4, 2.1f, 45)], Turns((60, Smooth), (60, Smooth), (-30, Even)), decorations: Windmill),
            Row(Medium, [Ring(5, 2.1f)], Turns((60, Even), (-30, Smooth), (60, Even))),
            Row(Medium, [Ring(5, 2.1f, 36)], Turns((45, Smooth), (45, Smooth)), basket: true),
            Row(Large, [Ring(5, 2.2f)], Turns((70, Even), (-40, Smooth), (70, Lurch)), Slide(1, 5, 0.9f)),
            Row(Medium, [Ring(6, 2.1f)], Turns((60, Smooth), (-60, Smooth), (90, Even)), decorations: Rays),
            Row(Medium, [Ring(6, 2.2f, 30)], Turns((80, Whip), (-40, Even), (80, Whip))),
            Row(Large, [Ring(4, 2.2f), Ring(2, 1.1f, 90)], Turns((60, Even), (60, Even), (-90, Smooth)), Bob(0.5f, 4, 1)),
            Row(Small, [Arc(3, 2.2f, 150, 210), Arc(3, 2.2f, -30, 30)], Still(), Slide(1.6f, 4, 1), Rotor),
            Row(Medium, [Ring(7, 2.3f)], Turns((60, Smooth), (-80, Smooth), (100, Even))),
            Row(Large, [Arc(5, 2.4f, -80, 80), Ring(2, 1.1f, 90)], Turns((80, Even), (80, Even), (-40, Whip)), decorations: Windmill),
            Row(Medium, [Ring(7, 2.3f, 25)], Turns((90, Smooth), (0, Even), (90, Smooth)), basket: true),
            Row(Large, [Ring(8, 2.3f)], Turns((45, Whip), (-90, Smooth), (70, Lurch))),
            Row(Large, [Ring(6, 2.4f), Ring(2, 1.1f)], Turns((90, Smooth), (90, Smooth), (-60, Even)), Eight(1, 0.5f, 6, 1)),
            Row(Large, [Ring(8, 2.2f, 22.5f)], Turns((100, Smooth), (-50, Even)), decorations: Rays),
            Row(Small, [Arc(4, 2.2f, 135, 225), Arc(4, 2.2f, -45, 45)], Still(), Slide(1.8f, 4, 1.1f), Rotor),
            Row(Large, [Ring(9, 2.4f)], Turns((80, Lurch), (-60, Smooth), (80, Even))),
            Row(Large, [Ring(6, 2.4f), Ring(3, 1.2f, 60)], Turns((70, Smooth), (70, Smooth), (-100, Whip)), decorations: Windmill, basket: true)),
        .. Themed(
            LayoutTheme.Snow,
            Row(Large, [Ring(9, 2.4f, 20)], Turns((60, Even), (-30, Even), (60, Smooth)), decorations: Rays),
            Row(Large, [Ring(6, 2.4f), Ring(3, 1.2f)], Turns((90, Smooth), (-45, Lurch)), Slide(1, 5, 1)),
            Row(Large, [Ring(10, 2.4f)], Turns((75, Smooth), (75, Smooth), (-45, Even))),
            Row(Large, [Ring(8, 2.4f), Ring(2, 1.1f, 90)], Turns((100, Even), (-60, Smooth)), basket: true),
            Row(Small, [Arc(5, 2.2f, 120, 240), Arc(5, 2.2f, -60, 60)], Still(), Slide(2.1f, 4, 1.1f), Rotor),
            Row(Large, [Ring(10, 2.5f, 18)], Turns((60, Lurch), (-90, Smooth), (60, Lurch)), decorations: Windmill),
            Row(Large, [Ring(8, 2.4f), Ring(3, 1.2f)], Turns((90, Whip), (-60, Smooth), (90, Even))),
            Row(Large, [Ring(11, 2.5f)], Turns((60, Smooth), (60, Smooth), (-30, Even)), decorations: Rays),
            Row(Large, [Ring(7, 2.5f), Ring(4, 1.2f, 45)], Turns((100, Smooth), (-100, Smooth), (50, Even)), Eight(1, 0.6f, 5, 1.1f)),
            Row(Large, [Ring(11, 2.5f, 16)], Turns((80, Even), (-40, Lurch)), basket: true),
            Row(Large, [Ring(12, 2.5f)], Turns((90, Smooth), (-60, Smooth), (120, Even)), decorations: Windmill),
            Row(Large, [Ring(8, 2.5f), Ring(4, 1.2f)], Turns((70, Lurch), (70, Lurch), (-90, Smooth)), Bob(0.6f, 4, 1.1f)),
            Row(Small, [Arc(5, 2.2f, 120, 240), Arc(5, 2.2f, -60, 60), Ring(2, 1.2f, 90)], Still(), Eight(2, 0.6f, 5, 1.1f), Rotor),
            Row(Large, [Ring(9, 2.5f), Ring(3, 1.2f, 60)], Turns((110, Smooth), (-70, Even), (110, Whip)), decorations: Rays),
            Row(Large, [Ring(13, 2.6f)], Turns((60, Even), (60, Even), (-80, Smooth)), Slide(0.8f, 4, 1.1f)),
            Row(Large, [Ring(9, 2.5f), Ring(4, 1.2f)], Turns((100, Smooth), (-50, Lurch), (100, Smooth)), basket: true),
            Row(Large, [Ring(10, 2.5f), Ring(3, 1.2f)], Turns((120, Whip), (-90, Smooth)), decorations: Windmill),
            Row(Large, [Ring(9, 2.5f, 20), Ring(4, 1.2f, 45)], Turns((80, Lurch), (-100, Smooth), (120, Even))),
            Row(Large, [Ring(10, 2.5f), Ring(4, 1.2f, 45)], Turns((90, Smooth), (90, Smooth), (-120, Smooth)), Eight(0.8f, 0.5f, 6, 1.1f), Rays),
            Row(Large, [Ring(14, 2.6f)], Turns((70, Lurch), (-60, Even), (100, Smooth)))),
        .. Themed(
            LayoutTheme.Desert,
            Row(Large, [Ring(10, 2.6f), Ring(4, 1.2f)], Turns((100, Smooth), (-70, Smooth), (100, Even)), decorations: Rays),
            Row(Small, [Arc(5, 2.2f, 120, 240), Arc(5, 2.2f, -60, 60), Ring(4, 1.2f, 45)], Still(), Slide(2.1f, 4, 1.2f), Rotor),
            Row(Large, [Ring(10, 2.5f), Ring(4, 1.2f, 45)], Turns((80, Lurch), (80, Lurch), (-60, Smooth)), basket: true),
            Row(Large, [Ring(9, 2.6f), Ring(5, 1.3f)], Turns((120, Smooth), (-90, Whip)), decorations: Windmill),
            Row(Small, [Arc(5, 2.2f, 120, 240), Arc(5, 2.2f, -60, 60), Ring(4, 1.2f, 45), Hub()], Still(), Eight(2, 0.6f, 5, 1.2f), Rotor),
            Row(Large, [Ring(15, 2.6f)], Turns((60, Smooth), (60, Smooth), (-45, Even)), decorations: Rays),
            Row(Large, [Ring(11, 2.6f), Ring(4, 1.2f)], Turns((100, Whip), (-80, Lurch), (110, Smooth))),
            Row(Large, [Ring(10, 2.6f, 18), Ring(5, 1.3f, 36)], Turns((100, Smooth), (-100, Smooth), (60, Even)), basket: true),
            Row(Large, [Ring(12, 2.6f), Ring(3, 1.2f)], Turns((90, Lurch), (-60, Smooth), (120, Even)), Eight(0.8f, 0.5f, 5, 1.2f)),
            Row(Large, [Ring(10, 2.6f), Ring(6, 1.3f)], Turns((120, Smooth), (120, Smooth), (-90, Whip)), decorations: Windmill),
            Row(Large, [Ring(11, 2.6f, 16), Ring(5, 1.3f)], Turns((-90, Smooth), (90, Lurch), (-60, Even)), decorations: Rays),
            Row(Large, [Ring(12, 2.6f), Ring(4, 1.2f, 45)], Turns((90, Smooth), (-90, Lurch), (120, Smooth)), basket: true),
            Row(Large, [Ring(10, 2.6f, 18), Ring(6, 1.3f, 30)], Turns((100, Whip), (-120, Smooth), (80, Lurch)), Slide(1, 4, 1.3f)),
            Row(Large, [Ring(12, 2.6f, 15), Ring(4, 1.2f)], Turns((90, Lurch), (100, Smooth), (-140, Smooth)), decorations: Rays | Windmill),
            Row(Large, [Ring(11, 2.6f), Ring(5, 1.3f, 36)], Turns((130, Smooth), (-70, Even), (100, Whip)), Eight(0.8f, 0.5f, 5, 1.3f)),
            Row(Large, [Ring(13, 2.6f), Ring(3, 1.2f)], Turns((110, Even), (-90, Lurch), (70, Smooth)), basket: true),
            Row(Large, [Ring(10, 2.6f), Ring(6, 1.3f)], Turns((-120, Smooth), (90, Lurch), (-80, Whip)), decorations: Rays),
            Row(Large, [Ring(12, 2.6f), Ring(4, 1.2f, 45)], Turns((140, Smooth), (-100, Smooth), (90, Lurch)), Slide(1, 4, 1.3f), Windmill),
            Row(Large, [Ring(12, 2.6f, 15), Ring(4, 1.2f)], Turns((100, Whip), (-150, Smooth), (90, Lurch)), Eight(0.8f, 0.5f, 5, 1.3f), Rays)),
    ];

    private static RotationVariation[] Turns(params (float Z, EaseCurve Curve)[] steps) => Spin(Pace, steps);
}
