using Pulpfire.Platform;

namespace Pulpfire.Tests.Services.Ads;

/// <summary>Counts the Esc presses and Space frames a scene component gets.</summary>
internal sealed class KeyCounter : Component
{
    public int Escapes;
    public int SpaceFrames;
    public int Wheel;

    protected internal override void FrameUpdate()
    {
        Escapes += Game.Input.KeyBegan(Key.Escape) ? 1 : 0;
        SpaceFrames += Game.Input.KeyHeld(Key.Space) ? 1 : 0;
        Wheel += Game.Input.Wheel != 0 ? 1 : 0;
    }
}
