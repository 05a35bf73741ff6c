using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>A picture of the interface: a sprite (a plain square when none is given), tinted, optionally partly filled.</summary>
public sealed class Image : UiElement
{
    /// <summary>What an image without a sprite shows: a white square, so the tint alone gives a plain rectangle.</summary>
    public static readonly Sprite WhiteSquare = new("white square", 4, 4, p => p.FillRect(0, 0, 4, 4, Colour.White));

    private float _fillAmount = 1;

    public Sprite? Sprite;

    public Colour Colour = Colour.White;

    public FillMethod FillMethod;

    /// <summary>Keeps the sprite's proportions inside the element's rectangle.</summary>
    public bool PreserveAspect;

    public Image()
        : base(blocksPresses: true)
    {
    }

    /// <summary>How much of the picture shows when it has a fill method, held between 0 and 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>The look a button gives its picture: dimmed while not pressable, darker and smaller while held.</summary>
    internal Colour StateTint { get; set; } = Colour.White;

    internal float StateScale { get; set; } = 1;

    /// <summary>Sizes the element to its sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Size = new Vector2(Sprite.Width, Sprite.Height);
        }
    }

    public override void Paint(PaintContext context)
    {
        var sprite = Sprite ?? WhiteSquare;
        var size = ScaledSize * StateScale;
        if (PreserveAspect && size.Y > 0)
        {
            size = size.X / size.Y > sprite.Aspect ? new Vector2(size.Y * sprite.Aspect, size.Y) : new Vector2(size.X, size.X / sprite.Aspect);
        }
        context.Picture(sprite, Centre, size, Rotation, Colour.Times(StateTint), FillMethod, FillAmount);
    }
}
