using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Where a banner goes: the standard banner along the top edge, the medium rectangle along the
/// bottom, always inside the view, and made smaller (down to half) where a control the player can
/// press now, or a text in sight (a balance, the level), would lie under it. No place is given when
/// even half would cover one.
/// </summary>
public static class BannerPlace
{
    /// <summary>320 by 50 and 300 by 250 points, in view units.</summary>
    public static readonly Vector2 TopSize = new(View.Width, 170);

    public static readonly Vector2 RectangleSize = new(810, 675);

    public const float Margin = 8;

    public const float SmallestScale = 0.5f;

    /// <summary>Call with the banners themselves hidden, so that only the scene's controls count.</summary>
    public static ViewRect? For(AdKind kind, Game game)
    {
        var top = kind == AdKind.Banner;
        var full = top ? TopSize : RectangleSize;
        var controls = game.Scenes.Current is { } scene ? Controls(scene, game.Presses) : [];
        for (var scale = 1f; scale >= SmallestScale - 1e-4f; scale -= 0.05f)
        {
            var size = full * scale;
            var y = top ? (View.Height / 2) - (size.Y / 2) : (-View.Height / 2) + Margin + (size.Y / 2);
            var rect = new ViewRect(new Vector2(-size.X / 2, y - (size.Y / 2)), new Vector2(size.X / 2, y + (size.Y / 2)));
            if (!controls.Any(c => Overlap(c, rect)))
            {
                return rect;
            }
        }
        return null;
    }

    // The bounds of every button the player can press now (shown, and not covered at its middle) and
    // of every text of the scene in sight: shown, with nothing at its middle but what it lies on (the
    // service layer's own texts aside).
    private static List<ViewRect> Controls(Scene scene, PressRouter presses)
    {
        var shown = scene.AllObjects().Where(o => o.ActiveInHierarchy).ToList();
        var buttons = shown
            .SelectMany(o => o.GetComponents<Button>())
            .Where(b => b.Enabled && b.Interactable)
            .Select(b => (Button: b, Face: b.Target ?? b.Owner.GetComponent<UiElement>()))
            .Where(c => c.Face is not null && presses.ElementAt(c.Face.Bounds.Centre) is { } top && Within(top.Owner, c.Button.Owner))
            .Select(c => c.Face!.Bounds);
        var texts = shown
            .Where(o => PressRouter.RootOf(o).Name != ServiceOverlay.Root)
            .SelectMany(o => o.GetComponents<Label>())
            .Where(l => l.Enabled && l.Text.Length > 0)
            .Where(l => presses.ElementAt(l.Bounds.Centre) is not { } top || Within(l.Owner, top.Owner) || Within(top.Owner, l.Owner))
            .Select(l => l.Bounds);
        return [.. buttons.Concat(texts)];
    }

    private static bool Within(SceneObject node, SceneObject ancestor)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    private static bool Overlap(ViewRect a, ViewRect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
