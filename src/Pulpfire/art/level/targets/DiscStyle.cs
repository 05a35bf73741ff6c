namespace Pulpfire.Art;

/// <summary>How a wooden target's face is finished.</summary>
internal enum DiscStyle
{
    Log,
    Bullseye,
    Planks,
    Swirl,
}
