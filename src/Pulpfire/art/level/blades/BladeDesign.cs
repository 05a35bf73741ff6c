namespace Pulpfire.Art;

/// <summary>One weapon's look: its outline family and variant, the blade's metal, the handle's colour and cover, and any glow.</summary>
internal sealed record BladeDesign(BladeShape Shape, int Variant, Swatch Metal, Swatch Grip, GripPattern Pattern, BladeAura Aura = BladeAura.None);
