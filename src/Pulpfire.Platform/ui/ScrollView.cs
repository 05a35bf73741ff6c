using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>
/// A viewport (the element's rectangle) onto a content object that is dragged, wheeled or set in code
/// along the enabled axes, glides on after a drag and always stays within its bounds. The content's
/// extent is the union of the elements under it; elements of the content outside the viewport take
/// no presses.
/// </summary>
public sealed class ScrollView : UiElement
{
    private const float Slack = 0.01f;
    private const float RestingSpeed = 1;

    private ScrollBar? _verticalBar;
    private ScrollBar? _horizontalBar;

    [NotCopied]
    private bool _dragging;

    /// <summary>The object that moves; the elements under it are what the view shows.</summary>
    public SceneObject? Content;

    public bool Vertical = true;

    public bool Horizontal;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia = true;

    /// <summary>The share of its speed the gliding content keeps after one second.</summary>
    public float DecelerationRate = 0.135f;

    /// <summary>View units moved by one notch of the wheel; a notch towards the player shows what lies below, or to the right.</summary>
    public float WheelStep = 100;

    /// <summary>Called with the normalized position whenever the content moves.</summary>
    public readonly List<Action<Vector2>> ValueChanged = [];

    public ScrollView()
        : base(blocksPresses: true)
    {
    }

    /// <summary>Whether a press is dragging the content now.</summary>
    public bool Dragging => _dragging;

    /// <summary>View units per second of the gliding content.</summary>
    [field: NotCopied]
    public Vector2 Velocity { get; private set; }

    public ScrollBar? VerticalBar
    {
        get => _verticalBar;
        set => _verticalBar = Link(_verticalBar, value);
    }

    public ScrollBar? HorizontalBar
    {
        get => _horizontalBar;
        set => _horizontalBar = Link(_horizontalBar, value);
    }

