namespace Pulpfire.Platform;

/// <summary>Runs an element's handler list in order, each guarded, so one faulty handler does not stop the rest.</summary>
internal static class Handlers
{
    public static void Run(Component element, List<Action> handlers)
    {
        if (handlers.Count == 0 || element.Owner?.Scene is not { } scene)
        {
            return;
        }
        foreach (var handler in handlers.ToArray())
        {
            scene.Game.Guard(element, handler);
        }
    }

    public static void Run<T>(Component element, List<Action<T>> handlers, T value)
    {
        if (handlers.Count == 0 || element.Owner?.Scene is not { } scene)
        {
            return;
        }
        foreach (var handler in handlers.ToArray())
        {
            scene.Game.Guard(element, () => handler(value));
        }
    }
}
