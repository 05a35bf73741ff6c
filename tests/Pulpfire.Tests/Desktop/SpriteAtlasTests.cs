/*
 * Checks which pages SpriteAtlas keeps, drops and paints again as frames go by under a memory
 * budget. Draw plays one frame: BeginFrame gets the whole list first, and only then is a picture
 * looked up with TryGet. Two tallies show what the atlas did: _paintings counts how often a
 * sprite's paint callback ran, and the nested Textures stands in for the graphics card, recording
 * live textures and uploads. Frames are counted by calls to Draw, so a page goes stale by leaving
 * its sprites out of enough of them.
 */
using Pulpfire.Desktop;
using Pulpfire.Platform;
using Raylib_cs;
using Rectangle = System.Drawing.Rectangle;

namespace Pulpfire.Tests.Desktop;

public class SpriteAtlasTests
{
    private const int Side = 512;
    /// <summary>
    /// Four bytes for each pixel of a square page; the cast to long comes first so the product is
    /// not worked out in int.
    /// </summary>
    private const long PageBytes = (long)SpriteAtlas.PageSize * SpriteAtlas.PageSize * 4;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so textures and painting counts start
    /// empty every time.
    /// </summary>
    private readonly Textures _textures = new();

    // Pictures other tests paint ahead stay theirs.
    private static readonly SpriteAtlas.PaintedAhead _none = (out Sprite sprite) =>
    {
        // An out parameter must be set even on failure; the false result makes the atlas paint the
        // sprites itself.
        sprite = null!;
        return false;
    };
    private readonly Dictionary<Sprite, int> _paintings = [];

    /// <summary>Four sprites, as many as one page holds, each counting its paintings.</summary>
    private Sprite[] PageOf(string name) =>
        [.. Enumerable.Range(0, 4).Select(i => Counted(name + i, Side))];

    private Sprite Counted(string name, int side)
    {
        // The callback needs the sprite it belongs to as its key, so the variable is declared
        // first and captured, and holds the sprite by the time anything paints.
        Sprite? sprite = null;
        sprite = new Sprite(name, side, side, p =>
        {
            // Dictionary does not support concurrent writes, so the lock keeps the counts right
            // should sprites be painted on several threads at once.
            lock (_paintings)
            {
                _paintings[sprite!] = _paintings.GetValueOrDefault(sprite!) + 1;
            }
            p.FillRect(0, 0, side, side, Colour.White);
        });
        // Starting at 0 lets a test read the count of a sprite that was never painted without a
        // missing key.
        _paintings[sprite] = 0;
        return sprite;
    }

    /// <summary>One frame as the renderer draws it: the frame begins with its list, then each picture is looked up.</summary>
    private static void Draw(SpriteAtlas atlas, params Sprite[][] sets)
    {
        var list = new DrawList();
        foreach (var sprite in sets.SelectMany(s => s))
        {
            list.Add(new DrawItem { Sprite = sprite });
        }
        atlas.BeginFrame(list);
        foreach (var sprite in sets.SelectMany(s => s))
        {
            Assert.True(atlas.TryGet(sprite, out _), sprite.Name + " has no picture");
        }
    }

    [Fact]
    public void Past_the_budget_the_page_not_drawn_from_lately_gives_way_and_its_pictures_are_painted_again_when_next_drawn()
    {
        using var atlas = new SpriteAtlas(new Log(), _textures, 2 * PageBytes, _none);
        var (menu, level, wheel) = (PageOf("menu"), PageOf("level"), PageOf("wheel"));
        Draw(atlas, menu);
        // The loop draws RecentFrames + 1 frames without the menu, just enough for its page to
        // count as stale while the level's page stays recent.
        for (var i = 0; i <= SpriteAtlas.RecentFrames; i++)
        {
            Draw(atlas, level);
        }
        // Live keeps creation order, so the first entry is the page made for the menu, the first
        // set drawn.
        var menuPage = _textures.Live[0];
        // Both flags are set by hand, as if the sprites had been painted ahead, so the checks
        // below can tell which ones the atlas cleared.
        foreach (var sprite in menu.Concat(level))
        {
            (sprite.IsQueued, sprite.IsPainted) = (true, true);
        }

        // The wheel needs a third page where the budget holds two, so the stale menu page has to
        // go.
        Draw(atlas, level, wheel);

        Assert.Equal(2 * PageBytes, atlas.PageBytes);
        Assert.DoesNotContain(menuPage, _textures.Live);
        Assert.All(menu.Concat(level).Concat(wheel), s => Assert.Equal(1, _paintings[s]));
        // What gave way may be painted ahead again, the next time a scene asks for it.
        Assert.All(menu, s => Assert.False(s.IsQueued || s.IsPainted));
        Assert.All(level, s => Assert.True(s.IsQueued && s.IsPainted));

        var uploads = _textures.Uploads;
        // Now the level goes stale in turn, so drawing the menu again evicts the level and costs
        // one upload for each of the menu's four sprites.
        for (var i = 0; i <= SpriteAtlas.RecentFrames; i++)
        {
            Draw(atlas, wheel);
        }
        Draw(atlas, menu, wheel);

        Assert.All(menu, s => Assert.Equal(2, _paintings[s]));
        Assert.All(level.Concat(wheel), s => Assert.Equal(1, _paintings[s]));
        Assert.Equal(uploads + menu.Length, _textures.Uploads);
        Assert.Equal(2, _textures.Live.Count);
    }

