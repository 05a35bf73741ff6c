using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>A family of weapon outlines (knives, axes, stars...), painted pointing up with the tip at the top.</summary>
internal abstract class BladeShape
{
    public abstract void Paint(Painter p, BladeDesign design);
}