    /// <summary>
    /// Where the content stands: x from 0 (left edge in view) to 1 (right edge in view), y from 0
    /// (bottom in view) to 1 (top in view). Content that fits reads 0 across and 1 up.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (ContentBounds() is not { } content)
            {
                return new Vector2(0, 1);
            }
            var view = Bounds;
            var hidden = content.Size - view.Size;
            return new Vector2(
                hidden.X <= 0 ? 0 : Math.Clamp((view.Min.X - content.Min.X) / hidden.X, 0, 1),
                hidden.Y <= 0 ? 1 : Math.Clamp((view.Min.Y - content.Min.Y) / hidden.Y, 0, 1));
        }
        set
        {
            Velocity = Vector2.Zero;
            if (ContentBounds() is not { } content)
            {
                return;
            }
            var view = Bounds;
            var hidden = content.Size - view.Size;
            var target = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            var wantedMin = view.Min - (target * Vector2.Max(hidden, Vector2.Zero));
            MoveBy(wantedMin - content.Min);
        }
    }

    /// <summary>Moves the content so that an object under it is as near the middle of the view as the bounds allow.</summary>
    public void ScrollTo(SceneObject item)
    {
        Velocity = Vector2.Zero;
        MoveBy(Bounds.Centre - item.Position);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    protected internal override void FrameUpdate()
    {
        if (!_dragging && Velocity != Vector2.Zero)
        {
            var wanted = Velocity * Time.RealDelta;
            var moved = MoveBy(wanted);
            var speed = Velocity * MathF.Pow(DecelerationRate, Time.RealDelta);
            // An axis that ran into its bound stops gliding.
            speed.X = MathF.Abs(moved.X - wanted.X) > Slack ? 0 : speed.X;
            speed.Y = MathF.Abs(moved.Y - wanted.Y) > Slack ? 0 : speed.Y;
            Velocity = speed.Length() < RestingSpeed ? Vector2.Zero : speed;
        }
        else
        {
            MoveBy(Vector2.Zero);
        }
        ShowOnBars();
    }

    protected internal override void Deactivated()
    {
        _dragging = false;
        Velocity = Vector2.Zero;
    }

    internal void DragBegan()
    {
        _dragging = true;
        Velocity = Vector2.Zero;
    }

    internal void DragMoved(Vector2 delta)
    {
        var moved = MoveBy(delta);
        var seconds = Time.RealDelta;
        if (seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, moved / seconds, Math.Min(1, seconds * 10));
        }
    }

    internal void DragEnded()
    {
        _dragging = false;
        if (!Inertia)
        {
            Velocity = Vector2.Zero;
        }
    }

    internal void Wheel(float notches)
    {
        Velocity = Vector2.Zero;
        // Turning the wheel towards the player moves on: down a vertical view, rightwards along a horizontal one.
        var step = notches * WheelStep;
        MoveBy(Vertical ? new Vector2(0, -step) : new Vector2(step, 0));
    }

    internal void FollowBar(ScrollBar bar)
    {
        var position = NormalizedPosition;
        NormalizedPosition = bar == _verticalBar ? position with { Y = bar.Value } : position with { X = bar.Value };
    }

    /// <summary>The extent of the active elements under the content, or none when it has none.</summary>
    internal ViewRect? ContentBounds()
    {
        if (Content is not { IsDestroyed: false } content)
        {
            return null;
        }
        ViewRect? bounds = null;
        Measure(content, content.Parent?.WorldMatrix ?? Matrix3x2.Identity, ref bounds);
        return bounds;
    }

    // A plain walk that carries the placement down the tree: this runs every frame over every element
    // of a long content, such as the map's, so no element works out its placement from the root again.
    private static void Measure(SceneObject node, Matrix3x2 parent, ref ViewRect? bounds)
    {
        if (!node.ActiveSelf)
        {
            return;
        }
        var world = node.LocalMatrix * parent;
        foreach (var component in node.Components)
        {
            if (component is UiElement { Enabled: true } element)
            {
                var extent = Vector2.Abs(Vector2.TransformNormal(new Vector2(element.Size.X / 2, 0), world))
                    + Vector2.Abs(Vector2.TransformNormal(new Vector2(0, element.Size.Y / 2), world));
                var centre = world.Translation;
                var box = new ViewRect(centre - extent, centre + extent);
                bounds = bounds is { } b ? b.Union(box) : box;
            }
        }
        foreach (var child in node.Children)
        {
            Measure(child, world, ref bounds);
        }
    }

    /// <summary>Moves the content by up to a delta along the enabled axes, kept within bounds; returns the move made.</summary>
    private Vector2 MoveBy(Vector2 delta)
    {
        if (ContentBounds() is not { } content || Content is null)
        {
            return Vector2.Zero;
        }
        var view = Bounds;
        var move = Vector2.Zero;
        if (Horizontal)
        {
            var low = view.Max.X - content.Max.X;
            var high = view.Min.X - content.Min.X;
            move.X = low > high ? high : Math.Clamp(delta.X, low, high);
        }
        if (Vertical)
        {
            var low = view.Max.Y - content.Max.Y;
            var high = view.Min.Y - content.Min.Y;
            move.Y = low > high ? low : Math.Clamp(delta.Y, low, high);
        }
        if (MathF.Abs(move.X) <= Slack && MathF.Abs(move.Y) <= Slack)
        {
            return Vector2.Zero;
        }
        Content.Position += move;
        ShowOnBars();
        Handlers.Run(this, ValueChanged, NormalizedPosition);
        return move;
    }

    private void ShowOnBars()
    {
        if (_verticalBar is null && _horizontalBar is null)
        {
            return;
        }
        var position = NormalizedPosition;
        var shown = ContentBounds() is { } content ? Vector2.Min(Vector2.One, Bounds.Size / Vector2.Max(content.Size, new Vector2(1e-3f))) : Vector2.One;
        _verticalBar?.ShowView(position.Y, shown.Y);
        _horizontalBar?.ShowView(position.X, shown.X);
    }

    private ScrollBar? Link(ScrollBar? old, ScrollBar? bar)
    {
        if (old is not null && old.View == this)
        {
            old.View = null;
        }
        if (bar is not null)
        {
            bar.View = this;
        }
        return bar;
    }
}
