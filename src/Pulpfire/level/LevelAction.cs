namespace Pulpfire.Level;

/// <summary>What the level's buttons ask <see cref="GameManager.BtnAction"/> for.</summary>
public enum LevelAction
{
    Restart,
    Next,
    Home,
    Pause,
    Resume,
    RateNow,
    RateLater,
    Shop,
    ShopAfterWin,
    SkipBack,
}
