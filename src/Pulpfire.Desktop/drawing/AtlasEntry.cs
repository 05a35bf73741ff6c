using System.Drawing;
using Raylib_cs;

namespace Pulpfire.Desktop;

/// <summary>Where a painted sprite sits: its atlas texture and its rectangle there, in texels.</summary>
internal readonly record struct AtlasEntry(Texture2D Texture, RectangleF Source);
