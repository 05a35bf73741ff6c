using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>One thing to draw: a picture quad or a text box, in view units.</summary>
public readonly record struct DrawItem
{
    public Sprite? Sprite { get; init; }

    public string? Text { get; init; }

    public Vector2 Centre { get; init; }

    public Vector2 Size { get; init; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; init; }

    public Colour Tint { get; init; }

    public FillMethod Fill { get; init; }

    public float FillAmount { get; init; }

    public float FontSize { get; init; }

    public TextAlign Align { get; init; }

    public Colour Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The rectangle, in view units, outside which nothing of the item shows; none for the whole view.</summary>
    public ViewRect? Clip { get; init; }

    public bool IsText => Text is not null;
}
