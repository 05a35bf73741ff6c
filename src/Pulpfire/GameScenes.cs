namespace Pulpfire;

/// <summary>The names of the game's scenes, for every part of the game to load and tell them by; the scenes are built in <c>AllScenes</c>.</summary>
public static class GameScenes
{
    public const string MainMenu = "MainMenu";

    public const string Gameplay = "Gameplay";

    public const string BallSort = "BallSort";

    public const string ColorSort = "ColorSort";

    public const string FruitSort = "FruitSort";
}
