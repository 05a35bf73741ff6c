using System.Runtime.CompilerServices;

namespace Pulpfire.Platform;

/// <summary>One game's class-wide slots (see <see cref="GameSlot{T}"/>), all empty when the game is made.</summary>
internal sealed class GameSlots
{
    private static int _declared;

    // Each slot is boxed once a game, the first time it is touched: after that a read or a write allocates nothing.
    private object?[] _boxes = new object?[Math.Max(Volatile.Read(ref _declared), 1)];

    /// <summary>Gives a new slot its place in every game's table.</summary>
    public static int Declare() => Interlocked.Increment(ref _declared) - 1;

    public ref T Of<T>(int slot)
    {
        if (slot >= _boxes.Length)
        {
            // Slots are declared as their classes are first used, so a table may be older than a slot.
            Array.Resize(ref _boxes, Math.Max(slot + 1, Volatile.Read(ref _declared)));
        }
        var box = (StrongBox<T>?)_boxes[slot];
        if (box is null)
        {
            box = new StrongBox<T>();
            _boxes[slot] = box;
        }
        return ref box.Value!;
    }
}
