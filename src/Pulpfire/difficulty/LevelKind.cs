namespace Pulpfire.Difficulty;

/// <summary>What sort of level a layout makes.</summary>
public enum LevelKind
{
    Plain,

    /// <summary>A basket hides the other fruits until it is cut.</summary>
    Basket,

    /// <summary>The bonus level: cannons fire the fruit.</summary>
    Bonus,

    /// <summary>A boss level: its own target, tough fruits and bombs.</summary>
    Boss,
}
