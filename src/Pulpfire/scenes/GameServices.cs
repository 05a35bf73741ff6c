using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Services;
using Pulpfire.Words;

namespace Pulpfire.Scenes;

/// <summary>The game's own services, provided to every new game of its scenes before it starts.</summary>
public static class GameServices
{
    public static void Install(Game game)
    {
        game.Provide(new Wallet(game.Store));
        game.Provide(new PlayerSettings(game));
        var texts = new GameTexts(game.Store, game.SystemLanguage);
        game.Provide(texts);
        game.Provide<ITextTable>(texts);
        var ads = game.Services.Ads;
        ads.ServeWith(new PriceFloorAdapter(ads.Network, ads.Units, game.Log, () => game.Time.RealElapsed));
    }
}
