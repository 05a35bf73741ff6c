using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>One fruit: its whole picture, its two cut halves, its juice and that juice's place in the juicer's colour list.</summary>
public sealed record FruitKind(string Name, Sprite Whole, Sprite LeftHalf, Sprite RightHalf, Colour Juice, int ColourIndex);
