using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Loading;
using Pulpfire.Frontend;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Loading;

/// <summary>
/// Builds a loading overlay: a full-screen picture with the game's name, a spinning fruit, the
/// "Loading..." caption, a juice bar under the count, and the pulsing continue button. The picture
/// starts hidden; a load shows it. The bottom of the screen is left to the side banner.
/// </summary>
public static class LoadingOverlay
{
    /// <summary>A canvas order above every panel of a scene and below the service stand-ins.</summary>
    public const int SortOrder = 100;

    private static readonly Vector2 _barSize = new(860, 215);

    // The fruit spins in its glow.
    private static readonly Vector2 _spinnerAt = new(0, 360);

    // The juice lies in the frame's trough: 468 by 72 of its 512 by 128 pixels, 2 pixels above the middle.
    private static readonly Vector2 _juiceSize = _barSize * new Vector2(468f / 512, 72f / 128);
    private static readonly Vector2 _juiceOffset = new(0, _barSize.Y * 2 / 128);

    public static LoadingController Build(SceneObject canvas, LoadingPictures pictures)
    {
        var root = UiBuild.Group(canvas, "Loading");
        var loader = root.AddComponent<LoadingController>();

        var screen = UiBuild.Image(root, "LoadingImage", Vector2.Zero, View.Size, pictures.Backdrop).Owner;
        loader.LoadingImage = screen;

        var name = ScreenKit.Text(screen, "Name", "Pulpfire", new Vector2(0, 730), 1000, 200, Palette.Cream);
        name.Outline = Palette.Ink;
        name.OutlineWidth = 10;
        var tagline = ScreenKit.Text(screen, "Tagline", "Throw, slice, squeeze!", new Vector2(0, 575), 900, 60, Palette.Cream);
        tagline.Outline = Palette.Ink.WithAlpha(0.6f);
        tagline.OutlineWidth = 4;

        var glow = UiBuild.Image(screen, "Glow", _spinnerAt, new Vector2(520, 520), Basics.Dot, Colour.Hex("#fff3b0").WithAlpha(0.55f));
        glow.BlocksPresses = false;
        var spinner = UiBuild.Image(screen, "Fruit", _spinnerAt, new Vector2(310, 310), pictures.Spinner);
        spinner.BlocksPresses = false;

        var caption = ScreenKit.Text(screen, "LoadingText", "Loading...", new Vector2(0, 140), 800, 80, Palette.Cream);
        caption.Outline = Palette.Ink;
        caption.OutlineWidth = 6;
        loader.loadingTxt = caption.Owner;

        var bar = UiBuild.Image(screen, "Bar", new Vector2(0, 10), _barSize, pictures.BarFrame);
        bar.BlocksPresses = false;
        var juice = UiBuild.Image(bar.Owner, "Juice", _juiceOffset, _juiceSize, pictures.BarFill);
        juice.BlocksPresses = false;
        juice.FillMethod = FillMethod.Horizontal;
        juice.FillAmount = 0;
        var count = UiBuild.Label(bar.Owner, "Progress", "", _juiceOffset, _juiceSize, 72, Palette.Cream);
        count.Outline = Palette.Ink;
        count.OutlineWidth = 6;
        loader.ProgressText = count;

        var proceed = UiBuild.Button(screen, "Continue", new Vector2(0, -175), new Vector2(640, 190), pictures.ContinueButton, "TAP TO CONTINUE", loader.LoadNext, 60);
        loader.StartToContinueBtn = proceed;

        var look = screen.AddComponent<LoadingLook>();
        look.Loader = loader;
        look.BarFill = juice;
        look.Spinner = spinner.Owner;
        look.ContinueButton = proceed.Owner;

        screen.SetActive(false);
        return loader;
    }
}
