/*
 * Finds a component's parameterless method by name through reflection, queues it with a due time
 * on the game's elapsed clock, and invokes it from Tick once that time is reached. Adding,
 * cancelling and ticking share one pending list, which an invoked operation may itself change.
 * Nothing runs between ticks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pulpfire.Platform;

/// <summary>Calls of a component's operation by name after a delay in scaled seconds, once or repeating.</summary>
public sealed class DelayedCalls
{
    /// <summary>
    /// A failed lookup is cached as null too, so it is not searched again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> _operations = new();

    private readonly Game _game;
    private readonly List<Pending> _pending = [];

    internal DelayedCalls(Game game) => _game = game;

    internal void Add(Component target, string operation, float delay, float interval)
    {
        // Private methods declared on a base class are not found by this lookup.
        var method = _operations.GetOrAdd((target.GetType(), operation), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (method is null)
        {
            _game.Log.Write("No operation " + operation + " on " + target.GetType().Name + " to call later");
            return;
        }
        _pending.Add(new Pending(target, operation, method, _game.Time.Elapsed + delay, interval));
    }

    /// <summary>
    /// A null operation cancels every call of the target.
    /// </summary>
    internal void Cancel(Component target, string? operation) =>
        _pending.RemoveAll(p => p.Target == target && (operation is null || p.Operation == operation));

    internal bool IsPending(Component target, string operation) =>
        _pending.Any(p => p.Target == target && p.Operation == operation);

    internal void Tick()
    {
        var now = _game.Time.Elapsed;
        // The snapshot lets operations add or cancel calls mid-loop; a call added now waits for
        // the next Tick, even with zero delay.
        foreach (var call in _pending.ToArray())
        {
            // The Contains check skips calls cancelled by an earlier operation in this pass.
            if (call.DueAt > now + 1e-5f || !_pending.Contains(call))
            {
                continue;
            }
            if (call.Interval > 0)
            {
                // Stepping from the due time keeps the rhythm: due at 1.0, interval 0.5, now 2.2
                // runs once and leaves 1.5, so later ticks catch up one run each.
                call.DueAt += call.Interval;
            }
            else
            {
                _pending.Remove(call);
            }
            if (call.Target.Owner.IsDestroyed)
            {
                _pending.Remove(call);
                continue;
            }
            _game.Guard(call.Target, () => call.Method.Invoke(call.Target, null));
        }
    }

    internal void Clear() => _pending.Clear();

    private sealed class Pending(Component target, string operation, MethodInfo method, float dueAt, float interval)
    {
        public Component Target { get; } = target;

        public string Operation { get; } = operation;

        public MethodInfo Method { get; } = method;

        public float DueAt { get; set; } = dueAt;

        public float Interval { get; } = interval;
    }
}
