using System.Diagnostics;
using Pulpfire.Platform;
using Raylib_cs;
using Rectangle = System.Drawing.Rectangle;

namespace Pulpfire.Desktop;

/// <summary>
/// Paints each sprite once, the first time it is drawn, and keeps the picture on shared atlas pages,
/// keyed by the sprite's id. Text glyphs are kept here too, on pages of their own, so that every
/// letter of a text comes from one texture and a text draws in one run of quads. A sprite too big for a
/// page gets a page of its own.
/// </summary>
internal sealed class SpriteAtlas(Log log) : IDisposable
{
    private const int PageSize = 2048;
    private const int Gutter = 2;

    // Scenes that make new sprites on every load would otherwise fill memory with pages. Past this
    // many, the page drawn from least recently gives way, unless every page is drawn this frame.
    private const int MaxPages = 8;

    // How long a frame may spend putting pictures painted ahead on the pages, before its own drawing.
    private static readonly long _uploadBudget = Stopwatch.Frequency * 2 / 1000;

    private readonly List<AtlasPage> _pages = [];

    // One buffer for every upload, so painting a picture leaves no page-sized garbage behind.
    private byte[] _scratch = [];

    // Sprites by their id (positive), glyphs by their negative keys.
    private readonly Dictionary<long, AtlasEntry?> _entries = [];
    private long _frame;

    /// <summary>Starts a frame: first puts pictures painted ahead on the pages, for a small part of the frame.</summary>
    public void BeginFrame()
    {
        _frame++;
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetTimestamp() - start < _uploadBudget && Sprite.TryTakePainted(out var sprite))
        {
            if (_entries.ContainsKey(sprite.Id))
            {
                // Drawn before its painting was done: the picture painted twice is let go.
                _ = sprite.TakePrepared();
                continue;
            }
            _entries[sprite.Id] = Add(sprite, static s => Paint((Sprite)s!), sprite.Name, false);
        }
    }

    public bool TryGet(Sprite sprite, out AtlasEntry entry) => TryGet(sprite.Id, sprite, static s => Paint((Sprite)s!), out entry);

    /// <summary>
    /// The entry under a glyph's key (negative, so it never meets a sprite's id), painted by
    /// <paramref name="paint"/> from <paramref name="state"/> the first time or after its page gave way.
    /// </summary>
    public bool TryGetGlyph(long key, object state, Func<object?, PixelImage> paint, out AtlasEntry entry) =>
        TryGet(key, state, paint, out entry);

    private bool TryGet(long key, object state, Func<object?, PixelImage> paint, out AtlasEntry entry)
    {
        if (!_entries.TryGetValue(key, out var known))
        {
            var glyph = key < 0;
            known = Add(state, paint, glyph ? "glyph " + (-key) : ((Sprite)state).Name, glyph);
            _entries[key] = known;
        }
        entry = known.GetValueOrDefault();
        if (known is null)
        {
            return false;
        }
        entry.Page.LastUsed = _frame;
        return true;
    }

    private static PixelImage Paint(Sprite sprite) => sprite.Render();

    private AtlasEntry? Add(object state, Func<object?, PixelImage> paint, string name, bool glyph)
    {
        PixelImage image;
        try
        {
            image = paint(state);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Write("Could not paint sprite " + name + ": " + e.GetType().Name + ": " + e.Message);
            return null;
        }
        if (Place(image.Width, image.Height, glyph) is not { } placed)
        {
            log.Write("No texture room for sprite " + name + " (" + image.Width + "x" + image.Height + ")");
            return null;
        }
        var opaque = !glyph && PremultipliedAlpha.IsOpaque(image.Rgba);
        // A painted picture is handed out once, so its pixels are ours to premultiply where they are.
        PremultipliedAlpha.InPlace(image.Rgba);
        var cell = new Rectangle(placed.Rect.X - Gutter, placed.Rect.Y - Gutter, placed.Rect.Width + (2 * Gutter), placed.Rect.Height + (2 * Gutter));
        var size = cell.Width * cell.Height * 4;
        if (_scratch.Length < size)
        {
            _scratch = new byte[size];
        }
        EdgeExtrusion.Extrude(image.Rgba, image.Width, image.Height, Gutter, _scratch);
        Upload(placed.Page.Texture, cell, _scratch);
        return new AtlasEntry(placed.Page, placed.Rect, opaque);
    }

    // Glyphs keep to pages of their own, so a text's letters come from one texture and draw in one run.
    private (AtlasPage Page, Rectangle Rect)? Place(int width, int height, bool glyph)
    {
        foreach (var page in _pages)
        {
            if (page.ForGlyphs == glyph && page.Packer.Place(width, height) is { } rect)
            {
                return (page, rect);
            }
        }
        if (_pages.Count >= MaxPages)
        {
            EvictLeastRecent();
        }
        var own = width + (2 * Gutter) > PageSize || height + (2 * Gutter) > PageSize;
        var added = own
            ? AtlasPage.Create(width + (2 * Gutter), height + (2 * Gutter), Gutter, glyph)
            : AtlasPage.Create(PageSize, PageSize, Gutter, glyph);
        if (added is null)
        {
            return null;
        }
        _pages.Add(added);
        return added.Packer.Place(width, height) is { } placed ? (added, placed) : null;
    }

    private void EvictLeastRecent()
    {
        var oldest = _pages.MinBy(p => p.LastUsed);
        if (oldest is null || oldest.LastUsed == _frame)
        {
            return;
        }
        foreach (var (key, entry) in _entries.ToArray())
        {
            if (entry?.Page == oldest)
            {
                _entries.Remove(key);
            }
        }
        _pages.Remove(oldest);
        Raylib.UnloadTexture(oldest.Texture);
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
