using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// An area that reports a press for as long as it is held: its pressed handlers run when a press
/// begins on it, its released handlers when that press ends anywhere or is taken away.
/// </summary>
public sealed class PressArea : UiElement, IPressReceiver
{
    /// <summary>Clear by default: the area is invisible.</summary>
    public Colour Colour = Colour.Clear;

    public readonly List<Action> Pressed = [];

    public readonly List<Action> Released = [];

    public PressArea()
        : base(blocksPresses: true)
    {
    }

    [field: NotCopied]
    public bool IsHeld { get; private set; }

    bool IPressReceiver.TakesPresses => true;

    bool IPressReceiver.KeepsDrags => true;

    void IPressReceiver.PressBegan(Vector2 point)
    {
        IsHeld = true;
        Handlers.Run(this, Pressed);
    }

    void IPressReceiver.PressHeld(Vector2 point, bool over) { }

    void IPressReceiver.PressEnded(Vector2 point, bool over) => Release();

    void IPressReceiver.PressCancelled() => Release();

    public override void Paint(PaintContext context) =>
        context.Picture(Image.WhiteSquare, Centre, ScaledSize, Rotation, Colour);

    private void Release()
    {
        if (IsHeld)
        {
            IsHeld = false;
            Handlers.Run(this, Released);
        }
    }
}
