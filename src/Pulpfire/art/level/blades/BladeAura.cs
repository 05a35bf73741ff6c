namespace Pulpfire.Art;

/// <summary>The glow a super weapon carries around its blade.</summary>
internal enum BladeAura
{
    None,
    Fire,
    Frost,
    Royal,
}
