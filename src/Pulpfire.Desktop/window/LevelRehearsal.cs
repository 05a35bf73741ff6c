using Pulpfire.Platform;
using Pulpfire.Scenes;

namespace Pulpfire.Desktop;

/// <summary>
/// Plays a level once, headless and unseen, on a background thread soon after the first frame, so the player's
/// first level finds its code compiled and its types loaded instead of paying for them on its opening frames.
/// The rehearsal is a game of its own: its store lives in memory and its log is its own.
/// </summary>
internal static class LevelRehearsal
{
    /// <summary>Late enough to leave the first screen its frames, early enough to be done before a quick player presses play.</summary>
    public const int FramesBeforeStart = 30;

    // Long enough for the demo player to cut, fill the jug and win, so those paths are warm too.
    private const int FramesPlayed = 300;

    /// <summary>Starts the rehearsal; a fault in it is logged and harms nothing else.</summary>
    public static void Start(Log log) =>
        new Thread(() => Rehearse(log)) { IsBackground = true, Name = "Level rehearsal", Priority = ThreadPriority.BelowNormal }.UnsafeStart();

    private static void Rehearse(Log log)
    {
        try
        {
            using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, demo: true);
            run.Step(FramesPlayed);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Write("The level's rehearsal stopped: " + e.GetType().Name + ": " + e.Message);
        }
    }
}
