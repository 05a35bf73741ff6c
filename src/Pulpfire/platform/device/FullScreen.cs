namespace Pulpfire.Platform;

/// <summary>Whether the game fills the screen; the window follows each change it is told of.</summary>
public sealed class FullScreen
{
    public bool On { get; private set; }

    /// <summary>Told the new choice each time it changes; the desktop window fills the screen or leaves it.</summary>
    public event Action<bool>? Changed;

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
