using System.Drawing;
using Color = Raylib_cs.Color;

namespace Pulpfire.Desktop;

/// <summary>
/// A run of quads from one texture in one colour, in window pixels: its vertices (four a quad) from
/// <see cref="First"/>, the box they cover, and whether it is an opaque picture over the whole view.
/// </summary>
public readonly record struct QuadPiece(uint Texture, Color Colour, int First, int Count, RectangleF Bounds, bool Covers);
