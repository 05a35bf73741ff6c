using System.Drawing;
using System.Numerics;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>
/// Draws a frame's draw list into the window: the view's background, then the pictures and texts as
/// <see cref="FrameQuads"/> orders them, then the bars.
/// </summary>
internal sealed class DrawListRenderer(SpriteAtlas atlas, TextPainter texts)
{
    private static readonly Raylib_cs.Color _bars = new(10, 10, 14, 255);

    private readonly FrameQuads _quads = new();
    private readonly List<int> _order = [];

    /// <summary>Draws the list; returns what was drawn.</summary>
    public DrawCounts Draw(DrawList list, Letterbox box)
    {
        var background = list.Background;
        Raylib.ClearBackground(new Raylib_cs.Color(background.R, background.G, background.B, (byte)255));
        atlas.BeginFrame(list);
        _quads.Clear(box.Viewport);
        foreach (var item in list.Items)
        {
            var clip = item.Clip is { } area ? InWindow(area, box) : (RectangleF?)null;
            if (item.IsText)
            {
                texts.Add(item, box, clip, _quads);
            }
            else
            {
                AddPicture(item, box, clip);
            }
        }
        _quads.Order(_order);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var counts = Submit();
        var bars = DrawBars(box);
        Raylib.EndBlendMode();
        return counts with { DrawCalls = counts.DrawCalls + bars };
    }

    /// <summary>A colour as the premultiplied blending wants it.</summary>
    public static Raylib_cs.Color ToRaylib(Colour colour)
    {
        var p = PremultipliedAlpha.Of(colour);
        return new Raylib_cs.Color(p.R, p.G, p.B, p.A);
    }

    /// <summary>A view rectangle in whole window pixels, grown to the pixels it touches, as a scissor would take it.</summary>
    public static RectangleF InWindow(ViewRect area, Letterbox box)
    {
        var topLeft = box.ViewToWindow(new Vector2(area.Min.X, area.Max.Y));
        var bottomRight = box.ViewToWindow(new Vector2(area.Max.X, area.Min.Y));
        var left = MathF.Floor(topLeft.X);
        var top = MathF.Floor(topLeft.Y);
        return RectangleF.FromLTRB(left, top, MathF.Max(left, MathF.Ceiling(bottomRight.X)), MathF.Max(top, MathF.Ceiling(bottomRight.Y)));
    }

