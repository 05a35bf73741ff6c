using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;

namespace Pulpfire.Scenes.Sort;

/// <summary>What every fruit-sort scene starts with: the camera, the sound player, the ads and the backdrop picture.</summary>
internal static class SortScreen
{
    /// <summary>Builds them and returns the backdrop's picture.</summary>
    public static Image Build(Scene scene, Sprite backdrop, AudioClip? music = null)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().Background = Palette.Ink;
        SoundManager.CreateIn(scene, music);
        scene.CreateObject("Ads").AddComponent<InitializeAds>();

        var back = UiBuild.Canvas(scene, "Backdrop", -10);
        var background = UiBuild.Image(back, "Background", Vector2.Zero, View.Size, backdrop);
        background.BlocksPresses = false;
        return background;
    }
}
