namespace Pulpfire.Platform;

/// <summary>The room a line keeps before this child, in place of its spacing (before the first child, in place of none).</summary>
public sealed class LineGap : Component
{
    public float Before;
}