    // Pieces go out in order; a texture change starts a draw call. A covering picture is opaque, so it
    // goes out without blending, which also spares the rasteriser the work under it.
    private DrawCounts Submit()
    {
        var calls = 0;
        var quads = 0;
        uint texture = 0;
        foreach (var index in _order)
        {
            var piece = _quads.Pieces[index];
            var veiled = piece.Covers && _quads.Veil.A > 0;
            if (veiled)
            {
                // The picture darkened by its veils, added onto a clear in their colour: one pass instead of one each.
                var veil = _quads.Veil;
                Raylib.ClearBackground(new Raylib_cs.Color(veil.R, veil.G, veil.B, (byte)255));
                Raylib.BeginBlendMode(BlendMode.Additive);
                piece = piece with { Colour = Shaded(piece.Colour, _quads.CoverShows) };
            }
            else if (piece.Covers)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableColorBlend();
            }
            if (piece.Texture != texture || piece.Covers)
            {
                texture = piece.Texture;
                calls++;
            }
            Emit(piece);
            quads += piece.Count / 4;
            if (veiled)
            {
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                texture = 0;
            }
            else if (piece.Covers)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.EnableColorBlend();
                texture = 0;
            }
        }
        return new DrawCounts(quads, calls);
    }

    private static Raylib_cs.Color Shaded(Raylib_cs.Color colour, float shows) =>
        new((byte)MathF.Round(colour.R * shows), (byte)MathF.Round(colour.G * shows), (byte)MathF.Round(colour.B * shows), colour.A);

    private void Emit(QuadPiece piece)
    {
        var vertices = _quads.Vertices;
        Rlgl.SetTexture(piece.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(piece.Colour.R, piece.Colour.G, piece.Colour.B, piece.Colour.A);
        for (var i = piece.First; i < piece.First + piece.Count; i++)
        {
            if ((i - piece.First) % 4 == 0)
            {
                Rlgl.CheckRenderBatchLimit(4);
            }
            var vertex = vertices[i];
            Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
            Rlgl.Vertex2f(vertex.At.X, vertex.At.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The bars go on last, so they also hide whatever was drawn beyond the view; returns the draw calls they took.</summary>
    private static int DrawBars(Letterbox box)
    {
        var view = box.Viewport;
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var drawn = 0;
        foreach (var bar in (ReadOnlySpan<Raylib_cs.Rectangle>)[
            new(0, 0, width, view.Top),
            new(0, view.Bottom, width, height - view.Bottom),
            new(0, view.Top, view.Left, view.Height),
            new(view.Right, view.Top, width - view.Right, view.Height)])
        {
            if (bar.Width > 0 && bar.Height > 0)
            {
                Raylib.DrawRectangleRec(bar, _bars);
                drawn = 1;
            }
        }
        return drawn;
    }

    private void AddPicture(in DrawItem item, Letterbox box, RectangleF? clip)
    {
        if (item.Sprite is not { } sprite || !atlas.TryGet(sprite, out var entry))
        {
            return;
        }
        var centre = box.ViewToWindow(item.Centre);
        var size = item.Size * box.Scale;
        // The view turns counter-clockwise, Raylib clockwise.
        var rotation = -item.Rotation;
        var tint = ToRaylib(item.Tint);
        if (item.Fill == FillMethod.Radial && item.FillAmount < 1)
        {
            _quads.Begin(entry.Page.Texture.Id, tint);
            AddRadial(entry, centre, size, rotation, item.FillAmount, clip);
            return;
        }
        var quad = PictureGeometry.Quad(centre, size, rotation, entry.Source, item.Fill, item.FillAmount);
        Span<QuadVertex> corners = stackalloc QuadVertex[4];
        PictureGeometry.Corners(quad, new Vector2(entry.Page.Texture.Width, entry.Page.Texture.Height), corners);
        // A dim over the whole backdrop goes into the backdrop's own pass.
        if (sprite == Pulpfire.Platform.Image.WhiteSquare && item.Fill == FillMethod.None && clip is null && _quads.TryVeil(corners, tint))
        {
            return;
        }
        _quads.Begin(entry.Page.Texture.Id, tint);
        _quads.Add(corners, clip);
        if (entry.Opaque && item.Tint.A == 255 && item.Rotation == 0 && item.Fill == FillMethod.None && clip is null)
        {
            _quads.Cover();
        }
    }

    // Each slice of the fan goes in as a triangle, which the quads take with its last corner doubled.
    private void AddRadial(AtlasEntry entry, Vector2 centre, Vector2 size, float rotation, float amount, RectangleF? clip)
    {
        var outline = PictureGeometry.RadialOutline(amount);
        var middle = new Vector2(0.5f, 0.5f);
        var a = PictureGeometry.ToScreen(centre, size, rotation, middle);
        Span<QuadVertex> slice = stackalloc QuadVertex[3];
        for (var i = 0; i + 1 < outline.Count; i++)
        {
            var b = PictureGeometry.ToScreen(centre, size, rotation, outline[i]);
            var c = PictureGeometry.ToScreen(centre, size, rotation, outline[i + 1]);
            // Faces wound the other way are culled; a mirrored picture turns its sweep around.
            var (second, third) = Cross(b - a, c - a) < 0 ? (outline[i], outline[i + 1]) : (outline[i + 1], outline[i]);
            slice[0] = Vertex(entry, middle, centre, size, rotation);
            slice[1] = Vertex(entry, second, centre, size, rotation);
            slice[2] = Vertex(entry, third, centre, size, rotation);
            _quads.Add(slice, clip);
        }
    }

    private static QuadVertex Vertex(AtlasEntry entry, Vector2 uv, Vector2 centre, Vector2 size, float rotation)
    {
        var source = entry.Source;
        var texture = new Vector2((source.X + (uv.X * source.Width)) / entry.Page.Texture.Width, (source.Y + (uv.Y * source.Height)) / entry.Page.Texture.Height);
        return new QuadVertex(PictureGeometry.ToScreen(centre, size, rotation, uv), texture);
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
