/*
 * Keeps the current toast for ServiceOverlay to draw each frame: Show sets it, and Tick takes real
 * seconds off it and clears it when none are left.
 */
namespace Pulpfire.Platform;

/// <summary>Short messages over everything, one at a time: a new toast replaces the one on screen.</summary>
public sealed class Toasts
{
    public const float DefaultSeconds = 2;

    public static readonly Colour DefaultColour = new(40, 40, 48, 230);

    private readonly Log _log;

    internal Toasts(Log log) => _log = log;

    public ToastMessage? Current { get; private set; }

    public void Show(string text, float seconds = DefaultSeconds, ToastPlace place = ToastPlace.Bottom, Colour? colour = null)
    {
        // The same text shown again is still a new object, so its time restarts; zero or negative
        // seconds become 0.1.
        Current = new ToastMessage(text, place, colour ?? DefaultColour, Math.Max(0.1f, seconds));
        _log.Write("Toast: " + text);
    }

    internal void Tick(float realDelta)
    {
        if (Current is null)
        {
            return;
        }
        Current.SecondsLeft -= realDelta;
        if (Current.SecondsLeft <= 0)
        {
            Current = null;
        }
    }
}
