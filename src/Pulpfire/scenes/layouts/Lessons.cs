namespace Pulpfire.Scenes.Layouts;

/// <summary>The lessons the level tables give where each new thing first appears, in both runs alike.</summary>
internal static class Lessons
{
    public static readonly LevelHint Bursts = new("SUDDEN SPINS", "It rests, then darts: throw while it rests");

    public static readonly LevelHint Bombs = new("MIND THE BOMBS", "A throw that hits a bomb loses");

    public static readonly LevelHint Tough = new("CAGED FRUIT", "A caged fruit takes two cuts");

    public static readonly LevelHint Boss = new("BOSS LEVEL", "The toughest target yet");
}
