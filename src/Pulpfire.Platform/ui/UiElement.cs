using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// An interface element under a canvas: a rectangle centred on its object, in view units, turned
/// and scaled with the object.
/// </summary>
public abstract class UiElement : Component, IPaintable
{
    /// <summary>Width and height in view units at scale 1.</summary>
    public Vector2 Size = new(100, 100);

    /// <summary>Whether presses stop at this element (and go to it or the pressable above it) instead of passing through.</summary>
    public bool BlocksPresses;

    protected UiElement(bool blocksPresses) => BlocksPresses = blocksPresses;

    public Vector2 Centre => Owner.Position;

    /// <summary>The size on the screen, with the object's scale.</summary>
    public Vector2 ScaledSize => Vector2.Abs(Size * Owner.LossyScale);

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation => Owner.Rotation;

    /// <summary>The upright rectangle around the element, turned corners included.</summary>
    public ViewRect Bounds
    {
        get
        {
            var half = ScaledSize / 2;
            var radians = Rotation * MathF.PI / 180f;
            var (sin, cos) = (MathF.Abs(MathF.Sin(radians)), MathF.Abs(MathF.Cos(radians)));
            var extent = new Vector2((half.X * cos) + (half.Y * sin), (half.X * sin) + (half.Y * cos));
            return new ViewRect(Centre - extent, Centre + extent);
        }
    }

    public bool Contains(Vector2 viewPoint)
    {
        var turned = Vector2.Transform(viewPoint - Centre, Matrix3x2.CreateRotation(-Rotation * MathF.PI / 180f));
        var half = ScaledSize / 2;
        return MathF.Abs(turned.X) <= half.X && MathF.Abs(turned.Y) <= half.Y;
    }

    /// <summary>A view point in the element's own units at scale 1, relative to its centre and unturned.</summary>
    public Vector2 ToLocal(Vector2 viewPoint)
    {
        var scale = Owner.LossyScale;
        var turned = Vector2.Transform(viewPoint - Centre, Matrix3x2.CreateRotation(-Rotation * MathF.PI / 180f));
        return new Vector2(scale.X == 0 ? 0 : turned.X / scale.X, scale.Y == 0 ? 0 : turned.Y / scale.Y);
    }

    /// <summary>A point in the element's own units back in view units.</summary>
    public Vector2 ToView(Vector2 local) =>
        Centre + Vector2.Transform(local * Owner.LossyScale, Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f));

    public virtual void Paint(PaintContext context) { }
}
