using Pulpfire.Art;
using Pulpfire.Platform;

namespace Pulpfire.Scenes.Sort;

/// <summary>Builds "ColorSort" while the colour sort is being built: its "coming soon" screen.</summary>
public static class ColorSortScene
{
    public static void Build(Scene scene) =>
        SortScreen.Build(scene, LevelBackgrounds.All[7], "COLOUR SORT", "Pour the colours until\nevery bottle holds one.\nThe bottles are on their way!");
}
