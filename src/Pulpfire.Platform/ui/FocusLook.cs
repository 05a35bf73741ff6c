namespace Pulpfire.Platform;

/// <summary>The colours of the focus ring: a bright line with a dark edge around it, so it shows on any picture.</summary>
public sealed record FocusLook(Colour Line, Colour Edge)
{
    public static readonly FocusLook Plain = new(Colour.White, Colour.Black);
}
