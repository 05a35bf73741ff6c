namespace Pulpfire.Sort;

/// <summary>What the fruit-sort menu's buttons ask <see cref="levelChanger.btnActions"/> for.</summary>
public enum SortMenuAction
{
    Play,
    Exit,
    Policy,
    Shop,
    RateUs,
    Quit,
}
