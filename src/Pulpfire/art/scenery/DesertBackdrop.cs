/*
 * Paints the desert from sky to foreground, placing one cactus on each of two dunes. Sun glow and
 * disc share a centre so they move together. Cactus scales its whole shape from a height and a
 * foot point, which lets the same method serve the small far plant and the large near one.
 */
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The last map stretch: a hot sky over golden dunes and cacti.</summary>
internal static class DesertBackdrop
{
    public static void Paint(Painter p)
    {
        Scenery.Sky(p, new ColourStop(0, Colour.Hex("#ffb45a")), new ColourStop(0.65f, Colour.Hex("#ffe8b0")));
        var sun = new Vector2(196, 96);
        Scenery.Glow(p, sun, 150, Colour.Hex("#fff3b0"), 0.8f);
        p.FillCircle(sun, 26, Colour.Hex("#fff6d0"));
        var far = Scenery.Ridge(344, (14, 200, 0.5f), (5, 90, 2.2f));
        Scenery.Land(p, far, 324, Colour.Hex("#ffd08a"), Colour.Hex("#eaa65a"));
        // The far crest is at about 356 where x is 232, so a foot at 360 stands on the dune.
        // Changing the waves means checking this again.
        Cactus(p, new Vector2(232, 360), 44);
        var near = Scenery.Ridge(398, (10, 260, 2.6f), (3, 60, 1.2f));
        Scenery.Land(p, near, 384, Colour.Hex("#f5be6a"), Colour.Hex("#cf8a3a"));
        Cactus(p, new Vector2(30, 430), 70);
        p.FillEllipse(new Vector2(214, 452), new Vector2(16, 7), 0, Colour.Hex("#b9793a"));
        p.FillEllipse(new Vector2(211, 449), new Vector2(10, 3), 0, Colour.Hex("#d99a5a"));
        Scenery.Vignette(p, Colour.Hex("#9a4a1a"), 0.25f);
    }

    public static void Cactus(Painter p, Vector2 foot, float height)
    {
        var w = height * 0.2f;
        // Trunk and arms are joined before filling, so one gradient runs across them without
        // seams. For height 70 the trunk is 14 wide, and it reaches 4 below the foot.
        var body = Shape.RoundedRect(foot.X - (w / 2), foot.Y - height, w, height + 4, w / 2)
            .Union(Shape.Polyline([new(foot.X - (w / 2), foot.Y - (height * 0.45f)), new(foot.X - (w * 1.4f), foot.Y - (height * 0.45f)), new(foot.X - (w * 1.4f), foot.Y - (height * 0.75f))], w * 0.7f))
            .Union(Shape.Polyline([new(foot.X + (w / 2), foot.Y - (height * 0.6f)), new(foot.X + (w * 1.3f), foot.Y - (height * 0.6f)), new(foot.X + (w * 1.3f), foot.Y - (height * 0.85f))], w * 0.7f));
        p.Fill(body, new LinearGradient(new Vector2(foot.X - (w * 1.6f), 0), new Vector2(foot.X + (w * 1.6f), 0), Colour.Hex("#8fd46a"), Colour.Hex("#3f8a3a")));
        p.StrokeLine(new(foot.X, foot.Y - height + (w * 0.6f)), new(foot.X, foot.Y), 1.2f, Colour.Hex("#2f6a2a").WithAlpha(0.5f));
    }
}
