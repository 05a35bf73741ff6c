namespace Pulpfire.Art;

/// <summary>What a tube design paints on its glass.</summary>
public enum TubePattern
{
    Plain,
    Bands,
    Dots,
    Stars,
    Waves,
}
