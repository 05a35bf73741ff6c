using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// A position from 0 to 1 along a track (left to right, or bottom to top when vertical) with a handle
/// whose length shows how much of the whole is in view; a linked scroll view follows it and drives it.
/// </summary>
public sealed class ScrollBar : UiElement, IPressReceiver
{
    private const float Noise = 1e-4f;

    private float _value;
    private float _handleSize = 0.2f;
    private Image? _handle;

    [NotCopied]
    private float _grab;

    public bool Vertical;

    public bool Interactable = true;

    /// <summary>Called with the new value whenever it changes, by a press, by code or by the linked scroll view.</summary>
    public readonly List<Action<float>> ValueChanged = [];

    /// <summary>The scroll view this bar belongs to; set by the view.</summary>
    internal ScrollView? View;

    public ScrollBar()
        : base(blocksPresses: true)
    {
    }

    public float Value
    {
        get => _value;
        set
        {
            if (Set(value))
            {
                View?.FollowBar(this);
            }
        }
    }

    /// <summary>Placed and sized along the track to the value and the handle size.</summary>
    public Image? Handle
    {
        get => _handle;
        set
        {
            _handle = value;
            ShowValue();
        }
    }

    /// <summary>The handle's length as a share of the track, 0 to 1.</summary>
    public float HandleSize
    {
        get => _handleSize;
        set
        {
            _handleSize = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 1);
            ShowValue();
        }
    }

    bool IPressReceiver.TakesPresses => Interactable;

    bool IPressReceiver.KeepsDrags => true;

    void IPressReceiver.PressBegan(Vector2 point)
    {
        var along = Along(ToLocal(point));
        var centre = HandleCentre();
        _grab = MathF.Abs(along - centre) <= HandleLength() / 2 ? along - centre : 0;
        FollowPress(along);
    }

    void IPressReceiver.PressHeld(Vector2 point, bool over) => FollowPress(Along(ToLocal(point)));

    void IPressReceiver.PressEnded(Vector2 point, bool over) { }

    void IPressReceiver.PressCancelled() { }

    protected internal override void Activated() => ShowValue();

    /// <summary>
    /// Takes the linked scroll view's position without sending it back. Rounding noise from the view is
    /// ignored, so a value set in code reads back as it was set.
    /// </summary>
    internal void ShowView(float value, float handleSize)
    {
        _handleSize = Math.Clamp(handleSize, 0, 1);
        if (MathF.Abs(value - _value) <= Noise || !Set(value))
        {
            ShowValue();
        }
    }

    private bool Set(float value)
    {
        var next = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        if (next == _value)
        {
            return false;
        }
        _value = next;
        ShowValue();
        Handlers.Run(this, ValueChanged, next);
        return true;
    }

    private void FollowPress(float along)
    {
        var travel = Track() - HandleLength();
        if (Interactable && travel > 0)
        {
            Value = (along - _grab + (travel / 2)) / travel;
        }
    }

    private float Track() => Vertical ? Size.Y : Size.X;

    private float HandleLength() => Track() * _handleSize;

    private float HandleCentre() => ((_value - 0.5f) * (Track() - HandleLength()));

    private float Along(Vector2 local) => Vertical ? local.Y : local.X;

    private void ShowValue()
    {
        if (_handle is not { } handle || handle.Owner == Owner)
        {
            return;
        }
        var scale = Owner.LossyScale;
        var handleScale = handle.Owner.LossyScale;
        var local = ToLocal(handle.Centre);
        if (Vertical)
        {
            handle.Size = handle.Size with { Y = handleScale.Y == 0 ? 0 : HandleLength() * scale.Y / handleScale.Y };
            local.Y = HandleCentre();
        }
        else
        {
            handle.Size = handle.Size with { X = handleScale.X == 0 ? 0 : HandleLength() * scale.X / handleScale.X };
            local.X = HandleCentre();
        }
        handle.Owner.Position = ToView(local);
    }
}
