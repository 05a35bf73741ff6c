namespace Pulpfire.Tests.Level.Manager;

/// <summary>What the level start shows of a charged super weapon.</summary>
public sealed record ChargedLook(bool Particle, bool Particle2, bool ExtraWeapons, float Scale, float Speed, bool Gun, bool Super, bool HotBackdrop, bool ColdBackdrop)
{
    public static ChargedLook None { get; } = new(false, false, false, 1, 1, false, false, true, true);
}
