using System.Numerics;
using Pulpfire.Platform;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>Draws a frame's draw list into the window: bars, the view's background, then the pictures and texts back to front.</summary>
internal sealed class DrawListRenderer(SpriteAtlas atlas, TextPainter texts)
{
    private static readonly Raylib_cs.Color _bars = new(10, 10, 14, 255);

    /// <summary>Draws the list; returns the number of textured quads drawn.</summary>
    public int Draw(DrawList list, Letterbox box)
    {
        var background = list.Background;
        Raylib.ClearBackground(new Raylib_cs.Color(background.R, background.G, background.B, (byte)255));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        atlas.BeginFrame(list);
        var quads = 0;
        ViewRect? clip = null;
        foreach (var item in list.Items)
        {
            if (item.Clip != clip)
            {
                clip = item.Clip;
                Scissor(clip, box);
            }
            quads += item.IsText ? texts.Draw(item, box) : DrawPicture(item, box);
        }
        if (clip is not null)
        {
            Raylib.EndScissorMode();
        }
        DrawBars(box);
        Raylib.EndBlendMode();
        return quads;
    }

    /// <summary>Cuts what follows to a view rectangle, in whole window pixels; none lifts the cut. Each change ends the batch so far.</summary>
    private static void Scissor(ViewRect? clip, Letterbox box)
    {
        Raylib.EndScissorMode();
        if (clip is not { } area)
        {
            return;
        }
        var topLeft = box.ViewToWindow(new Vector2(area.Min.X, area.Max.Y));
        var bottomRight = box.ViewToWindow(new Vector2(area.Max.X, area.Min.Y));
        var left = (int)MathF.Floor(topLeft.X);
        var top = (int)MathF.Floor(topLeft.Y);
        Raylib.BeginScissorMode(left, top, Math.Max(0, (int)MathF.Ceiling(bottomRight.X) - left), Math.Max(0, (int)MathF.Ceiling(bottomRight.Y) - top));
    }

    /// <summary>The bars go on last, so they also hide whatever was drawn beyond the view.</summary>
    private static void DrawBars(Letterbox box)
    {
        var view = box.Viewport;
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        Raylib.DrawRectangleRec(new Raylib_cs.Rectangle(0, 0, width, view.Top), _bars);
        Raylib.DrawRectangleRec(new Raylib_cs.Rectangle(0, view.Bottom, width, height - view.Bottom), _bars);
        Raylib.DrawRectangleRec(new Raylib_cs.Rectangle(0, view.Top, view.Left, view.Height), _bars);
        Raylib.DrawRectangleRec(new Raylib_cs.Rectangle(view.Right, view.Top, width - view.Right, view.Height), _bars);
    }

    /// <summary>A colour as the premultiplied blending wants it.</summary>
    public static Raylib_cs.Color ToRaylib(Colour colour)
    {
        var p = PremultipliedAlpha.Of(colour);
        return new Raylib_cs.Color(p.R, p.G, p.B, p.A);
    }

    private int DrawPicture(in DrawItem item, Letterbox box)
    {
        if (item.Sprite is not { } sprite || !atlas.TryGet(sprite, out var entry))
        {
            return 0;
        }
        var centre = box.ViewToWindow(item.Centre);
        var size = item.Size * box.Scale;
        // The view turns counter-clockwise, Raylib clockwise.
        var rotation = -item.Rotation;
        var tint = ToRaylib(item.Tint);
        if (item.Fill == FillMethod.Radial && item.FillAmount < 1)
        {
            DrawRadial(entry, centre, size, rotation, item.FillAmount, tint);
            return 1;
        }
        var quad = PictureGeometry.Quad(centre, size, rotation, entry.Source, item.Fill, item.FillAmount);
        Raylib.DrawTexturePro(entry.Page.Texture, ToRaylib(quad.Source), ToRaylib(quad.Destination), quad.Origin, quad.Rotation, tint);
        return 1;
    }

    private static void DrawRadial(AtlasEntry entry, Vector2 centre, Vector2 size, float rotation, float amount, Raylib_cs.Color tint)
    {
        var outline = PictureGeometry.RadialOutline(amount);
        var middle = new Vector2(0.5f, 0.5f);
        var a = PictureGeometry.ToScreen(centre, size, rotation, middle);
        Rlgl.CheckRenderBatchLimit(4 * (outline.Count - 1));
        // Each slice of the fan goes in as a quad with its last corner doubled, so the batch stays
        // in the quads that every other picture uses and is not broken up.
        Rlgl.SetTexture(entry.Page.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i + 1 < outline.Count; i++)
        {
            var b = PictureGeometry.ToScreen(centre, size, rotation, outline[i]);
            var c = PictureGeometry.ToScreen(centre, size, rotation, outline[i + 1]);
            // Faces wound the other way are culled; a mirrored picture turns its sweep around.
            var (second, third) = Cross(b - a, c - a) < 0 ? (outline[i], outline[i + 1]) : (outline[i + 1], outline[i]);
            Vertex(entry, middle, centre, size, rotation);
            Vertex(entry, second, centre, size, rotation);
            Vertex(entry, third, centre, size, rotation);
            Vertex(entry, third, centre, size, rotation);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(AtlasEntry entry, Vector2 uv, Vector2 centre, Vector2 size, float rotation)
    {
        var source = entry.Source;
        Rlgl.TexCoord2f((source.X + (uv.X * source.Width)) / entry.Page.Texture.Width, (source.Y + (uv.Y * source.Height)) / entry.Page.Texture.Height);
        var at = PictureGeometry.ToScreen(centre, size, rotation, uv);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static Raylib_cs.Rectangle ToRaylib(System.Drawing.RectangleF r) => new(r.X, r.Y, r.Width, r.Height);
}
