using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>Three shades of one colour: the lit top of a face, its body, and the shaded edge below it.</summary>
public readonly record struct Swatch(Colour Light, Colour Base, Colour Dark)
{
    /// <summary>The outline drawn around a face of this colour: its dark shade deepened.</summary>
    public Colour Edge => Colour.Lerp(Dark, Palette.Ink, 0.35f);
}
