/*
 * Makes a new scene catalog on each call, giving it the hooks for services, ad layer and review
 * card, then pairing each scene's name and position with its build method, which is handed over
 * uncalled.
 */
using Pulpfire.Art;
using Pulpfire.Platform;
using Pulpfire.Scenes.Sort;

namespace Pulpfire.Scenes;

/// <summary>The game's scenes at their build positions, with the game's own services.</summary>
public static class AllScenes
{
    public static SceneCatalog Catalog()
    {
        var catalog = new SceneCatalog { Install = GameServices.Install, AdLayer = Services.AdLayer.Build, ReviewCard = Services.ReviewCard.Build, FocusLook = new FocusLook(Palette.Gold.Light, Palette.Ink) };
        catalog.Add(GameScenes.MainMenu, 0, MainMenuScene.Build);
        // Only gameplay also hands over a paint-ahead method; the positions run from 0 to 4
        // without gaps or repeats.
        catalog.Add(GameScenes.Gameplay, 1, GameplayScene.Build, GameplayScene.PaintAhead);
        catalog.Add(GameScenes.BallSort, 2, BallSortScene.Build);
        catalog.Add(GameScenes.ColorSort, 3, ColorSortScene.Build);
        catalog.Add(GameScenes.FruitSort, 4, FruitSortScene.Build);
        return catalog;
    }
}
