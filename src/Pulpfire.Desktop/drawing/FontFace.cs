using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>A loaded font with its premultiplied glyph texture, and the letter spacing it wants per pixel of size.</summary>
internal readonly record struct FontFace(Font Font, float SpacingPerPixel, bool Owned);
