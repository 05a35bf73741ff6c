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

    /// <summary>
    /// Each scene with what a player sees there, in build order; the names are the game's own and stay, so
    /// "BallSort" is told as the fruit-sort menu it shows.
    /// </summary>
    public static IReadOnlyList<(string Name, string Shows)> Described { get; } =
    [
        (MainMenu, "the main menu: PLAY, MAP, FRUIT SORT, COLOUR SORT, the shops and the daily gifts"),
        (Gameplay, "a fruit-shooting level: throw to cut every fruit and fill the juicer"),
        (BallSort, "the FRUIT SORT menu: PLAY, the tube shop, settings"),
        (ColorSort, "a COLOUR SORT level: pour the juices until each bottle holds one colour"),
        (FruitSort, "a FRUIT SORT level: sort every fruit into a tube of its own"),
    ];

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
