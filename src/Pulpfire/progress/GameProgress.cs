using Pulpfire.Platform;

namespace Pulpfire.Progress;

/// <summary>The game's own services on every game, as the game's setup provided them.</summary>
public static class GameProgress
{
    extension(Game game)
    {
        /// <summary>The player's coins and diamonds, kept in the store.</summary>
        public Wallet Wallet => game.Get<Wallet>();

        /// <summary>The player's settings in the store, applied to the engine.</summary>
        public PlayerSettings Settings => game.Get<PlayerSettings>();
    }
}
