using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Services;

namespace Pulpfire.Scenes.Sort;

/// <summary>Builds "FruitSort" while the fruit-sort board is being built: its "coming soon" screen.</summary>
public static class FruitSortScene
{
    public static void Build(Scene scene) =>
        SortScreen.Build(scene, LevelBackgrounds.All[1], "FRUIT SORT", "Move the fruits until\nevery tube holds one kind.\nThe tubes are on their way!").AddComponent<AppOpenOnResume>();
}
