using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Level;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Ui.Layout;

/// <summary>
/// Names what lies over something a player needs to see or press: two controls over each other, a
/// piece of the heads-up display over a piece of another (the wheel over the fruit counter), and a
/// piece of play (a fruit wherever its target turns it, a flying fruit, a bottle) over the display or
/// over what stands painted on the backdrop (the kitchen's jar and plant).
/// </summary>
internal static class CoverFaults
{
    // Overlaps thinner than this are a shared edge, not a cover.
    private const float Slack = 2;

    // World pictures that are a glow behind play, drawn under everything on purpose.
    private static readonly string[] _glows = ["Rays"];

    // A lesson's hand points at the piece to press: it lies over it on purpose.
    private const string Pointer = "Hand";

    private const string HudCanvas = "Hud";
    private const string BoardCanvas = "Board";

    /// <summary>Takes the screen's shown, unhidden texts and pictures with the rectangles they paint.</summary>
    public static List<string> Find(HeadlessRun run, IReadOnlyList<(SceneObject Node, ViewRect Box)> pieces)
    {
        var faults = new List<string>();
        var controls = run.Game.Focus.ReachableBounds();
        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                if (Meet(controls[i], controls[j]))
                {
                    faults.Add("the controls at " + LayoutFaults.Show(controls[i]) + " and " + LayoutFaults.Show(controls[j]) + " lie over each other");
                }
            }
        }

        // A bar the width of the screen is the display's backdrop; what sits on it is laid on purpose.
        var hud = pieces.Where(p => CanvasOf(p.Node) == HudCanvas && p.Box.Size.X < View.Width - Slack && !p.Node.Name.StartsWith(Pointer, StringComparison.Ordinal)).ToList();
        for (var i = 0; i < hud.Count; i++)
        {
            for (var j = i + 1; j < hud.Count; j++)
            {
                if (LayoutFaults.Panel(hud[i].Node) != LayoutFaults.Panel(hud[j].Node) && Meet(hud[i].Box, hud[j].Box))
                {
                    faults.Add(LayoutFaults.Name(hud[i].Node) + " " + LayoutFaults.Show(hud[i].Box) + " lies over " + LayoutFaults.Name(hud[j].Node) + " " + LayoutFaults.Show(hud[j].Box));
                }
            }
        }

        var standing = run.Scene.AllObjects().Where(o => o.ActiveInHierarchy && o.Name == "Background")
            .Select(o => o.GetComponent<Image>()?.Sprite).OfType<Sprite>().SelectMany(LevelBackgrounds.StandingOn).ToList();
        foreach (var (node, reach) in PlayPieces(run, pieces))
        {
            faults.AddRange(hud.Where(h => reach.Meets(h.Box)).Select(h => "the play piece " + LayoutFaults.Name(node) + " " + reach + " reaches " + LayoutFaults.Name(h.Node) + " " + LayoutFaults.Show(h.Box)));
            faults.AddRange(standing.Where(reach.Meets).Select(s => "the play piece " + LayoutFaults.Name(node) + " " + reach + " stands over the backdrop's " + LayoutFaults.Show(s)));
        }
        return [.. faults.Distinct()];
    }

    // The world's pictures where they can go, and the pictures of a board laid out on the screen.
    private static IEnumerable<(SceneObject Node, Reach Reach)> PlayPieces(HeadlessRun run, IReadOnlyList<(SceneObject Node, ViewRect Box)> pieces)
    {
        var camera = run.Scene.FindWithTag("MainCamera")?.GetComponent<Camera>();
        if (camera is not null)
        {
            foreach (var node in run.Scene.AllObjects().Where(o => o.ActiveInHierarchy && CanvasOf(o) is null && !_glows.Contains(o.Name)))
            {
                if (node.GetComponent<SpriteRenderer>() is { Enabled: true, Sprite: not null } look && look.Colour.A > 0)
                {
                    yield return (node, Where(camera, node, look));
                }
            }
        }
        foreach (var (node, box) in pieces.Where(p => CanvasOf(p.Node) == BoardCanvas))
        {
            yield return (node, new Reach(box, null, 0));
        }
    }

    // A piece on a turning target sweeps a disc about the target's centre; a fan's blades sweep one about their hub.
    private static Reach Where(Camera camera, SceneObject node, SpriteRenderer look)
    {
        var centre = camera.WorldToView(node.Position);
        var half = Vector2.Abs(look.Size * node.LossyScale) * camera.PixelsPerUnit / 2;
        var box = new ViewRect(centre - half, centre + half);
        for (var n = node; n is not null; n = n.Parent)
        {
            var turning = n.GetComponent<Circle>() is { RandomRotation.Count: > 0 } || n.GetComponent<HeliFanRotation>() is { HeliAxisToRotate: Axis.Z };
            if (turning)
            {
                var hub = camera.WorldToView(n.Position);
                return new Reach(box, hub, Vector2.Distance(hub, centre) + MathF.Max(half.X, half.Y));
            }
        }
        return new Reach(box, null, 0);
    }

    private static bool Meet(ViewRect a, ViewRect b)
    {
        var overlap = a.Intersect(b).Size;
        return overlap.X > Slack && overlap.Y > Slack;
    }

    private static string? CanvasOf(SceneObject node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<Canvas>() is not null)
            {
                return n.Name;
            }
        }
        return null;
    }

    /// <summary>Where a piece of play can be: its rectangle, or the disc it sweeps about a hub.</summary>
    private readonly record struct Reach(ViewRect Box, Vector2? Hub, float Radius)
    {
        public bool Meets(ViewRect other)
        {
            if (Hub is not { } hub)
            {
                return Meet(Box, other);
            }
            var nearest = Vector2.Clamp(hub, other.Min, other.Max);
            return Vector2.Distance(nearest, hub) < Radius - Slack;
        }

        public override string ToString() => Hub is { } hub
            ? FormattableString.Invariant($"(a disc of {Radius:0} about {hub.X:0},{hub.Y:0})")
            : LayoutFaults.Show(Box);
    }
}
