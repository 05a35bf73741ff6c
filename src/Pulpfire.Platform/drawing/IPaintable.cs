namespace Pulpfire.Platform;

/// <summary>A component that puts pictures or texts on the screen each frame.</summary>
public interface IPaintable
{
    void Paint(PaintContext context);
}
