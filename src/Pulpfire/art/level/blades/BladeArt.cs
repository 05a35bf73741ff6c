using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The weapons' blade pictures by weapon number, each pointing up with its tip at the top, 96x256.</summary>
public static class BladeArt
{
    public const int Width = BladeKit.Width;
    public const int Height = BladeKit.Height;

    public static IReadOnlyList<Sprite> Blades { get; } =
        [.. BladeDesigns.All.Select((design, i) => new Sprite("BladeArt.Blade" + i, Width, Height, p => design.Shape.Paint(p, design)))];
}
