using Pulpfire.Platform;

namespace Pulpfire.Services;

/// <summary>Takes the player where a pressed house ad points: the menu's own action in the menu, the menu (on its shop for a shop ad) from anywhere else.</summary>
internal static class HouseAdLink
{
    public static void Follow(Game game, HouseAd ad)
    {
        game.Log.Write("House ad pressed: " + ad.Title);
        if (MenuReach.Open is { } menu && game.Scenes.Current?.Name == GameScenes.MainMenu)
        {
            menu.MainMenuBtnAction(ad.MenuAction);
            return;
        }
        // A puzzle paused under the ad must not leave time stopped behind it.
        game.Time.Scale = 1;
        MenuReach.ToStore = ad.MenuAction.StartsWith("shop", StringComparison.Ordinal);
        game.Scenes.Load(GameScenes.MainMenu);
    }
}
