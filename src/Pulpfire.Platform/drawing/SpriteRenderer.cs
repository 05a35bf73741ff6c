using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Draws a picture in the world at its object's placement.</summary>
public sealed class SpriteRenderer : Component, IPaintable
{
    public Sprite? Sprite;

    public Colour Colour = Colour.White;

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 Size = Vector2.One;

    public bool FlipX;

    public void Paint(PaintContext context)
    {
        if (Sprite is null)
        {
            return;
        }
        var scale = Owner.LossyScale;
        var size = new Vector2(Size.X * scale.X * (FlipX ? -1 : 1), Size.Y * scale.Y);
        context.Picture(Sprite, Owner.Position, size, Owner.Rotation, Colour);
    }
}
