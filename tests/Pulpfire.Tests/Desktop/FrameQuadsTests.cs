/*
 * Checks how a frame's quads are gathered into pieces and put in drawing order. A test clears
 * FrameQuads with the view, begins a piece for a texture, adds quads to it and reads the order
 * back as piece indices. Pieces of one texture are brought together to save draw calls, but only
 * where no overlap would change the picture. Covering pictures, dims laid over them and clipping
 * are checked through the same calls.
 */
using System.Drawing;
using System.Numerics;
using Pulpfire.Desktop;

namespace Pulpfire.Tests.Desktop;

public class FrameQuadsTests
{
    private static readonly RectangleF _view = new(0, 0, 540, 960);
    private static readonly Raylib_cs.Color _white = new(255, 255, 255, 255);

    /// <summary>
    /// Corners run top left, bottom left, bottom right, top right, with the texture's whole 0 to 1
    /// range across the square.
    /// </summary>
    private static QuadVertex[] Square(float left, float top, float side) =>
    [
        new(new Vector2(left, top), Vector2.Zero),
        new(new Vector2(left, top + side), Vector2.UnitY),
        new(new Vector2(left + side, top + side), Vector2.One),
        new(new Vector2(left + side, top), Vector2.UnitX),
    ];

    /// <summary>
    /// Begins a new piece for each picture, even when the texture repeats, so a piece's index is
    /// its place in the list.
    /// </summary>
    private static FrameQuads With(params (uint Texture, float Left, float Top, float Side)[] pictures)
    {
        var quads = new FrameQuads();
        quads.Clear(_view);
        foreach (var (texture, left, top, side) in pictures)
        {
            quads.Begin(texture, _white);
            quads.Add(Square(left, top, side), null);
        }
        return quads;
    }

    private static List<int> Order(FrameQuads quads)
    {
        var order = new List<int>();
        quads.Order(order);
        return order;
    }

