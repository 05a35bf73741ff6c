namespace Pulpfire;

/// <summary>The names of the game's scenes, for every part of the game to load and tell them by; the scenes are built in <c>AllScenes</c>.</summary>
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
}
