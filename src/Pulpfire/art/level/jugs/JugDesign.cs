using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>One juicer's jug: a see-through glass that the juice portions fill from below, and the fittings round it.</summary>
internal abstract class JugDesign(Swatch accent)
{
    public const int Width = 360;
    public const int Height = 420;

    protected Swatch Accent { get; } = accent;

    /// <summary>The part of the glass the portions fill, bottom up.</summary>
    public abstract PictureArea Glass { get; }

    public abstract void Paint(Painter p);
}
