using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Scenes;
using Pulpfire.Scenes.Sort;

namespace Pulpfire;

/// <summary>The game's scenes at their build positions.</summary>
public static class GameScenes
{
    public const string MainMenu = "MainMenu";

    public const string Gameplay = "Gameplay";

    public const string BallSort = "BallSort";

    public const string ColorSort = "ColorSort";

    public const string FruitSort = "FruitSort";

    public static SceneCatalog Catalog()
    {
        var catalog = new SceneCatalog { AdLayer = Scenes.Services.AdLayer.Build, ReviewCard = Scenes.Services.ReviewCard.Build, FocusLook = new FocusLook(Palette.Gold.Light, Palette.Ink) };
        catalog.Add(MainMenu, 0, MainMenuScene.Build);
        catalog.Add(Gameplay, 1, GameplayScene.Build, GameplayScene.PaintAhead);
        catalog.Add(BallSort, 2, BallSortScene.Build);
        catalog.Add(ColorSort, 3, ColorSortScene.Build);
        catalog.Add(FruitSort, 4, FruitSortScene.Build);
        return catalog;
    }
}
