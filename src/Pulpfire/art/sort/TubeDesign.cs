using Pulpfire.Platform;

namespace Pulpfire.Art;

/// <summary>How one tube design looks: the glass's tint, the rim's colours and what is painted on the glass.</summary>
public sealed record TubeDesign(string Name, Colour Glass, Swatch Rim, TubePattern Pattern, Colour Marks);
