/*
 * Checks the glyph pictures and widths that GlyphCache makes from the font built into the program.
 * A size is an index into a fixed set of pixel heights: SizeFor picks it, and Shape, Pixels and
 * UnitWidth take it. The picture tests read the raw RGBA bytes from Shape, and the measuring test
 * compares UnitWidth between texts and sizes.
 */
using Pulpfire.Desktop;
using Pulpfire.Platform;

namespace Pulpfire.Tests.Desktop;

public class GlyphCacheTests
{
    /// <summary>
    /// Open returns null for a font it cannot use; throwing here makes that the reported failure
    /// instead of a null reference later in a test.
    /// </summary>
    private static GlyphCache Cache() => GlyphCache.Open(GameFont.Bytes, new Log()) ?? throw new InvalidOperationException("The game's font did not load");

    [Fact]
    public void The_game_s_own_font_is_built_into_the_program_and_its_glyphs_come_from_it()
    {
        var font = GameFont.Bytes;
        var log = new Log { ToStandardOutput = false };

        Assert.Equal([0, 1, 0, 0], font[..4]);
        // The font's own name is searched for as big-endian UTF-16, the encoding in which TrueType
        // name records commonly store their text.
        Assert.True(font.AsSpan().IndexOf(System.Text.Encoding.BigEndianUnicode.GetBytes(GameFont.Name)) >= 0, "the font names itself " + GameFont.Name);
        Assert.NotNull(GlyphCache.Open(font, log));
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void A_glyph_is_white_of_its_coverage_inside_a_clear_border_and_a_space_only_moves_the_pen()
    {
        var cache = Cache();
        var size = GlyphCache.SizeFor(60);

        var a = cache.Shape(size, 'A');
        var space = cache.Shape(size, ' ');

        Assert.Equal(64, GlyphCache.Pixels(size));
        Assert.True(a.HasPicture);
        Assert.False(space.HasPicture);
        Assert.InRange(space.Advance, 1, a.Advance);
        var picture = a.Picture!;
        Assert.Equal((a.Width, a.Height), (picture.Width, picture.Height));
        // Each pixel takes four bytes with alpha last, so pixel i has its alpha at i * 4 + 3; its
        // column is the remainder of i by the width and its row the quotient.
        var alphas = Enumerable.Range(0, picture.Width * picture.Height).Select(i => (X: i % picture.Width, Y: i / picture.Width, A: picture.Rgba[(i * 4) + 3])).ToList();
        Assert.All(alphas.Where(p => p.X == 0 || p.Y == 0 || p.X == picture.Width - 1 || p.Y == picture.Height - 1), p => Assert.Equal(0, p.A));
        Assert.Contains(alphas, p => p.A == 255);
        // Red stays at 255 even where the coverage is partial, so the colour is not multiplied by
        // alpha: a half-covered edge pixel differs only in its alpha.
        Assert.All(alphas.Where(p => p.A > 0), p => Assert.Equal(255, picture.Rgba[((p.Y * picture.Width) + p.X) * 4]));
    }

    // The letters the game's languages use, each drawn as itself: neither the font's box for a missing
    // letter nor its bare base letter with the accent lost.
    [Theory]
    [InlineData("áéíóúñçãõâêôàèìòùäöü", "aeiouncaoaeoaeiouaou")]
    [InlineData("ÁÉÍÓÚÑÇÃÕÂÊÔÀÈÌÒÙÄÖÜ", "AEIOUNCAOAEOAEIOUAOU")]
    [InlineData("ßœŒ¡¿", "BoOi?")]
    public void Accented_letters_are_drawn_with_their_accents(string letters, string bases)
    {
        var cache = Cache();
        var size = GlyphCache.SizeFor(60);
        // U+E000 lies in Unicode's private use area and serves as a letter the font lacks. If
        // nothing is drawn for it, the picture is null and the comparison with the box is skipped.
        var missing = cache.Shape(size, 0xE000).Picture;

        for (var i = 0; i < letters.Length; i++)
        {
            var letter = cache.Shape(size, letters[i]);
            Assert.True(letter.HasPicture, letters[i] + " has no picture");
            Assert.False(missing is not null && letter.Picture!.Rgba.SequenceEqual(missing.Rgba), letters[i] + " is drawn as the box of a missing letter");
            Assert.False(letter.Picture!.Rgba.SequenceEqual(cache.Shape(size, bases[i]).Picture!.Rgba), letters[i] + " is drawn as " + bases[i]);
        }
    }

    /// <summary>
    /// The limit belongs to the smaller size: 16 still gives index 0 and 17 moves to 1. A request
    /// for 400 gets the same index as one for 100.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(16, 0)]
    [InlineData(17, 1)]
    [InlineData(100, 3)]
    [InlineData(400, 3)]
    public void A_text_is_drawn_from_the_smallest_size_at_least_as_tall(float pixels, int size) =>
        Assert.Equal(size, GlyphCache.SizeFor(pixels));

    [Fact]
    public void A_line_measures_the_sum_of_its_advances_at_every_size_alike()
    {
        var cache = Cache();

        var small = cache.UnitWidth("WAVE it", 1);
        var large = cache.UnitWidth("WAVE it", 3);

        // Holds only if each letter adds its own advance: spacing adjusted for the pair A and W
        // would count in WAWA but not in two separate WA.
        Assert.Equal(2 * cache.UnitWidth("WA", 3), cache.UnitWidth("WAWA", 3), 4);
        // UnitWidth is relative to the size, so the small and large results may differ by about a
        // tenth and not by the ratio of their pixels.
        Assert.InRange(small / large, 0.9f, 1.1f);
        Assert.True(cache.UnitWidth("W", 2) > cache.UnitWidth("i", 2));
    }
}
