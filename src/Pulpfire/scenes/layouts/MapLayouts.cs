/*
 * Lays out the map run as one fixed list, built once by the static initialiser of Rows and handed
 * out unchanged by its getter. Each land's rows go through Themed with that land's theme, and the
 * spreads join the three results end to end, so a row's position is its zero-based level index.
 * Rows that rotate pass their steps through the local Turns, which adds the shared pace and calls
 * Spin; the two opening rows use Still, and the bonus levels come ready made from LayoutRow.
 * Adding or dropping a row in one land therefore renumbers the levels after it, later lands
 * included.
 */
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
/// the start of each block of five, and baskets that come by every few seconds. As in the main run,
/// something new comes with a breather and its lesson: a target that rests and darts (13), bombs (18),
/// caged fruits (23); every tenth level from the twentieth is a boss level, and levels 15, 35 and 55
/// are the map's bonus levels, with bombs among the cannons' fruits.
/// </summary>
public static class MapLayouts
{
    // The pace a hot or cold weapon's target keeps while uncharged.
    private const float Pace = 1.5f;

    /// <summary>
    /// Counted from zero, breathers stand at 7, 12, 17 and so on to 57, bosses at 19, 29, 39, 49
    /// and 59, and bonus levels at 14, 34 and 54; the summary counts lessons and bonus levels from
    /// one but the lands from zero. A third number in Ring is half the gap between fruits, so it
    /// must follow the count: 7 fruits give 360 / 7 / 2 = 25.71. Sides and Bombs share one radius
    /// within a row, keeping bombs on the fruits' ring. Rings stop widening at 2.6 from index 40,
    /// leaving fruit count, turns and caged fruit to carry the curve.
    /// </summary>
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
            Row(Large, [Ring(6, 1.42f, 30)], Turns((30, Burst), (0, Even), (30, Burst), (0, Even)), decorations: Windmill, breather: true, hint: Lessons.Bursts),
            Row(Large, [Ring(6, 1.47f, 30)], Turns((28, Smooth), (28, Smooth))),
            LayoutRow.MapBonusLevel,
            Row(Large, [Ring(7, 1.56f, 25.71f)], Turns((26, Smooth), (-18, Smooth), (26, Smooth)), decorations: Windmill),
            Row(Large, [Ring(7, 1.61f, 25.71f)], Turns((60, Smooth), (60, Smooth)), basket: true),
            Row(Large, Sides(7, 2, 54), Turns((16, Smooth), (16, Smooth)), decorations: Rays, breather: true, bombs: Bombs(2, 90, 270), hint: Lessons.Bombs),
            Row(Large, [Ring(7, 1.7f, 25.71f)], Turns((29, Smooth), (-20, Smooth), (29, Smooth)), decorations: Windmill),
            Row(Large, Sides(8, 2, 54), Turns((26, Smooth), (-18, Smooth), (26, Smooth)), bombs: Bombs(2, 90, 270), boss: true, hint: Lessons.Boss),
            Row(Large, [Ring(8, 1.79f, 22.5f)], Turns((26, Smooth), (-18, Smooth), (26, Smooth)), decorations: Rays)),
        .. Themed(
            LayoutTheme.Snow,
            Row(Large, [Ring(8, 1.83f, 22.5f)], Turns((26, Smooth), (-18, Smooth), (26, Smooth)), decorations: Windmill),
            Row(Large, [Ring(8, 1.88f, 22.5f)], Turns((23, Smooth), (23, Smooth)), breather: true, tough: 2, hint: Lessons.Tough),
            Row(Large, [Ring(8, 1.92f, 22.5f)], Turns((60, Smooth), (60, Smooth)), decorations: Rays, basket: true),
            Row(Large, Sides(9, 2.3f, 58), Turns((27, Smooth), (-19, Smooth), (27, Smooth)), decorations: Windmill, bombs: Bombs(2.3f, 90, 270)),
            Row(Large, [Ring(9, 2, 20)], Turns((27, Smooth), (-19, Smooth), (27, Smooth))),
            Row(Large, [Ring(9, 2.05f, 20)], Turns((27, Smooth), (-19, Smooth), (27, Smooth)), Bob(0.4f, 4, 1), decorations: Rays),
            Row(Large, Sides(9, 2.3f, 58), Turns((23, Smooth), (-16, Smooth), (23, Smooth)), decorations: Windmill, breather: true, bombs: Bombs(2.3f, 90, 270)),
            Row(Large, [Ring(9, 2.13f, 20)], Turns((27, Smooth), (-19, Smooth), (27, Smooth))),
            Row(Large, [Ring(10, 2.17f, 18)], Turns((29, Smooth), (-20, Smooth), (29, Smooth)), decorations: Rays, tough: 3, boss: true, hint: Lessons.Boss),
            Row(Large, [Ring(10, 2.21f, 18)], Turns((29, Smooth), (-20, Smooth), (29, Smooth)), decorations: Windmill),
            Row(Large, [Ring(10, 2.25f, 18)], Turns((60, Smooth), (60, Smooth)), basket: true),
            Row(Large, Sides(10, 2.5f, 60), Turns((23, Smooth), (-16, Smooth), (23, Smooth)), decorations: Rays, breather: true, bombs: Bombs(2.5f, 90, 270)),
            Row(Large, [Ring(11, 2.33f, 16.36f)], Turns((29, Smooth), (-20, Smooth), (29, Smooth)), decorations: Windmill),
            LayoutRow.MapBonusLevel,
            Row(Large, [Ring(11, 2.41f, 16.36f)], Turns((29, Smooth), (-20, Smooth), (29, Smooth)), decorations: Rays),
            Row(Large, [Ring(11, 2.45f, 16.36f)], Turns((31, Smooth), (-22, Smooth), (31, Smooth)), decorations: Windmill),
            Row(Large, [Ring(11, 2.49f, 16.36f)], Turns((27, Smooth), (-19, Smooth), (27, Smooth)), breather: true, tough: 2),
            Row(Large, [Ring(12, 2.52f, 15)], Turns((60, Smooth), (60, Smooth)), decorations: Rays, basket: true),
            Row(Large, [Ring(12, 2.56f, 15)], Turns((33, Smooth), (-23, Smooth), (33, Smooth)), decorations: Windmill, tough: 3, boss: true, hint: Lessons.Boss),
            Row(Large, [Ring(12, 2.6f, 15)], Turns((34, Smooth), (-24, Smooth), (34, Smooth)))),
        .. Themed(
            LayoutTheme.Desert,
            Row(Large, [Ring(12, 2.6f, 15)], Turns((34, Smooth), (-24, Smooth), (34, Smooth)), Bob(0.4f, 4, 1), decorations: Rays),
            Row(Large, [Ring(12, 2.6f, 15)], Turns((31, Smooth), (-22, Smooth), (31, Smooth)), decorations: Windmill, breather: true),
            Row(Large, [Ring(13, 2.6f, 13.85f)], Turns((38, Smooth), (-27, Smooth), (38, Smooth)), tough: 4),
            Row(Large, [Ring(13, 2.6f, 13.85f)], Turns((38, Smooth), (-27, Smooth), (38, Smooth)), decorations: Rays),
            Row(Large, [Ring(13, 2.6f, 13.85f)], Turns((60, Smooth), (60, Smooth)), decorations: Windmill, basket: true),
            Row(Large, [Ring(13, 2.6f, 13.85f)], Turns((41, Smooth), (-29, Smooth), (41, Smooth))),
            Row(Large, [Ring(13, 2.6f, 13.85f)], Turns((38, Smooth), (-27, Smooth), (38, Smooth)), decorations: Rays, breather: true, tough: 2),
            Row(Large, [Ring(14, 2.6f, 12.86f)], Turns((38, Smooth), (-27, Smooth), (38, Smooth)), decorations: Windmill),
            Row(Large, [Ring(14, 2.6f, 12.86f)], Turns((43, Smooth), (-30, Smooth), (43, Smooth)), tough: 4, boss: true, hint: Lessons.Boss),
            Row(Large, [Ring(14, 2.6f, 12.86f)], Turns((41, Smooth), (-29, Smooth), (41, Smooth)), decorations: Rays),
            Row(Large, [Ring(14, 2.6f, 12.86f)], Turns((50, Smooth), (-35, Smooth), (50, Smooth)), decorations: Windmill),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((45, Smooth), (-31, Smooth), (45, Smooth)), breather: true),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((60, Smooth), (60, Smooth)), decorations: Rays, basket: true),
            LayoutRow.MapBonusLevel,
            Row(Large, [Ring(15, 2.6f, 12)], Turns((50, Smooth), (-35, Smooth), (50, Smooth))),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((54, Smooth), (-38, Smooth), (54, Smooth)), decorations: Rays),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((50, Smooth), (-35, Smooth), (50, Smooth)), decorations: Windmill, breather: true, tough: 3),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((54, Smooth), (-38, Smooth), (54, Smooth))),
            Row(Large, [Ring(15, 2.6f, 12)], Turns((57, Smooth), (-40, Smooth), (57, Smooth)), decorations: Rays, tough: 3, boss: true, hint: Lessons.Boss)),
    ];

    /// <summary>
    /// Gives the rows one pace, so a row states only its steps: the sign of Z picks the way round
    /// and the curve how the step is eased. For example, (26, -18, 26) goes forward, back and
    /// forward again for a net 34 degrees, the backward step being about 0.7 of a forward one, as
    /// in the other rows that turn back. A Z of 0 holds the target where it is, which makes the
    /// rests between the Burst steps at index 12. Basket rows pass 60 twice with no negative step,
    /// so their targets keep one way round.
    /// </summary>
    private static RotationVariation[] Turns(params (float Z, EaseCurve Curve)[] steps) => Spin(Pace, steps);
}
