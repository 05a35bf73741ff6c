using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// What is on top of one scene, and the one answer to what the player can reach under it. The scene's
/// panels, popups and dialogs join as they open (<see cref="OnTop"/>); the top one is the one on the
/// highest canvas, of those on one canvas the last opened. Esc does its back and Enter its default;
/// presses, the wheel, the focus ring and the keys a screen claims reach only it, what it leaves uncovered and
/// what is drawn over it. The service modals (an interstitial, the review dialog) wait here in line,
/// one at a time in the order asked, none while a full-screen ad is up. The stack goes with its scene.
/// </summary>
public sealed class TopStack
{
    private readonly List<OnTop> _open = [];
    private readonly List<object> _line = [];
    private readonly Scene _scene;
    private long _opened;

    internal TopStack(Scene scene) => _scene = scene;

    /// <summary>The thing on top now; none while nothing has joined.</summary>
    public OnTop? Top
    {
        get
        {
            OnTop? top = null;
            foreach (var entry in _open)
            {
                if (top is null || entry.Layer > top.Layer || (entry.Layer == top.Layer && entry.OpenedAt > top.OpenedAt))
                {
                    top = entry;
                }
            }
            return top;
        }
    }

    /// <summary>No service modal is up or waiting.</summary>
    public bool LineEmpty => _line.Count == 0;

    /// <summary>A full-screen ad or the review dialog covers the scene: only the service layer is in reach.</summary>
    private bool Covered => _scene.Game.Services.CoverScene;

    /// <summary>Asks for the screen for a service modal: it waits behind every one asked before it.</summary>
    public void Ask(object modal)
    {
        if (!_line.Contains(modal))
        {
            _line.Add(modal);
        }
    }

    /// <summary>The modal may come up now: it is first in line and no other ad holds the screen.</summary>
    public bool IsTurn(object modal) => _line.Count > 0 && _line[0] == modal && !_scene.Game.Services.Ads.ShowUnderWay;

    /// <summary>The modal has closed, or no longer wants the screen.</summary>
    public void Done(object modal) => _line.Remove(modal);

    /// <summary>Whether a press on this element at this point reaches it, or something on top keeps it.</summary>
    internal bool Reaches(UiElement element, Vector2 point)
    {
        if (IsService(element.Owner))
        {
            return true;
        }
        if (Covered)
        {
            return false;
        }
        return Top is not { } top || Leaves(top, element.Owner, point);
    }

    /// <summary>Whether a press on no element at this point is the world's: nothing on top covers it.</summary>
    internal bool LeavesWorld(Vector2 point) =>
        !Covered && (Top is not { } top || top.Covers == Covering.Nothing || (top.Covers == Covering.Own && !Covers(top, point)));

    internal void Open(OnTop entry)
    {
        entry.OpenedAt = ++_opened;
        if (!_open.Contains(entry))
        {
            _open.Add(entry);
        }
    }

    internal void Close(OnTop entry) => _open.Remove(entry);

    /// <summary>Esc goes to the top one's back (over a cover, to the service modal up); Enter, unless the focus took it, to its default.</summary>
    internal void Route(InputState input)
    {
        // With nothing on top, Esc stays the scene's own.
        if (input.KeyBegan(Key.Escape) && (Covered || Top is not null))
        {
            input.TakeKey(Key.Escape);
            if (Covered)
            {
                _scene.Game.Services.Back();
            }
            else if (Top is { BackNow: { } back } top)
            {
                _scene.Game.Guard(top, back);
            }
        }
        if (!Covered && input.KeyBegan(Key.Enter) && Top is { Default: { } button } && button.Interactable && button.IsActiveAndEnabled)
        {
            input.TakeKey(Key.Enter);
            button.Click();
        }
    }

    private static bool Leaves(OnTop top, SceneObject node, Vector2 point)
    {
        if (IsWithin(node, top.Owner) || top.Covers == Covering.Nothing || LayerOf(node) > top.Layer)
        {
            return true;
        }
        return top.Covers == Covering.Own && !Covers(top, point);
    }

    private static bool Covers(OnTop top, Vector2 point) => top.Owner.GetComponent<UiElement>() is not { } own || own.Contains(point);

    private static bool IsService(SceneObject node) => PressRouter.RootOf(node).Name == ServiceOverlay.Root;

    internal static int LayerOf(SceneObject node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<Canvas>() is { } canvas)
            {
                return canvas.SortOrder;
            }
        }
        return 0;
    }

    private static bool IsWithin(SceneObject node, SceneObject ancestor)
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
}
