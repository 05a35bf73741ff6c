using System.Diagnostics;
using Pulpfire.Platform;
using Rectangle = System.Drawing.Rectangle;

namespace Pulpfire.Desktop;

/// <summary>
/// Paints each sprite once, the first time it is drawn, and keeps the picture on shared atlas pages,
/// keyed by the sprite's id. Text glyphs are kept here too, on pages of their own, so that every
/// letter of a text comes from one texture and a text draws in one run of quads. A sprite too big for a
/// page gets a page of its own. The pages keep to a memory budget: past it, pages no frame has drawn
/// from for a while give way, and their pictures are painted again from their recipes when next drawn.
/// </summary>
internal sealed class SpriteAtlas(Log log, ITextureStore textures, long budget = SpriteAtlas.DefaultBudget, SpriteAtlas.PaintedAhead? paintedAhead = null) : IDisposable
{
    /// <summary>Hands out a sprite whose picture was painted ahead and waits to be placed.</summary>
    public delegate bool PaintedAhead(out Sprite sprite);

    /// <summary>
    /// The memory the pages may take before pages not drawn from lately give way: enough for a level,
    /// its panels and the wheel that comes between levels, so playing on paints nothing twice.
    /// </summary>
    public const long DefaultBudget = 64L << 20;

    /// <summary>A page drawn from this few frames ago (ten seconds) is in use and stays, whatever the budget.</summary>
    public const int RecentFrames = 600;

    // Small pages: the first screen makes only the texels it needs, and a page that gives way frees
    // little that is still wanted. Four of the largest pictures, 512 texels a side, fit one with their gutters.
    private const int Gutter = 2;
    public const int PageSize = 2 * (512 + (2 * Gutter));

    // How long a frame may spend putting pictures painted ahead on the pages, before its own drawing.
    private static readonly long _uploadBudget = Stopwatch.Frequency * 2 / 1000;

    private readonly PaintedAhead _paintedAhead = paintedAhead ?? Sprite.TryTakePainted;
    private readonly List<AtlasPage> _pages = [];

    // One buffer for every upload, so painting a picture leaves no page-sized garbage behind.
    private byte[] _scratch = [];

    // Sprites by their id (positive), glyphs by their negative keys.
    private readonly Dictionary<long, AtlasEntry?> _entries = [];

    // This frame's sprites that have no picture yet, painted side by side.
    private readonly List<Sprite> _unpainted = [];
    private readonly HashSet<int> _seen = [];
    private long _frame;
    private long _pageBytes;

    /// <summary>The pages there are now.</summary>
    public int Pages => _pages.Count;

    /// <summary>The memory the pages take now.</summary>
    public long PageBytes => _pageBytes;

    /// <summary>
    /// Starts a frame: lets stale pages go while over the budget, puts pictures painted ahead on the
    /// pages for a small part of the frame, then paints every picture of <paramref name="list"/> not yet
    /// painted, side by side on the spare cores, so a screen of new pictures waits for its largest.
    /// </summary>
    public void BeginFrame(DrawList list)
    {
        _frame++;
        while (PageBytes > budget && EvictLeastRecent())
        {
        }
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetTimestamp() - start < _uploadBudget && _paintedAhead(out var sprite))
        {
            if (_entries.ContainsKey(sprite.Id))
            {
                // Drawn before its painting was done: the picture painted twice is let go.
                _ = sprite.TakePrepared();
                continue;
            }
            _entries[sprite.Id] = Add(sprite, static s => Paint((Sprite)s!), sprite.Name, false);
        }
        PaintNew(list);
    }

    public bool TryGet(Sprite sprite, out AtlasEntry entry) => TryGet(sprite.Id, sprite, static s => Paint((Sprite)s!), out entry);

    /// <summary>
    /// The entry under a glyph's key (negative, so it never meets a sprite's id), painted by
    /// <paramref name="paint"/> from <paramref name="state"/> the first time or after its page gave way.
    /// </summary>
    public bool TryGetGlyph(long key, object state, Func<object?, PixelImage> paint, out AtlasEntry entry) =>
        TryGet(key, state, paint, out entry);

    private void PaintNew(DrawList list)
    {
        _unpainted.Clear();
        _seen.Clear();
        foreach (var item in list.Items)
        {
            if (item.Sprite is { } sprite && !item.IsText && !_entries.ContainsKey(sprite.Id) && _seen.Add(sprite.Id))
            {
                _unpainted.Add(sprite);
            }
        }
        if (_unpainted.Count < 2)
        {
            return;
        }
        var pictures = new PixelImage?[_unpainted.Count];
        _ = Parallel.For(0, _unpainted.Count, i =>
        {
            try
            {
                pictures[i] = _unpainted[i].Render();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Left unpainted: painting it again where it is drawn reports the fault in the game's log.
            }
        });
        for (var i = 0; i < pictures.Length; i++)
        {
            if (pictures[i] is { } picture)
            {
                var sprite = _unpainted[i];
                _entries[sprite.Id] = Add(sprite, _ => picture, sprite.Name, false);
            }
        }
    }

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
        textures.Upload(placed.Page.Texture, cell, _scratch);
        if (state is Sprite sprite)
        {
            placed.Page.Sprites.Add(sprite);
        }
        // Placed in the frame that draws it: it is in use, and the next page made must not push it out.
        placed.Page.LastUsed = _frame;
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
        var own = Math.Max(width, height) + (2 * Gutter) > PageSize;
        var (pageWidth, pageHeight) = own ? (width + (2 * Gutter), height + (2 * Gutter)) : (PageSize, PageSize);
        while (PageBytes + ((long)pageWidth * pageHeight * 4) > budget && EvictLeastRecent())
        {
        }
        if (textures.Create(pageWidth, pageHeight) is not { } texture)
        {
            return null;
        }
        var added = new AtlasPage(texture, new ShelfPacker(pageWidth, pageHeight, Gutter), glyph);
        _pages.Add(added);
        _pageBytes += added.Bytes;
        return added.Packer.Place(width, height) is { } placed ? (added, placed) : null;
    }

    /// <summary>Lets the page drawn from least recently go, unless every page was drawn from lately.</summary>
    private bool EvictLeastRecent()
    {
        var oldest = _pages.MinBy(p => p.LastUsed);
        if (oldest is null || oldest.LastUsed > _frame - RecentFrames)
        {
            return false;
        }
        foreach (var (key, entry) in _entries.ToArray())
        {
            if (entry?.Page == oldest)
            {
                _entries.Remove(key);
            }
        }
        foreach (var sprite in oldest.Sprites)
        {
            sprite.TextureReleased();
        }
        _pages.Remove(oldest);
        _pageBytes -= oldest.Bytes;
        textures.Release(oldest.Texture);
        return true;
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            textures.Release(page.Texture);
        }
        _pages.Clear();
        _pageBytes = 0;
    }
}
