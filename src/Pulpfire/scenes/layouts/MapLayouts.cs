using Pulpfire.Level;
using Pulpfire.Platform;
using static Pulpfire.Scenes.Layouts.Decorations;
using static Pulpfire.Scenes.Layouts.LayoutNotation;
using static Pulpfire.Scenes.Layouts.TargetKind;

namespace Pulpfire.Scenes.Layouts;

/// <summary>
/// The 60 map levels in three lands: forest (levels 0 to 20), snow (21 to 40) and desert (41 to 59).
/// From the sixth map level on a target turns each step in a second, so these turns are smaller than
/// the main run's for the same pace. The curve is the main run's at half its speed: two levels that
/// cannot be lost, then rings that widen, turns that turn back from the fifteenth level, a breather at
/// the start of each block of five, and baskets that come by every few seconds.
/// </summary>
public static class MapLayouts
{
    // The pace a hot or cold weapon's target keeps while uncharged.
    private const float Pace = 1.5f;

    public static IReadOnlyList<LayoutRow> Rows { get; } =
    [
        .. Themed(
            LayoutTheme.Forest,
            Row(Medium, Stack(3), Still(), Bob(0.3f, 4, 0.8f)),
            Row(Medium, Stack(3), Still(), Slide(0.3f, 4, 0.8f), Rotor),
            Row(Medium, [Ring(4, 0.8f)], Turns((77, Smooth), (77, Smooth)), decorations: Rays),
            Row(Medium, [Ring(4, 0.9f, 45)], Turns((68, Smooth), (68, Smooth)), decorations: Windmill),
            Row(Medium, [Ring(4, 0.97f)], Turns((64, Smooth), (64, Smooth))),
            Row(Medium, [Ring(5, 1.04f, 36)], Turns((30, Smooth), (30, Smooth)), decorations: Rays),
            Row(Medium, [Ring(5, 1.1f)], Turns((30, Smooth), (30, Smooth)), decorations: Windmill),
            Row(Medium, [Ring(5, 1.16f, 36)], Turns((27, Smooth), (27, Smooth)), breather: true),
            Row(Medium, [Ring(5, 1.21f)], Turns((60, Smooth), (60, Smooth)), decorations: Rays, basket: true),
            Row(Medium, [Ring(5, 1.27f, 36)], Turns((28, Smooth), (28, Smooth)), decorations: Windmill),
            Row(Medium, [Ring(6, 1.32f, 30)], Turns((28, Smooth), (28, Smooth))),
            Row(Medium, [Ring(6, 1.37f, 30)], Turns((28, Smooth), (28, Smooth)), Bob(0.4f, 4, 1), decorations: Rays),
            Row(Large, [Ring(6, 1.42f, 30)], Turns((25, Smooth), (25, Smooth)), decorations: Windmill, breather: true),
            Row(Large, [Ring(6, 1.47f, 30)], Turns((28, Smooth), (28, Smooth))),
            Row(Large, [Ring(7, 1.52f, 25.71f)], Turns((29, Smooth), (-20, Smooth), (29, Smooth)), decorations: Rays),
            Row(Large, [Ring(7, 1.56f, 25.71f)], Turns((26, Smooth), (-18, Smooth), (26, Smooth)), decorations: Windmill),
            Row(Large, [Ring(7, 1.61f, 25.71f)], Turns((60, Smooth), (60, Smooth)), basket: true),
            Row(Large, [Ring(7, 1.66f, 25.71f)], Turns((26, Smooth), (-18, Smooth), (26, Smooth)), decorations: Rays, breather: true),
            Row(Large, [Ring(7, 1.7f, 25.71f)], Turns((29, Smooth), (-20, Smooth), (29, Smooth)), decorations: Windmill),
            Row(Large, [Ring(8, 1.75f, 22.5f)], Turns((26, Smooth), (-18, Smooth), (26, Smooth)), Slide(0.3f, 5, 0.8f)),
            Row(Large, [Ring(8, 1.79f, 22.5f)], Turns((115, Smooth), (-79, Smooth), (115, Smooth), (-32, Smooth)), decorations: Rays)),
        .. Themed(
            LayoutTheme.Snow,
            Row(Large, [Ring(8, 1.83f, 22.5f)], Turns((112, Smooth), (-78, Smooth), (112, Smooth), (-31, Smooth)), decorations: Windmill),
            Row(Large, [Ring(8, 1.88f, 22.5f)], Turns((64, Smooth), (-38, Smooth), (64, Smooth), (-19, Smooth)), breather: true),
            Row(Large, [Ring(8, 1.92f, 22.5f)], Turns((60, Smooth), (60, Smooth)), decorations: Rays, basket: true),
            Row(Large, [Ring(10, 1.96f, 18)], Turns((106, Smooth), (-75, Smooth), (106, Smooth), (-39, Smooth)), decorations: Windmill),
            Row(Large, [Ring(10, 2, 18)], Turns((101, Smooth), (-71, Smooth), (101, Smooth), (-36, Smooth))),
            Row(Large, [Ring(10, 2.05f, 18)], Turns((101, Smooth), (-71, Smooth), (101, Smooth), (-28, Smooth)), Bob(0.4f, 4, 1), decorations: Rays),
            Row(Large, [Ring(10, 2.09f, 18)], Turns((78, Smooth), (-54, Smooth), (78, Smooth), (-28, Smooth)), decorations: Windmill, breather: true),
            Row(Large, [Ring(10, 2.13f, 18)], Turns((90, Smooth), (-63, Smooth), (90, Smooth), (-32, Smooth))),
            Row(Large, [Ring(10, 2.17f, 18)], Turns((94, Smooth), (-65, Smooth), (94, Smooth), (-26, Smooth)), decorations: Rays),
            Row(Large, [Ring(10, 2.21f, 18)], Turns((96, Smooth), (-67, Smooth), (96, Smooth), (-33, Smooth)), decorations: Windmill),
            Row(Large, [Ring(10, 2.25f, 18)], Turns((60, Smooth), (60, Smooth)), basket: true),
            Row(Large, [Ring(10, 2.29f, 18)], Turns((64, Smooth), (-44, Smooth), (64, Smooth), (-22, Smooth)), decorations: Rays, breather: true),
            Row(Large, [Ring(11, 2.33f, 16.36f)], Turns((95, Smooth), (-66, Smooth), (95, Smooth), (-33, Smooth)), decorations: Windmill),
            Row(Large, [Ring(11, 2.37f, 16.36f)], Turns((94, Smooth), (-67, Smooth), (94, Smooth), (-34, Smooth)), Slide(0.3f, 5, 0.8f)),
            Row(Large, [Ring(11, 2.41f, 16.36f)], Turns((98, Smooth), (-68, Smooth), (98, Smooth), (-27, Smooth)), decorations: Rays),
            Row(Large, [Ring(11, 2.45f, 16.36f)], Turns((97, Smooth), (-69, Smooth), (97, Smooth), (-33, Smooth)), decorations: Windmill),
            Row(Large, [Ring(11, 2.49f, 16.36f)], Turns((77, Smooth), (-54, Smooth), (77, Smooth), (-27, Smooth)), breather: true),
            Row(Large, [Ring(12, 2.52f, 15)], Turns((60, Smooth), (60, Smooth)), decorations: Rays, basket: true),
            Row(Large, [Ring(12, 2.56f, 15)], Turns((91, Smooth), (-63, Smooth), (91, Smooth), (-31, Smooth)), decorations: Windmill),
            Row(Large, [Ring(12, 2.6f, 15)], Turns((89, Smooth), (-62, Smooth), (89, Smooth), (-32, Smooth)))),
        .. Themed(
            LayoutTheme.Desert,
            Row(Large, [Ring(12, 2.6f, 15)], Turns((96, Smooth), (-67, Smooth), (96, Smooth), (-34, Smooth)), Bob(0.4f, 4, 1), decorations: Rays),
            Row(Large, [Ring(12, 2.6f, 15)], Turns((77, Smooth), (-54, Smooth), (77, Smooth), (-27, Smooth)), decorations: Windmill, breather: true),
            Row(Large, [Ring(13, 2.6f, 13.85f)], Turns((96, Smooth), (-68, Smooth), (96, Smooth), (-34, Smooth))),
            Row(Large, [Ring(13, 2.6f, 13.85f)], Turns((102, Smooth), (-71, Smooth), (102, Smooth), (-36, Smooth)), decorations: Rays),
            Row(Large, [Ring(13, 2.6f, 13.85f)], Turns((60, Smooth), (60, Smooth)), decorations: Windmill, basket: true),
            Row(Large, [Ring(13, 2.6f, 13.85f)], Turns((98, Smooth), (-70, Smooth), (98, Smooth), (-34, Smooth))),
            Row(Large, [Ring(13, 2.6f, 13.85f)], Turns((80, Smooth), (-57, Smooth), (80, Smooth), (-22, Smooth)), decorations: Rays, breather: true),
            Row(Large, [Ring(14, 2.6f, 12.86f)], Turns((105, Smooth), (-74, Smooth), (105, Smooth), (-30, Smooth)), decorations: Windmill),
            Row(Large, [Ring(14, 2.6f, 12.86f)], Turns((105, Smooth), (-73, Smooth), (105, Smooth), (-36, Smooth)), Slide(0.3f, 5, 0.8f)),
            Row(Large, [Ring(14, 2.6f, 12.86f)], Turns((107, Smooth), (-75, Smooth), (107, Smooth), (-30, Smooth)), decorations: Rays),
            Row(Large, [Ring(14, 2.6f, 12.86f)], Turns((110, Smooth), (-77, Smooth), (110, Smooth), (-31, Smooth)), decorations: Windmill),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((91, Smooth), (-63, Smooth), (91, Smooth), (-31, Smooth)), breather: true),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((60, Smooth), (60, Smooth)), decorations: Rays, basket: true),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((109, Smooth), (-77, Smooth), (109, Smooth), (-38, Smooth)), decorations: Windmill),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((111, Smooth), (-77, Smooth), (111, Smooth), (-39, Smooth))),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((111, Smooth), (-78, Smooth), (111, Smooth), (-39, Smooth)), decorations: Rays),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((92, Smooth), (-64, Smooth), (92, Smooth), (-32, Smooth)), decorations: Windmill, breather: true),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((136, Smooth), (-96, Smooth), (136, Smooth), (-38, Smooth))),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((131, Smooth), (-91, Smooth), (131, Smooth), (-36, Smooth)), decorations: Rays)),
    ];

    private static RotationVariation[] Turns(params (float Z, EaseCurve Curve)[] steps) => Spin(Pace, steps);
}
