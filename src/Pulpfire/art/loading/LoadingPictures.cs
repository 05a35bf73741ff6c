using Pulpfire.Platform;

namespace Pulpfire.Art.Loading;

/// <summary>The pictures a loading overlay is built from.</summary>
public sealed record LoadingPictures(Sprite Backdrop, Sprite Spinner, Sprite BarFrame, Sprite BarFill, Sprite ContinueButton)
{
    /// <summary>The game's juicy loading screen: sunburst, spinning orange wheel and an orange-juice bar.</summary>
    public static LoadingPictures Standard { get; } = new(LoadingArt.Backdrop, LoadingArt.CitrusWheel, LoadingArt.BarFrame, LoadingArt.BarFill, Buttons.Green);
}
