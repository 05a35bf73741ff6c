using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>The fruits of the shooting levels, 160x160 each, whole and cut in two, and the juice colours the juicer fills with.</summary>
public static class FruitArt
{
    public const int Size = FruitDesign.Size;

    private static readonly FruitDesign[] _designs =
        [new Apple(), new Orange(), new Watermelon(), new Lemon(), new Kiwi(), new Strawberry(), new Peach(), new Plum(), new Pear(), new Coconut()];

    /// <summary>Juice colour by colour index; fruit kind i squeezes colour i.</summary>
    public static IReadOnlyList<Colour> JuiceColours { get; } = [.. _designs.Select(d => d.Juice)];

    public static IReadOnlyList<FruitKind> Kinds { get; } = [.. _designs.Select(Kind)];

    private static FruitKind Kind(FruitDesign design, int index)
    {
        var name = "FruitArt." + design.Name;
        return new FruitKind(
            design.Name,
            new Sprite(name, Size, Size, design.PaintWhole),
            new Sprite(name + ".LeftHalf", Size, Size, p => design.PaintHalf(p, true)),
            new Sprite(name + ".RightHalf", Size, Size, p => design.PaintHalf(p, false)),
            design.Juice,
            index);
    }
}
