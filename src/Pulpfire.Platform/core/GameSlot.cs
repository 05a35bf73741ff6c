namespace Pulpfire.Platform;

/// <summary>
/// A class-wide value that every game keeps its own of, such as a controller's registered instance or a flag
/// one scene leaves for the next. It reads and writes the slot of the game whose code is running, so a new
/// game starts with it empty and two games alive at once never see each other's.
/// </summary>
public sealed class GameSlot<T>
{
    private readonly int _slot = GameSlots.Declare();

    /// <summary>The value in the running game; empty while no game is running.</summary>
    public T Value
    {
        get => Game.Running is { } game ? Of(game) : default!;
        set => Of(Game.Running ?? throw new InvalidOperationException("No game is running to keep a class-wide value in")) = value;
    }

    /// <summary>The value in the given game.</summary>
    public ref T Of(Game game) => ref game.Slots.Of<T>(_slot);
}
