using Rectangle = System.Drawing.Rectangle;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// Paints each sprite once, the first time it is drawn, and keeps the picture on shared atlas pages,
/// keyed by the sprite's id. A sprite too big for a page gets a page of its own.
/// </summary>
internal sealed class SpriteAtlas(Log log) : IDisposable
{
    private const int PageSize = 2048;
    private const int Gutter = 2;

    // Scenes that make new sprites on every load would otherwise fill memory with pages; past this
    // many the atlas starts afresh and repaints what is still drawn.
    private const int MaxPages = 8;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<int, AtlasEntry?> _entries = [];

    public bool TryGet(Sprite sprite, out AtlasEntry entry)
    {
        if (!_entries.TryGetValue(sprite.Id, out var known))
        {
            known = Add(sprite);
            _entries[sprite.Id] = known;
        }
        entry = known.GetValueOrDefault();
        return known is not null;
    }

    private AtlasEntry? Add(Sprite sprite)
    {
        PixelImage image;
        try
        {
            image = sprite.Render();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Write("Could not paint sprite " + sprite.Name + ": " + e.GetType().Name + ": " + e.Message);
            return null;
        }
        if (Place(image.Width, image.Height) is not { } placed)
        {
            log.Write("No texture room for sprite " + sprite.Name + " (" + image.Width + "x" + image.Height + ")");
            return null;
        }
        Upload(placed.Page.Texture, placed.Rect, PremultipliedAlpha.Of(image.Rgba));
        return new AtlasEntry(placed.Page.Texture, placed.Rect);
    }

    private (AtlasPage Page, Rectangle Rect)? Place(int width, int height)
    {
        foreach (var page in _pages)
        {
            if (page.Packer.Place(width, height) is { } rect)
            {
                return (page, rect);
            }
        }
        if (_pages.Count >= MaxPages)
        {
            StartAfresh();
        }
        var own = width + (2 * Gutter) > PageSize || height + (2 * Gutter) > PageSize;
        var added = own
            ? AtlasPage.Create(width + (2 * Gutter), height + (2 * Gutter), Gutter)
            : AtlasPage.Create(PageSize, PageSize, Gutter);
        if (added is null)
        {
            return null;
        }
        _pages.Add(added);
        return added.Packer.Place(width, height) is { } placed ? (added, placed) : null;
    }

    private void StartAfresh()
    {
        // Quads already batched this frame still point at the old pages.
        Rlgl.DrawRenderBatchActive();
        Dispose();
        _entries.Clear();
    }

    private static unsafe void Upload(Texture2D texture, Rectangle rect, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            Raylib.UpdateTextureRec(texture, new Raylib_cs.Rectangle(rect.X, rect.Y, rect.Width, rect.Height), data);
        }
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            Raylib.UnloadTexture(page.Texture);
        }
        _pages.Clear();
    }
}
