using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// A value between a minimum and a maximum along a track from left to right (the element's
/// rectangle); its fill picture and handle follow the value, and a press or drag on it sets the value.
/// </summary>
public sealed class Slider : UiElement, IPressReceiver
{
    private float _minValue;
    private float _maxValue = 1;
    private float _value;
    private bool _wholeNumbers;

    private Image? _fill;
    private SceneObject? _handle;

    public bool Interactable = true;

    /// <summary>Called with the new value whenever it changes.</summary>
    public readonly List<Action<float>> ValueChanged = [];

    public Slider()
        : base(blocksPresses: true)
    {
    }

    /// <summary>Filled up to the value: through its fill amount when it has a fill method, else by its width from the left.</summary>
    public Image? Fill
    {
        get => _fill;
        set
        {
            _fill = value;
            ShowValue();
        }
    }

    /// <summary>Moved along the track to the value.</summary>
    public SceneObject? Handle
    {
        get => _handle;
        set
        {
            _handle = value;
            ShowValue();
        }
    }

    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, notify: true);
            ShowValue();
        }
    }

    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, notify: true);
            ShowValue();
        }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
            ShowValue();
        }
    }

    /// <summary>Held between the minimum and the maximum (either may be the larger).</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0 at the minimum and 1 at the maximum.</summary>
    public float NormalizedValue
    {
        get => _maxValue == _minValue ? 0 : Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0, 1);
        set => Value = _minValue + ((_maxValue - _minValue) * value);
    }

    /// <summary>Sets the value without calling the value-changed handlers.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    bool IPressReceiver.TakesPresses => Interactable;

    bool IPressReceiver.KeepsDrags => true;

    void IPressReceiver.PressBegan(Vector2 point) => FollowPress(point);

    void IPressReceiver.PressHeld(Vector2 point, bool over) => FollowPress(point);

    void IPressReceiver.PressEnded(Vector2 point, bool over) { }

    void IPressReceiver.PressCancelled() { }

    protected internal override void Activated() => ShowValue();

    private void FollowPress(Vector2 point)
    {
        if (Interactable && Size.X > 0)
        {
            NormalizedValue = Math.Clamp((ToLocal(point).X / Size.X) + 0.5f, 0, 1);
        }
    }

    private void Set(float value, bool notify)
    {
        var low = Math.Min(_minValue, _maxValue);
        var high = Math.Max(_minValue, _maxValue);
        var next = float.IsNaN(value) ? low : Math.Clamp(value, low, high);
        if (_wholeNumbers)
        {
            var rounded = MathF.Round(next);
            next = rounded < low ? MathF.Ceiling(low) : rounded > high ? MathF.Floor(high) : rounded;
        }
        if (next == _value)
        {
            return;
        }
        _value = next;
        ShowValue();
        if (notify)
        {
            Handlers.Run(this, ValueChanged, next);
        }
    }

    private void ShowValue()
    {
        if (Owner is null)
        {
            return;
        }
        var t = NormalizedValue;
        var left = -Size.X / 2;
        if (_fill is { } fill)
        {
            if (fill.FillMethod != FillMethod.None)
            {
                fill.FillAmount = t;
            }
            else if (fill.Owner != Owner)
            {
                var fillScale = fill.Owner.LossyScale.X;
                fill.Size = fill.Size with { X = fillScale == 0 ? 0 : Size.X * t * Owner.LossyScale.X / fillScale };
                var local = ToLocal(fill.Centre);
                fill.Owner.Position = ToView(local with { X = left + (Size.X * t / 2) });
            }
        }
        if (_handle is { } handle)
        {
            var local = ToLocal(handle.Position);
            handle.Position = ToView(local with { X = left + (Size.X * t) });
        }
    }
}
