using System.Collections.Concurrent;

namespace Pulpfire.Platform;

/// <summary>
/// Paints queued sprites ahead of need on background threads, one for each spare core up to four. Recipes only read shared data,
/// so several can paint at once; a sprite wanted before its turn is simply painted where it is wanted.
/// Nothing is painted before the game has shown its first frame: until then the first screen has
/// every core to itself.
/// </summary>
internal static class SpritePreparation
{
    private static readonly int _workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 2);

    private static readonly BlockingCollection<Sprite> _queue = [];
    private static readonly BlockingCollection<Sprite> _soon = [];
    private static readonly BlockingCollection<Sprite>[] _byUrgency = [_soon, _queue];
    private static readonly ConcurrentQueue<Sprite> _painted = [];
    private static readonly ManualResetEventSlim _open = new();
    private static int _started;

    /// <summary>A sprite painted ahead and not yet taken, for the backend to put on its textures between frames.</summary>
    public static bool TryTakePainted(out Sprite sprite) => _painted.TryDequeue(out sprite!);

    /// <summary>Lets the painters start on what is queued; called once the first frame is on screen.</summary>
    public static void Open() => _open.Set();

    /// <summary>Queues sprites behind any others wanted soon; with <paramref name="soon"/>, ahead of every other.</summary>
    public static void Queue(IEnumerable<Sprite> sprites, bool soon = false)
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
        {
            // Started bare: the painters serve every game, so they must not carry (and keep alive) the game that queued first.
            for (var i = 0; i < _workers; i++)
            {
                new Thread(Work) { IsBackground = true, Name = "Sprite painter", Priority = ThreadPriority.BelowNormal }.UnsafeStart();
            }
        }
        foreach (var sprite in sprites)
        {
            lock (sprite)
            {
                // One wanted soon moves ahead even when it waits further back already.
                if (sprite.IsPainted || (sprite.IsQueued && !soon) || sprite.IsQueuedSoon)
                {
                    continue;
                }
                sprite.IsQueued = true;
                sprite.IsQueuedSoon = soon;
            }
            (soon ? _soon : _queue).Add(sprite);
        }
    }

    private static void Work()
    {
        _open.Wait();
        while (true)
        {
            _ = BlockingCollection<Sprite>.TakeFromAny(_byUrgency, out var taken);
            var sprite = taken!;
            lock (sprite)
            {
                if (sprite.IsPainted)
                {
                    continue;
                }
                sprite.IsPainted = true;
            }
            try
            {
                sprite.KeepPrepared(sprite.Paint());
                _painted.Enqueue(sprite);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Nothing is kept: painting it again where it is drawn reports the fault in the game's log.
            }
        }
    }
}
