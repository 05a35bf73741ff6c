using Pulpfire.Platform;

namespace Pulpfire.Tests.Rewards.Wheel;

/// <summary>Ends a headless game, killed or stopped, and gives the store the next start finds.</summary>
internal static class GameEnd
{
    /// <summary>Killed, only what reached the store stays; stopped, the game finishes its scene first.</summary>
    public static ProgressStore Left(HeadlessRun run, bool killed)
    {
        var left = ProgressStore.InMemory();
        if (killed)
        {
            left.Replace(run.Store.Values());
            run.Game.Stop();
        }
        else
        {
            run.Dispose();
            left.Replace(run.Store.Values());
        }
        return left;
    }
}
