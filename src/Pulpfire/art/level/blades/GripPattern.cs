namespace Pulpfire.Art;

/// <summary>What covers a handle.</summary>
internal enum GripPattern
{
    Plain,
    Rivets,
    Bands,
    Diamonds,
    Spiral,
    Dots,
    Grooves,
    Checks,
}
