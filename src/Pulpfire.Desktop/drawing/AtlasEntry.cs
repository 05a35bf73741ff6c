using System.Drawing;

namespace Pulpfire.Desktop;

/// <summary>Where a painted sprite sits: its atlas page and its rectangle there, in texels, and whether every pixel of it is opaque.</summary>
internal readonly record struct AtlasEntry(AtlasPage Page, RectangleF Source, bool Opaque = false);
