namespace Pulpfire.Platform;

/// <summary>Whether the game fills the screen; the window follows each change it is told of.</summary>
public sealed class FullScreen
{
    public bool On { get; private set; }

    /// <summary>Told the new choice each time it changes; the desktop window fills the screen or leaves it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Told when the player asks for the other choice (F11); whoever keeps the player's choice answers by setting it.</summary>
    public event Action? FlipAsked;

    internal void AskFlip() => FlipAsked?.Invoke();

    internal void Set(bool on)
    {
        if (on == On)
        {
            return;
        }
        On = on;
        Changed?.Invoke(on);
    }
}
