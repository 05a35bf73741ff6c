using System.Drawing;
using System.Numerics;
using Color = Raylib_cs.Color;

namespace Pulpfire.Desktop;

/// <summary>
/// The frame's textured quads as the renderer sends them: pieces of one texture and colour, each quad cut
/// to its clip on the CPU, what an opaque picture over the whole view hides left out, and the pieces
/// put in an order that keeps each texture's pieces together wherever nothing drawn between them overlaps,
/// so a screen of pictures and labels costs a draw call or two instead of one per label.
/// </summary>
public sealed class FrameQuads
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadPiece> _pieces = [];
    private readonly List<Run> _runs = [];
    private readonly List<int> _next = [];
    private RectangleF _view;
    private bool _open;
    private bool _sealed;
    private int _coveredBefore;
    private RectangleF _lastBox;
    private Vector4 _veil;

    public IReadOnlyList<QuadVertex> Vertices => _vertices;

    public IReadOnlyList<QuadPiece> Pieces => _pieces;

    /// <summary>
    /// The plain colour veils laid straight over the covering picture, as one premultiplied colour: the
    /// picture is drawn darkened by their alpha over a clear of this colour, one pass for all of them.
    /// </summary>
    public Color Veil => new((byte)MathF.Round(_veil.X), (byte)MathF.Round(_veil.Y), (byte)MathF.Round(_veil.Z), (byte)MathF.Round(_veil.W));

    /// <summary>How much of the covering picture shows through its veils, 0 to 1.</summary>
    public float CoverShows => 1 - (_veil.W / 255);

    /// <summary>Starts a frame for the part of the window the view fills: nothing wholly outside it is kept.</summary>
    public void Clear(RectangleF view)
    {
        _vertices.Clear();
        _pieces.Clear();
        _view = view;
        _lastBox = RectangleF.Empty;
        _veil = Vector4.Zero;
        _open = false;
        _sealed = false;
        _coveredBefore = 0;
    }

    /// <summary>Starts a piece drawn from this texture in this colour: each picture, and each layer of a text, is a piece of its own.</summary>
    public void Begin(uint texture, Color colour)
    {
        _pieces.Add(new QuadPiece(texture, colour, _vertices.Count, 0, RectangleF.Empty, false));
        _open = true;
        _sealed = false;
    }

    /// <summary>Goes on with the current piece if it is drawn from this texture in this colour, else starts one.</summary>
    public void Use(uint texture, Color colour)
    {
        if (_open && !_sealed && _pieces[^1] is var last && last.Texture == texture && Same(last.Colour, colour))
        {
            return;
        }
        Begin(texture, colour);
    }

    /// <summary>
    /// Adds a convex outline of three to <see cref="QuadClipper.MaxCorners"/> corners (a quad, or a slice
    /// of a fan) to the current piece, cut to <paramref name="clip"/> when given; corners go in the
    /// winding the screen shows as front.
    /// </summary>
    public void Add(ReadOnlySpan<QuadVertex> corners, RectangleF? clip)
    {
        _lastBox = RectangleF.Empty;
        if (clip is not { } area || QuadClipper.Inside(corners, area))
        {
            Keep(corners);
            return;
        }
        Span<QuadVertex> cut = stackalloc QuadVertex[QuadClipper.MaxCorners];
        var count = QuadClipper.Clip(corners, area, cut);
        if (count >= 3)
        {
            Keep(cut[..count]);
        }
    }

    private void Keep(ReadOnlySpan<QuadVertex> outline)
    {
        var box = Box(outline);
        if (Overlaps(box, _view))
        {
            Put(outline, box);
        }
    }

    /// <summary>
    /// Marks the outline just added as an opaque picture: when it lies over the whole view nothing before
    /// it shows, so that is all left out, and nothing after it joins its piece.
    /// </summary>
    public void Cover()
    {
        if (!_open)
        {
            return;
        }
        var piece = _pieces[^1];
        if (piece.Count == 0 || !_lastBox.Contains(_view))
        {
            return;
        }
        _pieces[^1] = piece with { Covers = true };
        _coveredBefore = _pieces.Count - 1;
        _sealed = true;
        _veil = Vector4.Zero;
    }

    /// <summary>
    /// Takes a plain white quad in a premultiplied colour into the covering picture's veil when it lies
    /// over the whole view straight after that picture (or its other veils); false when it must be drawn.
    /// </summary>
    public bool TryVeil(ReadOnlySpan<QuadVertex> corners, Color colour)
    {
        if (_pieces.Count == 0 || !_pieces[^1].Covers || !Box(corners).Contains(_view))
        {
            return false;
        }
        var over = new Vector4(colour.R, colour.G, colour.B, colour.A);
        _veil = over + (_veil * (1 - (colour.A / 255f)));
        return true;
    }

    /// <summary>
    /// The pieces to draw, in order: those before the last covering picture left out, and each piece moved
    /// back to the last piece of its texture when no piece between them overlaps it, so overlapping pictures
    /// keep their order and the rest share a draw call. A covering picture comes first and on its own.
    /// </summary>
    public void Order(List<int> into)
    {
        into.Clear();
        _runs.Clear();
        _next.Clear();
        for (var i = 0; i < _pieces.Count; i++)
        {
            _next.Add(-1);
        }
        var start = _coveredBefore;
        if (start < _pieces.Count && _pieces[start].Covers)
        {
            into.Add(start);
            start++;
        }
        for (var i = start; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            if (piece.Count == 0)
            {
                continue;
            }
            var target = -1;
            for (var r = _runs.Count - 1; r >= 0; r--)
            {
                if (_runs[r].Texture == piece.Texture)
                {
                    target = r;
                    break;
                }
                if (Blocks(_runs[r], piece.Bounds))
                {
                    break;
                }
            }
            if (target < 0)
            {
                _runs.Add(new Run(piece.Texture, piece.Bounds, i, i));
                continue;
            }
            var run = _runs[target];
            _next[run.Last] = i;
            _runs[target] = run with { Bounds = RectangleF.Union(run.Bounds, piece.Bounds), Last = i };
        }
        foreach (var run in _runs)
        {
            for (var i = run.First; i >= 0; i = _next[i])
            {
                into.Add(i);
            }
        }
    }

    // The run's box first, and only when that overlaps, the boxes of its pieces: a run spread over the
    // screen (labels in rows) lets through what falls between its pieces.
    private bool Blocks(Run run, RectangleF box)
    {
        if (!Overlaps(run.Bounds, box))
        {
            return false;
        }
        for (var i = run.First; i >= 0; i = _next[i])
        {
            if (Overlaps(_pieces[i].Bounds, box))
            {
                return true;
            }
        }
        return false;
    }

    // Boxes that only touch count as overlapping: a pixel on the shared edge may take from both.
    private static bool Overlaps(RectangleF a, RectangleF b) =>
        a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

    private static bool Same(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

    // A convex outline goes in as quads fanned from its first corner; an odd triangle left over doubles its last corner.
    private void Put(ReadOnlySpan<QuadVertex> outline, RectangleF box)
    {
        var piece = _pieces[^1];
        var bounds = piece.Count == 0 ? box : RectangleF.Union(piece.Bounds, box);
        _lastBox = box;
        var added = 0;
        for (var i = 1; i + 1 < outline.Length; i += 2)
        {
            _vertices.Add(outline[0]);
            _vertices.Add(outline[i]);
            _vertices.Add(outline[i + 1]);
            _vertices.Add(outline[Math.Min(i + 2, outline.Length - 1)]);
            added += 4;
        }
        _pieces[^1] = piece with { Count = piece.Count + added, Bounds = bounds };
    }

    private static RectangleF Box(ReadOnlySpan<QuadVertex> outline)
    {
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var corner in outline)
        {
            left = MathF.Min(left, corner.At.X);
            top = MathF.Min(top, corner.At.Y);
            right = MathF.Max(right, corner.At.X);
            bottom = MathF.Max(bottom, corner.At.Y);
        }
        return RectangleF.FromLTRB(left, top, right, bottom);
    }

    private readonly record struct Run(uint Texture, RectangleF Bounds, int First, int Last);
}
