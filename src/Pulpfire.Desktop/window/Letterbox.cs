using System.Drawing;
using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Desktop;

/// <summary>
/// Fits the portrait view into a window of any shape, keeping its aspect, with bars at the sides
/// or at the top and bottom; maps between view units (centre origin, y up) and window pixels (top-left, y down).
/// </summary>
public readonly record struct Letterbox
{
    public Letterbox(float windowWidth, float windowHeight)
    {
        Scale = MathF.Max(0, MathF.Min(windowWidth / View.Width, windowHeight / View.Height));
        var width = View.Width * Scale;
        var height = View.Height * Scale;
        Viewport = new RectangleF((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Window pixels per view unit.</summary>
    public float Scale { get; }

    /// <summary>The part of the window the view fills, in window pixels.</summary>
    public RectangleF Viewport { get; }

    public Vector2 ViewToWindow(Vector2 view) =>
        new(Viewport.X + ((view.X + (View.Width / 2)) * Scale), Viewport.Y + (((View.Height / 2) - view.Y) * Scale));

    /// <summary>A window point in view units; points on the bars lie outside the view's extent.</summary>
    public Vector2 WindowToView(Vector2 window) => Scale == 0
        ? Vector2.Zero
        : new(((window.X - Viewport.X) / Scale) - (View.Width / 2), (View.Height / 2) - ((window.Y - Viewport.Y) / Scale));
}
