namespace Pulpfire.Platform;

/// <summary>Horizontal placement of a text in its box; texts are always centred vertically.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}
