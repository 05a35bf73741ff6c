using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// Runs its press handlers, in the order they were added, when a press begins and ends on it. It sits
/// on an element's object (normally beside its image) and takes the presses of that element and of
/// the elements below it.
/// </summary>
public sealed class Button : Component, IPressReceiver
{
    private static readonly Colour _dimmedTint = new(200, 200, 200, 128);
    private static readonly Colour _heldTint = new(200, 200, 200);
    private const float HeldScale = 0.95f;

    private readonly List<Action> _handlers = [];
    private bool _interactable = true;
    private Image? _target;

    [NotCopied]
    private bool _held;

    [NotCopied]
    private int _shownAt;

    [NotCopied]
    private bool _pressFromBefore;

    /// <summary>False: presses do nothing and the picture is dimmed.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value)
            {
                _held = false;
            }
            ShowState();
        }
    }

    /// <summary>The picture that shows the button's state; the image on the button's own object unless set.</summary>
    public Image? Target
    {
        get => _target ?? Owner?.GetComponent<Image>();
        set
        {
            if (Target is { } old)
            {
                old.StateTint = Colour.White;
                old.StateScale = 1;
            }
            _target = value;
            ShowState();
        }
    }

    public int ListenerCount => _handlers.Count;

    public void AddListener(Action handler) => _handlers.Add(handler);

    public void RemoveListener(Action handler) => _handlers.Remove(handler);

    public void RemoveAllListeners() => _handlers.Clear();

    /// <summary>Runs the press handlers as a finished press on the button would, for keys that stand for it.</summary>
    public void Click()
    {
        if (_interactable && IsActiveAndEnabled)
        {
            Handlers.Run(this, _handlers);
        }
    }

    bool IPressReceiver.TakesPresses => _interactable;

    bool IPressReceiver.KeepsDrags => false;

    // A press that went down before the button showed was meant for what was there before (a throw
    // tapped as the level-end card comes up): it stops here and clicks nothing.
    void IPressReceiver.PressBegan(Vector2 point)
    {
        _pressFromBefore = Game.Input.PressFedAt < _shownAt;
        SetHeld(!_pressFromBefore);
    }

    void IPressReceiver.PressHeld(Vector2 point, bool over) => SetHeld(over && !_pressFromBefore);

    void IPressReceiver.PressEnded(Vector2 point, bool over)
    {
        SetHeld(false);
        if (over && !_pressFromBefore)
        {
            Click();
        }
    }

    void IPressReceiver.PressCancelled() => SetHeld(false);

    protected internal override void Activated()
    {
        _shownAt = Game.Input.Frames;
        ShowState();
    }

    protected internal override void Deactivated() => SetHeld(false);

    private void SetHeld(bool held)
    {
        if (held != _held)
        {
            _held = held;
            ShowState();
        }
    }

    private void ShowState()
    {
        if (Target is not { } target)
        {
            return;
        }
        target.StateTint = !_interactable ? _dimmedTint : _held ? _heldTint : Colour.White;
        target.StateScale = _held ? HeldScale : 1;
    }
}
