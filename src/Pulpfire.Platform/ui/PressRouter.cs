using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Sends presses to the top-most pressable interface element under them. A press that begins on an
/// element goes to the pressable on that element or nearest above it; once it moves further than the
/// drag threshold inside a scroll view, it becomes a scroll and the pressable's click is cancelled.
/// </summary>
public sealed class PressRouter
{
    /// <summary>How far, in view units, a press moves before it counts as a drag.</summary>
    public const float DragThreshold = 20;

    private readonly ElementFinder _finder = new();
    private IPressReceiver? _receiver;
    private ScrollView? _scroller;
    private bool _pressing;
    private bool _dragging;
    private Vector2 _start;
    private Vector2 _last;
    private SceneObject? _selected;

    internal PressRouter(Game game) => Game = game;

    internal Game Game { get; }

    /// <summary>The object of the pressable that took the latest press; none after a press on nothing pressable.</summary>
    public SceneObject? Selected => _selected is { IsDestroyed: false } selected ? selected : null;

    /// <summary>Whether the latest press began over no interface element: a press meant for the world.</summary>
    public bool PressedNothing { get; private set; }

    public bool IsOverElement(Vector2 viewPoint) => ElementAt(viewPoint) is not null;

    /// <summary>The top-most element that blocks presses at a point of the view.</summary>
    public UiElement? ElementAt(Vector2 viewPoint) =>
        Game.Scenes.Current is { } scene ? _finder.TopAt(scene, viewPoint) : null;

    /// <summary>The top-most element that blocks presses at a point among an object's own elements, scroll views' cuts aside.</summary>
    internal UiElement? ElementWithin(SceneObject root, Vector2 viewPoint) => _finder.TopWithin(root, viewPoint);

    // What lies on top keeps what it covers: an element under it counts as no element, and a press on it as no press at all.
    internal UiElement? ReachableAt(Vector2 viewPoint) =>
        ElementAt(viewPoint) is { } element && element.Owner.Scene is { } scene && scene.OnTop.Reaches(element, viewPoint) ? element : null;

    internal static SceneObject RootOf(SceneObject node)
    {
        var n = node;
        while (n.Parent is not null)
        {
            n = n.Parent;
        }
        return n;
    }

    internal void Route()
    {
        var input = Game.Input;
        if (input.Wheel != 0)
        {
            Wheel(input.PressPosition, input.Wheel);
        }
        if (input.PressBegan)
        {
            Begin(input.PressPosition);
        }
        else if (input.PressHeld && _pressing)
        {
            Hold(input.PressPosition);
        }
        else if (input.PressEnded && _pressing)
        {
            End(input.PressPosition);
        }
    }

    internal void Reset()
    {
        Clear();
        _selected = null;
        PressedNothing = false;
    }

    private void Begin(Vector2 point)
    {
        Cancel();
        _pressing = true;
        _start = point;
        _last = point;
        var element = ReachableAt(point);
        PressedNothing = ElementAt(point) is null && Game.Scenes.Current is { } scene && scene.OnTop.LeavesWorld(point);
        var receiver = element is null ? null : ReceiverOf(element.Owner);
        _scroller = element is null || receiver is { KeepsDrags: true } ? null : ScrollerOf(element.Owner);
        if (receiver is { TakesPresses: true })
        {
            _receiver = receiver;
            _selected = ((Component)receiver).Owner;
            receiver.PressBegan(point);
        }
        else
        {
            _selected = null;
        }
    }

    private void Hold(Vector2 point)
    {
        DropGone();
        var delta = point - _last;
        _last = point;
        if (!_dragging && _scroller is not null && Vector2.Distance(point, _start) > DragThreshold)
        {
            _dragging = true;
            _receiver?.PressCancelled();
            _receiver = null;
            _scroller.DragBegan();
            delta = point - _start;
        }
        if (_dragging)
        {
            _scroller?.DragMoved(delta);
        }
        else
        {
            _receiver?.PressHeld(point, IsOverReceiver(point));
        }
    }

    private void End(Vector2 point)
    {
        DropGone();
        if (_dragging)
        {
            _scroller?.DragEnded();
        }
        else
        {
            _receiver?.PressEnded(point, IsOverReceiver(point));
        }
        Clear();
    }

    private void Wheel(Vector2 point, float notches)
    {
        if (ReachableAt(point) is { } element && ScrollerOf(element.Owner) is { } scroller)
        {
            scroller.Wheel(notches);
        }
    }

    /// <summary>Ends the press under way as if it had slid off its receiver: something now covers it.</summary>
    internal void CancelPress() => Cancel();

    /// <summary>Ends a press whose release never came, before a new one begins.</summary>
    private void Cancel()
    {
        DropGone();
        _receiver?.PressCancelled();
        if (_dragging)
        {
            _scroller?.DragEnded();
        }
        Clear();
    }

    /// <summary>Lets go of a receiver or scroll view that was destroyed or deactivated during the press.</summary>
    private void DropGone()
    {
        if (_receiver is Component receiver && !Usable(receiver))
        {
            if (!receiver.Owner.IsDestroyed)
            {
                _receiver.PressCancelled();
            }
            _receiver = null;
        }
        if (_scroller is not null && !Usable(_scroller))
        {
            _scroller = null;
        }
    }

    private bool IsOverReceiver(Vector2 point) =>
        ReachableAt(point) is { } element && ReceiverOf(element.Owner) == _receiver;

    private void Clear()
    {
        _receiver = null;
        _scroller = null;
        _pressing = false;
        _dragging = false;
    }

    private static bool Usable(Component c) => c.IsActiveAndEnabled && !c.Owner.IsDestroying;

    internal static IPressReceiver? ReceiverOf(SceneObject node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            foreach (var c in n.Components)
            {
                if (c is IPressReceiver receiver && c.Enabled)
                {
                    return receiver;
                }
            }
        }
        return null;
    }

    private static ScrollView? ScrollerOf(SceneObject node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<ScrollView>() is { Enabled: true } scroller)
            {
                return scroller;
            }
        }
        return null;
    }
}
