using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Plays the interface without a mouse. Tab and Shift+Tab move a focus ring through the controls in
/// reading order, the arrows move it to the nearest control that way, Enter or Space presses the
/// focused control as a tap would. The controls are the buttons a tap could reach now: shown,
/// pressable and on top (nothing on top keeps them: a popup, an ad), and those of a scroll view that are only
/// scrolled out of its viewport, which it scrolls to as they get the focus. Keys a screen claims
/// (<see cref="KeyClaim"/>) are left to it. A press of the mouse puts the ring away until a key brings it back.
/// </summary>
public sealed class FocusNavigator
{
    private static readonly (Key Key, Vector2 Direction)[] _ways =
        [(Key.Tab, Vector2.Zero), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX)];

    // With the focused control gone, a new one is looked for this often, in frames, not every frame.
    private const int SearchFrames = 6;

    // A key held down moves the ring again after a moment, then steadily, as a text cursor does.
    private const float RepeatDelay = 0.45f;
    private const float RepeatEvery = 0.12f;

    private readonly List<Control> _controls = [];
    private readonly List<SceneObject> _walk = [];
    private readonly Dictionary<ScrollView, bool> _listsInReach = new(ReferenceEqualityComparer.Instance);
    private Control? _focused;
    private Vector2? _lastAt;
    private int _searchIn;
    private Key? _repeating;
    private Vector2 _repeatWay;
    private float _repeatAt;

    internal FocusNavigator(Game game) => Game = game;

    internal Game Game { get; }

    /// <summary>How the ring looks; the game gives it its colours.</summary>
    public FocusLook Look { get; set; } = FocusLook.Plain;

    /// <summary>Whether the keys lead: the ring shows (on a control, when there is one) until the mouse is pressed.</summary>
    public bool Shown { get; private set; }

    /// <summary>The object of the focused control while the ring shows on it.</summary>
    public SceneObject? Focused => Shown && _focused is { } f && InReach(f) ? f.Button.Owner : null;

    private PressRouter Presses => Game.Presses;

    /// <summary>The rectangles of the controls a tap could reach now where they are shown (not those scrolled out of sight).</summary>
    public IReadOnlyList<ViewRect> ReachableBounds()
    {
        Gather();
        var bounds = new List<ViewRect>(_controls.Count);
        foreach (var control in _controls)
        {
            if (control.Scroller is null)
            {
                bounds.Add(control.Element.Bounds);
            }
        }
        return bounds;
    }

    internal void Route()
    {
        var input = Game.Input;
        if (input.PressBegan)
        {
            Shown = false;
            _repeating = null;
            return;
        }
        var move = Move(input);
        var press = input.KeyBegan(Key.Enter) || (input.KeyBegan(Key.Space) && !Claimed(Key.Space));
        if (move is null && !press)
        {
            Keep();
            return;
        }
        Gather();
        var current = _focused is { } f && Shown ? IndexOf(f.Button) : -1;
        foreach (var key in (ReadOnlySpan<Key>)[Key.Tab, Key.Enter, Key.Space, Key.Up, Key.Down, Key.Left, Key.Right])
        {
            // Enter with no ring on a control presses nothing here, so a screen's own Enter still has it.
            if (input.KeyBegan(key) && !Claimed(key) && (key != Key.Enter || current >= 0))
            {
                input.TakeKey(key);
            }
        }
        Shown = true;
        if (current < 0)
        {
            // The first key only brings the ring out, where the focus was or on the nearest control.
            Focus(Nearest());
        }
        else if (press)
        {
            _controls[current].Button.Click();
        }
        else if (move is { } way)
        {
            // With nothing that way, Right and Down go on to the next in reading order, Left and Up back.
            Focus(way.Tab != 0 ? Step(current, way.Tab) : Towards(current, way.Direction) ?? Step(current, way.Direction.X - way.Direction.Y > 0 ? 1 : -1));
        }
    }

    /// <summary>A new scene: the focus starts afresh on it, and the ring shows at once if the keys lead.</summary>
    internal void Reset()
    {
        _focused = null;
        _lastAt = null;
        _repeating = null;
        _searchIn = 0;
    }

    internal void Paint(DrawList list)
    {
        // A control its own press just hid loses the ring at once, not a frame later.
        if (Shown && _focused is { } f && f.Button.Owner.ActiveInHierarchy)
        {
            var (around, round) = RingAround(f);
            FocusRing.Paint(list, around, round, Game.Time.RealElapsed, Look, breathes: !Game.ReducedMotion.On);
        }
    }

    // The ring follows the control's face, round on a round one; a caption the control carries outside
    // its face (a side button's name under it) goes inside the ring with it, so the ring never crosses it.
    private static (ViewRect Around, bool Round) RingAround(Control control)
    {
        var face = control.Element.Bounds;
        var (min, max) = (face.Min, face.Max);
        TakeCaptions(control.Button.Owner, ref min, ref max);
        var captionOutside = min != face.Min || max != face.Max;
        return captionOutside
            ? (new ViewRect(min, max), false)
            : (face, control.Element is Image { Sprite.IsRound: true });
    }

    // Walked by hand rather than through an iterator: the ring is drawn every frame, and a frame allocates nothing.
    private static void TakeCaptions(SceneObject node, ref Vector2 min, ref Vector2 max)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }
        if (node.GetComponent<Label>() is { Text.Length: > 0 } caption)
        {
            min = Vector2.Min(min, caption.Bounds.Min);
            max = Vector2.Max(max, caption.Bounds.Max);
        }
        foreach (var child in node.Children)
        {
            TakeCaptions(child, ref min, ref max);
        }
    }

    private (int Tab, Vector2 Direction)? Move(InputState input)
    {
        var now = Game.Time.RealElapsed;
        foreach (var (key, direction) in _ways)
        {
            if (input.KeyBegan(key) && (key == Key.Tab || !Claimed(key)))
            {
                (_repeating, _repeatWay, _repeatAt) = (key, direction, now + RepeatDelay);
                return (key == Key.Tab ? Tab(input) : 0, direction);
            }
        }
        if (_repeating is not { } held || !input.KeyDown(held))
        {
            _repeating = null;
            return null;
        }
        if (now < _repeatAt)
        {
            return null;
        }
        _repeatAt = now + RepeatEvery;
        return (held == Key.Tab ? Tab(input) : 0, _repeatWay);
    }

    private static int Tab(InputState input) => input.KeyHeld(Key.Shift) ? -1 : 1;

    // The focused control stays while it can be tapped; when it goes (its panel closed, a popup came
    // over it), the nearest control to where it was takes the focus.
    private void Keep()
    {
        if (!Shown)
        {
            return;
        }
        if (_focused is { } f && InReach(f))
        {
            _lastAt = f.Element.Centre;
            return;
        }
        _focused = null;
        if (--_searchIn > 0)
        {
            return;
        }
        _searchIn = SearchFrames;
        Gather();
        Focus(Nearest());
    }

    private void Focus(int index)
    {
        if (index < 0 || index >= _controls.Count)
        {
            return;
        }
        var control = _controls[index];
        _focused = control;
        _lastAt = control.Element.Centre;
        control.Scroller?.ScrollTo(control.Button.Owner);
    }

    private int Nearest()
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < _controls.Count; i++)
        {
            // With no place to start from, the first in reading order.
            var distance = _lastAt is { } at ? Vector2.DistanceSquared(_controls[i].Element.Centre, at) : i;
            if (distance < bestDistance)
            {
                (best, bestDistance) = (i, distance);
            }
        }
        return best;
    }

    private int Step(int current, int by) => ((current + by) % _controls.Count + _controls.Count) % _controls.Count;

    // The nearest control lying that way, a control straight ahead counting nearer than one off to the side.
    private int? Towards(int current, Vector2 direction)
    {
        var from = _controls[current].Element.Centre;
        int? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < _controls.Count; i++)
        {
            var offset = _controls[i].Element.Centre - from;
            var along = Vector2.Dot(offset, direction);
            var aside = MathF.Abs(Vector2.Dot(offset, new Vector2(direction.Y, -direction.X)));
            if (i == current || along <= 1 || aside > along * 3)
            {
                continue;
            }
            var score = along + (2 * aside);
            if (score < bestScore)
            {
                (best, bestScore) = (i, score);
            }
        }
        return best;
    }

    private bool Claimed(Key key)
    {
        if (Game.Scenes.Current is not { } scene)
        {
            return false;
        }
        Walk(scene);
        foreach (var node in _walk)
        {
            foreach (var c in node.Components)
            {
                if (c is KeyClaim { Enabled: true } claim && Array.IndexOf(claim.Keys, key) >= 0 && node.GetComponent<UiElement>() is { } element && Reaches(element, node))
                {
                    return true;
                }
            }
        }
        return false;
    }

    // The buttons a tap could press now, in reading order: rows from the top, each from the left.
    private void Gather()
    {
        _controls.Clear();
        _listsInReach.Clear();
        if (Game.Scenes.Current is not { } scene)
        {
            return;
        }
        Walk(scene);
        foreach (var node in _walk)
        {
            foreach (var c in node.Components)
            {
                if (c is Button button && ElementOf(button) is { } element && Candidate(button, element) is { } control)
                {
                    _controls.Add(control);
                }
            }
        }
        _controls.Sort((a, b) => b.Element.Centre.Y.CompareTo(a.Element.Centre.Y));
        for (var start = 0; start < _controls.Count;)
        {
            var end = start + 1;
            while (end < _controls.Count && SameRow(_controls[start].Element, _controls[end].Element))
            {
                end++;
            }
            _controls.Sort(start, end - start, Comparer<Control>.Create((a, b) => a.Element.Centre.X.CompareTo(b.Element.Centre.X)));
            start = end;
        }
    }

    private static bool SameRow(UiElement first, UiElement other) =>
        MathF.Abs(first.Centre.Y - other.Centre.Y) < MathF.Min(first.ScaledSize.Y, other.ScaledSize.Y) / 2;

    private Control? Candidate(Button button, UiElement element)
    {
        if (!Pressable(button))
        {
            return null;
        }
        var scroller = ScrollerOf(button.Owner);
        if (scroller is not { Content: { } content } || scroller.Bounds.Contains(element.Centre))
        {
            return Reaches(element, button) ? new Control(button, element, null) : null;
        }
        // Scrolled out of sight, and nothing of its list over it: its scroll view, itself in reach, brings it in.
        return ListInReach(scroller) && Presses.ElementWithin(content, element.Centre) is { } top && PressRouter.ReceiverOf(top.Owner) == button
            ? new Control(button, element, scroller)
            : null;
    }

    // Asked once a gathering for each list: a long list's rows share the answer.
    private bool ListInReach(ScrollView scroller)
    {
        if (!_listsInReach.TryGetValue(scroller, out var reached))
        {
            reached = Reaches(scroller, scroller.Owner);
            _listsInReach[scroller] = reached;
        }
        return reached;
    }

    private bool InReach(Control control)
    {
        _listsInReach.Clear();
        return Pressable(control.Button) && (control.Scroller is null ? Reaches(control.Element, control.Button) : Candidate(control.Button, control.Element) is not null);
    }

    private static bool Pressable(Button button) => button.Interactable && button.IsActiveAndEnabled && !button.Owner.IsDestroying;

    // A tap on the element's middle lands on the button: what is on top has not kept it, nor has a sibling drawn over it.
    private bool Reaches(UiElement element, Button button) =>
        Presses.ReachableAt(element.Centre) is { } hit && PressRouter.ReceiverOf(hit.Owner) == button;

    // A tap in the middle of the element lands on it or on something of its own.
    private bool Reaches(UiElement element, SceneObject owner)
    {
        for (var n = Presses.ReachableAt(element.Centre)?.Owner; n is not null; n = n.Parent)
        {
            if (n == owner)
            {
                return true;
            }
        }
        return false;
    }

    private static UiElement? ElementOf(Button button) =>
        button.Owner.GetComponent<UiElement>() ?? button.Target ?? button.Owner.GetComponentInChildren<UiElement>();

    private static ScrollView? ScrollerOf(SceneObject node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            if (n.GetComponent<ScrollView>() is { Enabled: true, Content: { } content } scroller && IsWithin(node, content))
            {
                return scroller;
            }
        }
        return null;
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

    // A loop, not a lambda: a lambda over the focused control would cost an allocation on every frame's call.
    private int IndexOf(Button button)
    {
        for (var i = 0; i < _controls.Count; i++)
        {
            if (_controls[i].Button == button)
            {
                return i;
            }
        }
        return -1;
    }

    private void Walk(Scene scene)
    {
        _walk.Clear();
        foreach (var root in scene.Roots)
        {
            WalkFrom(root);
        }
    }

    private void WalkFrom(SceneObject node)
    {
        if (!node.ActiveSelf || node.IsDestroyed || node.IsDestroying)
        {
            return;
        }
        _walk.Add(node);
        foreach (var child in node.Children)
        {
            WalkFrom(child);
        }
    }

    private sealed record Control(Button Button, UiElement Element, ScrollView? Scroller);
}
