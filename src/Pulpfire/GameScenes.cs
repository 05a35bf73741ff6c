using Pulpfire.Platform;
using Pulpfire.Scenes;

namespace Pulpfire;

/// <summary>The game's scenes at their build positions.</summary>
public static class GameScenes
{
    public const string MainMenu = "MainMenu";

    public const string Gameplay = "Gameplay";

    public static SceneCatalog Catalog()
    {
        var catalog = new SceneCatalog();
        catalog.Add(MainMenu, 0, MainMenuScene.Build);
        catalog.Add(Gameplay, 1, GameplayScene.Build);
        return catalog;
    }
}
