namespace Pulpfire.Platform;

/// <summary>Where particles live once emitted: left behind in the world, or carried along with their system's object.</summary>
public enum ParticleSpace
{
    World,
    Local,
}
