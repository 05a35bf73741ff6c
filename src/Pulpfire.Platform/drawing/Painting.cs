/*
 * Turns a scene into drawing calls in two steps: Collect walks the object tree to sort what can be
 * painted into two lists, then paints those lists through one shared context. Gather stops at a
 * canvas and records only the canvas itself; PaintTree later walks what lies beneath it in tree
 * order. The lists are reused between calls, so Collect clears them first.
 */
using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Gathers a scene's pictures back to front: canvases behind the world, the world by depth, the other canvases.</summary>
internal sealed class Painting
{
    private readonly PaintContext _context = new();
    private readonly List<(float Depth, int Order, IPaintable Item)> _world = [];
    private readonly List<(int SortOrder, int Order, Canvas Canvas)> _canvases = [];

    public void Collect(Scene scene, Vector2 shake, DrawList list)
    {
        _world.Clear();
        _canvases.Clear();
        var order = 0;
        foreach (var root in scene.Roots)
        {
            Gather(root, ref order);
        }
        // List.Sort is not stable, so the gathering order breaks ties: of two canvases with equal
        // SortOrder, the one met first in the tree is painted first and lies underneath.
        _canvases.Sort((a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Order.CompareTo(b.Order));
        _world.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order));

        var camera = Camera.MainOf(scene);
        list.Background = camera?.Background ?? Colour.Black;
        _context.Begin(list, shake);

        var next = 0;
        _context.UseView();
        for (; next < _canvases.Count && _canvases[next].SortOrder < 0; next++)
        {
            PaintTree(_canvases[next].Canvas.Owner);
        }
        // Without a camera the world is skipped, but both groups of canvases are still painted.
        if (camera is not null)
        {
            _context.UseWorld(camera);
            foreach (var entry in _world)
            {
                entry.Item.Paint(_context);
            }
        }
        _context.UseView();
        for (; next < _canvases.Count; next++)
        {
            PaintTree(_canvases[next].Canvas.Owner);
        }
    }

    private void Gather(SceneObject node, ref int order)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        if (node.GetComponent<Canvas>() is { Enabled: true } canvas)
        {
            _canvases.Add((canvas.SortOrder, order++, canvas));
            // Canvases nested below are not gathered, so their own SortOrder has no effect; they
            // are painted within this one's tree.
            return;
        }
        foreach (var c in node.Components)
        {
            if (c is IPaintable paintable && c.Enabled)
            {
                _world.Add((node.Depth, order++, paintable));
            }
        }
        foreach (var child in node.Children)
        {
            Gather(child, ref order);
        }
    }

    private void PaintTree(SceneObject node)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        ScrollView? view = null;
        // The object's own components paint before the clip is narrowed, so a scroll view's
        // viewport cuts only its children.
        foreach (var c in node.Components)
        {
            if (c is IPaintable paintable && c.Enabled)
            {
                paintable.Paint(_context);
            }
            if (c is ScrollView { Enabled: true } scroll)
            {
                view = scroll;
            }
        }
        // What lies under a scroll view shows only inside its viewport, as its presses do.
        var outer = view is not null ? _context.ClipTo(view.Bounds) : _context.Clip;
        foreach (var child in node.Children)
        {
            PaintTree(child);
        }
        _context.RestoreClip(outer);
    }
}
