using System.Numerics;

namespace Pulpfire.Desktop;

/// <summary>Where a text's lines go: the font size it is drawn at and the top-left corner of each line, in window pixels.</summary>
public sealed record TextPlacement(float Size, IReadOnlyList<Vector2> LineOrigins);
