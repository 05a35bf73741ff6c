namespace Pulpfire.Platform;

/// <summary>
/// A picture: a drawing recipe with a size in pixels. The backend paints it once into a texture
/// and from then on draws it as a textured quad.
/// </summary>
public sealed class Sprite
{
    private static int _nextId;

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

    /// <summary>Runs the recipe into a fresh picture of the sprite's size.</summary>
    public PixelImage Render()
    {
        var painter = new Painter(Width, Height);
        Recipe(painter);
        return painter.Image;
    }

    public override string ToString() => Name;
}
