namespace Pulpfire.Sort;

/// <summary>What the fruit-sort board's buttons ask <see cref="BallManager.BtnAction"/> for.</summary>
public enum BoardAction
{
    Pause,
    Resume,
    Home,
    Restart,
    TubeShop,
}
