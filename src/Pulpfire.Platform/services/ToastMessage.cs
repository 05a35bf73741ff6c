namespace Pulpfire.Platform;

/// <summary>A toast on screen: its text, place, colour and the real seconds it has left.</summary>
public sealed record ToastMessage(string Text, ToastPlace Place, Colour Colour, float Seconds)
{
    public float SecondsLeft { get; internal set; } = Seconds;
}
