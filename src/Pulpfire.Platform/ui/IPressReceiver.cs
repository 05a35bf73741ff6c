using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>A component the press router hands presses to: the one on the pressed element or nearest above it.</summary>
internal interface IPressReceiver
{
    /// <summary>False while not pressable: the press stops here and does nothing.</summary>
    bool TakesPresses { get; }

    /// <summary>True when dragging belongs to this receiver, so a scroll view around it does not take the press over.</summary>
    bool KeepsDrags { get; }

    void PressBegan(Vector2 point);

    /// <summary>Every frame the press stays down; over tells whether the point is still on this receiver.</summary>
    void PressHeld(Vector2 point, bool over);

    void PressEnded(Vector2 point, bool over);

    /// <summary>The press was taken away: a drag became a scroll, or the receiver went away.</summary>
    void PressCancelled();
}
