using System.Numerics;
using Pulpfire.Art;
using Pulpfire.Art.Loading;
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes.Loading;
using Pulpfire.Services;

namespace Pulpfire.Scenes.Sort;

/// <summary>
/// Builds "BallSort", the fruit-sort mode's menu while it is being built: its title, a "coming soon"
/// card and "Play", which shows the loading panel; the panel's overlay counts toward "FruitSort" as it wakes.
/// </summary>
public static class BallSortScene
{
    public static void Build(Scene scene)
    {
        var ui = SortScreen.Build(scene, LevelBackgrounds.All[4], "FRUIT SORT", "The tube shop and the\nlevel list are on their way.");
        ui.AddComponent<AppOpenOnResume>();

        var panel = UiBuild.Group(UiBuild.Canvas(scene, "Loading", LoadingOverlay.SortOrder), "LoadingPanel");
        LoadingOverlay.Build(panel, LoadingPictures.Standard);
        panel.SetActive(false);

        ScreenKit.Wide(ui, "Play", SortScreen.CardAt + new Vector2(0, -520), Buttons.Green, "PLAY", () =>
        {
            SoundManager.instance?.PlayGeneraClip(GameSounds.Click);
            panel.SetActive(true);
        }, 620);
    }
}
