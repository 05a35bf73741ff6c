using Pulpfire.Platform;

namespace Pulpfire.Scenes.Wheel;

/// <summary>
/// Effect presets are tuned in world units; on an interface canvas they draw in view units, so
/// their lengths, speeds and pulls are stretched by the camera's 96 view units per world unit.
/// </summary>
internal static class ViewParticles
{
    private const float UnitsPerWorldUnit = View.Height / 20;

    public static ParticleSystem InViewUnits(this ParticleSystem system)
    {
        system.StartSpeed = new FloatRange(system.StartSpeed.Min * UnitsPerWorldUnit, system.StartSpeed.Max * UnitsPerWorldUnit);
        system.StartSize = new FloatRange(system.StartSize.Min * UnitsPerWorldUnit, system.StartSize.Max * UnitsPerWorldUnit);
        system.EmitBox *= UnitsPerWorldUnit;
        system.Gravity *= UnitsPerWorldUnit;
        system.Flutter *= UnitsPerWorldUnit;
        return system;
    }
}