    /// <summary>
    /// Each row holds pictures as texture, left, top and side, then the piece indices in the order
    /// they should be drawn.
    /// </summary>
    public static TheoryData<(uint, float, float, float)[], int[]> Orders => new()
    {
        // Labels (texture 2) on buttons (texture 1) in a row: the buttons go first together, then the labels.
        { [(1, 0, 0, 100), (2, 10, 10, 50), (1, 200, 0, 100), (2, 210, 10, 50), (1, 400, 0, 100)], [0, 2, 4, 1, 3] },
        // The second button lies over the first label: it keeps to its place after it.
        { [(1, 0, 0, 100), (2, 10, 10, 50), (1, 40, 40, 100)], [0, 1, 2] },
        // A picture of a third texture between them that overlaps nothing lets the later ones by.
        { [(1, 0, 0, 100), (3, 300, 300, 50), (1, 0, 500, 100)], [0, 2, 1] },
        // Two labels apart, a button between them in the gap of their row: it joins the first button.
        { [(1, 0, 0, 50), (2, 0, 200, 20), (2, 300, 200, 20), (1, 100, 200, 40)], [0, 3, 1, 2] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Pieces_of_a_texture_go_together_unless_a_piece_between_them_overlaps(
        (uint, float, float, float)[] pictures, int[] expected) =>
        Assert.Equal(expected, Order(With(pictures)));

    [Fact]
    public void An_opaque_picture_over_the_whole_view_hides_what_went_before_and_goes_first_on_its_own()
    {
        var quads = With((1, 10, 10, 50), (2, 100, 100, 50));
        quads.Begin(1, _white);
        // Spans -10 to 990 both ways, which takes in the whole 540 x 960 view.
        quads.Add(Square(-10, -10, 1000), null);
        quads.Cover();
        quads.Begin(1, _white);
        quads.Add(Square(10, 10, 50), null);
        // Use with the texture of the current piece carries on in it, where Begin would start
        // another; that is why piece 3 ends with two quads, 8 vertices.
        quads.Use(1, _white);
        quads.Add(Square(200, 10, 50), null);

        // Pieces 0 and 1 lie under the covering picture and drop out of the order altogether.
        Assert.Equal([2, 3], Order(quads));
        Assert.True(quads.Pieces[2].Covers);
        Assert.Equal(8, quads.Pieces[3].Count);
    }

    [Fact]
    public void Dims_over_the_whole_view_straight_after_the_covering_picture_go_into_its_pass_and_others_are_drawn()
    {
        var quads = new FrameQuads();
        quads.Clear(_view);
        quads.Begin(1, _white);
        quads.Add(Square(0, 0, 1000), null);
        quads.Cover();

        Assert.True(quads.TryVeil(Square(0, 0, 1000), new Raylib_cs.Color(51, 0, 0, 51)));
        Assert.True(quads.TryVeil(Square(-5, -5, 1000), new Raylib_cs.Color(0, 0, 102, 102)));
        // Starts at 10, so it leaves a strip of the view undimmed and cannot be folded into the
        // covering picture's pass.
        Assert.False(quads.TryVeil(Square(10, 10, 1000), new Raylib_cs.Color(0, 0, 102, 102)));

        // 0.2 red under 0.4 blue: red 0.2 x 0.6, blue 0.4, alpha 0.4 + 0.2 x 0.6; the picture shows 0.8 x 0.6.
        Assert.Equal(new Raylib_cs.Color(31, 0, 102, 133), quads.Veil);
        // In bytes, 51 x 0.6 is 30.6, giving red 31, and 102 + 30.6 gives alpha 133. The picture's
        // share, 0.8 x 0.6, is 0.48.
        Assert.Equal(0.48f, quads.CoverShows, 2);
        quads.Begin(2, _white);
        quads.Add(Square(10, 10, 50), null);
        // The same full dim is refused once another picture has been added, since folding it in
        // would put it beneath that picture.
        Assert.False(quads.TryVeil(Square(0, 0, 1000), new Raylib_cs.Color(0, 0, 102, 102)));
    }

    /// <summary>
    /// Each row lacks one condition: the first covers the view but is not marked, the second is
    /// marked but ends at 500, short of both 540 and 960.
    /// </summary>
    [Theory]
    [InlineData(-10, 1000, false)]
    [InlineData(0, 500, true)]
    public void A_picture_short_of_the_whole_view_or_not_marked_hides_nothing(float from, float side, bool mark)
    {
        var quads = With((1, 10, 10, 50));
        quads.Begin(1, _white);
        quads.Add(Square(from, from, side), null);
        if (mark)
        {
            quads.Cover();
        }

        Assert.Equal([0, 1], Order(quads));
        Assert.False(quads.Pieces[1].Covers);
    }

    [Fact]
    public void A_clipped_picture_keeps_only_its_part_inside_the_clip_and_one_outside_the_clip_or_the_view_is_dropped()
    {
        var quads = new FrameQuads();
        quads.Clear(_view);
        quads.Begin(1, _white);
        quads.Add(Square(0, 0, 100), RectangleF.FromLTRB(20, 30, 500, 500));
        quads.Add(Square(0, 0, 100), RectangleF.FromLTRB(200, 200, 300, 300));
        // Has no clip, but begins at 600, beyond the view's right edge at 540.
        quads.Add(Square(600, 0, 100), null);

        var piece = quads.Pieces[0];
        // Four vertices are those of the first square alone; the two dropped ones added none.
        Assert.Equal(4, piece.Count);
        Assert.Equal(RectangleF.FromLTRB(20, 30, 100, 100), piece.Bounds);
        // The new corner is 20 and 30 units into a square of 100, so its texture point must move
        // to (0.2, 0.3) or the picture would shift when cut.
        Assert.Contains(quads.Vertices, v => v.At == new Vector2(20, 30) && Vector2.Distance(v.Uv, new Vector2(0.2f, 0.3f)) < 1e-5f);
    }
}
