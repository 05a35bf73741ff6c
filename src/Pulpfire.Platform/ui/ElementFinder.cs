using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Finds the element a press lands on: the last painted one under the point that blocks presses,
/// searching canvases from the one drawn on top down, and skipping content outside its scroll view.
/// </summary>
internal sealed class ElementFinder
{
    private readonly List<(int SortOrder, int Index, Canvas Canvas)> _canvases = [];
    private readonly Dictionary<SceneObject, ScrollView> _viewports = new(ReferenceEqualityComparer.Instance);
    private UiElement? _top;

    public UiElement? TopAt(Scene scene, Vector2 point)
    {
        _canvases.Clear();
        foreach (var root in scene.Roots)
        {
            GatherCanvases(root);
        }
        // Highest sort order first; of equal ones, the later in the hierarchy is drawn on top.
        _canvases.Sort((a, b) => a.SortOrder != b.SortOrder ? b.SortOrder.CompareTo(a.SortOrder) : b.Index.CompareTo(a.Index));
        foreach (var (_, _, canvas) in _canvases)
        {
            _top = null;
            _viewports.Clear();
            Search(canvas.Owner, point, inView: true);
            if (_top is not null)
            {
                return _top;
            }
        }
        return null;
    }

    /// <summary>The element a press would land on among one object's own elements, wherever they are scrolled: what covers a list's row within the list.</summary>
    public UiElement? TopWithin(SceneObject root, Vector2 point)
    {
        _top = null;
        _viewports.Clear();
        Search(root, point, inView: true);
        return _top;
    }

    private void GatherCanvases(SceneObject node)
    {
        if (!Reachable(node))
        {
            return;
        }
        if (node.GetComponent<Canvas>() is { Enabled: true } canvas)
        {
            _canvases.Add((canvas.SortOrder, _canvases.Count, canvas));
            return;
        }
        foreach (var child in node.Children)
        {
            GatherCanvases(child);
        }
    }

    private void Search(SceneObject node, Vector2 point, bool inView)
    {
        if (!Reachable(node))
        {
            return;
        }
        if (_viewports.TryGetValue(node, out var viewport))
        {
            inView &= viewport.Contains(point);
        }
        foreach (var c in node.Components)
        {
            if (c is ScrollView { Enabled: true, Content: { } content } scrollView)
            {
                _viewports[content] = scrollView;
            }
            if (inView && c is UiElement { Enabled: true, BlocksPresses: true } element && element.Contains(point))
            {
                _top = element;
            }
        }
        foreach (var child in node.Children)
        {
            Search(child, point, inView);
        }
    }

    private static bool Reachable(SceneObject node) => node.ActiveSelf && !node.IsDestroyed && !node.IsDestroying;
}
