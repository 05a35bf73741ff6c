using Pulpfire.Platform;

namespace Pulpfire.Art.Sort.Color;

/// <summary>One liquid: its name (the layers' and lid sprites' name), its hue, its colour-blind symbol and its lid sprite.</summary>
public sealed class LiquidColour(string name, Colour hue, Sprite symbol)
{
    public string Name { get; } = name;

    public Colour Hue { get; } = hue;

    public Sprite Symbol { get; } = symbol;

    /// <summary>The surface of the top layer, a lighter oval of the liquid's own hue.</summary>
    public Sprite Lid { get; } = BottleArt.Surface(name, hue);
}