    [Fact]
    public void Pages_drawn_from_lately_stay_over_the_budget_and_go_once_they_are_stale()
    {
        using var atlas = new SpriteAtlas(new Log(), _textures, PageBytes, _none);
        var (menu, level) = (PageOf("menu"), PageOf("level"));

        Draw(atlas, menu);
        Draw(atlas, level);
        // The budget is one page, but this frame draws from both, so neither may be dropped and
        // neither set is painted again.
        Draw(atlas, menu, level);

        Assert.Equal(2, _textures.Live.Count);
        Assert.All(menu.Concat(level), s => Assert.Equal(1, _paintings[s]));

        // Nothing new is placed: the frame itself lets the stale page go, so memory comes back to the budget.
        for (var i = 0; i <= SpriteAtlas.RecentFrames; i++)
        {
            Draw(atlas, level);
        }

        Assert.Single(_textures.Live);
        Assert.Equal(PageBytes, atlas.PageBytes);
    }

    [Fact]
    public void A_frame_of_new_pictures_paints_each_once_and_puts_them_all_on_the_pages()
    {
        using var atlas = new SpriteAtlas(new Log(), _textures, SpriteAtlas.DefaultBudget, _none);
        Sprite[] screen = [.. Enumerable.Range(0, 9).Select(i => Counted("screen" + i, 40 + (30 * i)))];

        // The set is passed twice, so the list names each sprite two times in one frame; the nine
        // sprites, 40 to 280 pixels wide, must still give nine uploads, and the second frame none.
        Draw(atlas, screen, screen);
        Draw(atlas, screen);

        Assert.All(screen, s => Assert.Equal(1, _paintings[s]));
        Assert.Equal(screen.Length, _textures.Uploads);
    }

    [Fact]
    public void A_picture_that_fails_to_paint_is_left_out_and_the_rest_of_the_frame_is_drawn()
    {
        using var atlas = new SpriteAtlas(new Log(), _textures, SpriteAtlas.DefaultBudget, _none);
        var broken = new Sprite("broken", 32, 32, _ => throw new InvalidOperationException("no paint"));
        var good = PageOf("good");
        var list = new DrawList();
        foreach (var sprite in good.Append(broken))
        {
            list.Add(new DrawItem { Sprite = sprite });
        }

        // The exception from the broken sprite must not leave BeginFrame, or the good sprites of
        // the same list would go without pictures.
        atlas.BeginFrame(list);

        Assert.False(atlas.TryGet(broken, out _));
        Assert.All(good, s => Assert.True(atlas.TryGet(s, out _)));
    }

    /// <summary>Textures as numbers: which are made, which let go, how many uploads.</summary>
    private sealed class Textures : ITextureStore
    {
        private uint _next;

        public List<uint> Live { get; } = [];

        public int Uploads { get; private set; }

        public Texture2D? Create(int width, int height)
        {
            // Ids count up from 1 and are not reused, so a released page cannot be mistaken for a
            // later one.
            var texture = new Texture2D { Id = ++_next, Width = width, Height = height };
            Live.Add(texture.Id);
            return texture;
        }

        public void Upload(Texture2D texture, Rectangle rect, byte[] pixels)
        {
            // Uploading to a texture that was already released fails the test here.
            Assert.Contains(texture.Id, Live);
            Uploads++;
        }

        /// <summary>
        /// Remove returns false for an id that is not live, so releasing a texture twice fails too.
        /// </summary>
        public void Release(Texture2D texture) => Assert.True(Live.Remove(texture.Id));
    }
}
