namespace Pulpfire.Scenes.Layouts;

/// <summary>The spinning pieces a layout shows behind its fruits.</summary>
[Flags]
public enum Decorations
{
    None = 0,

    /// <summary>A sunburst behind the target, turning slowly.</summary>
    Rays = 1,

    /// <summary>Windmill blades behind the target, reaching past the fruits.</summary>
    Windmill = 2,

    /// <summary>A rotor above a target that does not turn, spinning edge-on.</summary>
    Rotor = 4,
}
