namespace Pulpfire.Platform;

/// <summary>
/// A picture: a drawing recipe with a size in pixels. The backend paints it once into a texture
/// and from then on draws it as a textured quad.
/// </summary>
public sealed class Sprite
{
    private static int _nextId;
    private PixelImage? _prepared;

    public Sprite(string name, int width, int height, Action<Painter> recipe)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), name + " must have a positive size");
        }
        Name = name;
        Width = width;
        Height = height;
        Recipe = recipe;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>A unique number; the backend keys its textures on it.</summary>
    public int Id { get; }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Action<Painter> Recipe { get; }

    public float Aspect => (float)Width / Height;

    /// <summary>Whether the picture is a disc (a round button's face): what follows its outline, such as the focus ring, is round too.</summary>
    public bool IsRound { get; init; }

    /// <summary>
    /// The painted picture: the one painted ahead by <see cref="Prepare"/> when it is ready, else
    /// painted now. A picture painted ahead is handed out once and not kept.
    /// </summary>
    public PixelImage Render()
    {
        if (TakePrepared() is { } prepared)
        {
            return prepared;
        }
        // Painted here, it is not painted again by a painter that finds it queued.
        lock (this)
        {
            IsPainted = true;
        }
        return Paint();
    }

    /// <summary>Paints these sprites on background threads, so that drawing them first costs no frame.</summary>
    public static void Prepare(IEnumerable<Sprite> sprites) => SpritePreparation.Queue(sprites);

    /// <summary>Paints these sprites ahead of every other waiting, for what the coming seconds will show.</summary>
    public static void PrepareSoon(IEnumerable<Sprite> sprites) => SpritePreparation.Queue(sprites, true);

    /// <summary>
    /// A sprite painted ahead whose picture waits to be taken with <see cref="Render"/>, so the
    /// backend can put it on its textures between frames rather than in the frame that first draws it.
    /// </summary>
    public static bool TryTakePainted(out Sprite sprite) => SpritePreparation.TryTakePainted(out sprite);

    /// <summary>The picture painted ahead, if one waits; taken, it is not kept.</summary>
    public PixelImage? TakePrepared() => Interlocked.Exchange(ref _prepared, null);

    internal PixelImage Paint()
    {
        var painter = new Painter(Width, Height);
        try
        {
            Recipe(painter);
            return painter.Image;
        }
        finally
        {
            painter.Release();
        }
    }

    /// <summary>The backend let its texture go: a later <see cref="Prepare"/> paints the picture again ahead of need.</summary>
    public void TextureReleased()
    {
        lock (this)
        {
            IsQueued = false;
            IsQueuedSoon = false;
            IsPainted = false;
        }
    }

    internal void KeepPrepared(PixelImage image) => Interlocked.CompareExchange(ref _prepared, image, null);

    internal bool IsQueued;

    internal bool IsQueuedSoon;

    // Taken by a painter: queued twice (soon and in turn), it is painted once.
    internal bool IsPainted;

    public override string ToString() => Name;
}
