using Pulpfire.Platform;

namespace Pulpfire.Tests.Rewards.Wheel;

/// <summary>Moments inside one wheel spin, reached by stepping a game on from the spin's press.</summary>
internal static class SpinMoment
{
    /// <summary>Steps to "turning" (the fast phase) or "settling" (the slow turns before the prize); any other moment is not this one's.</summary>
    public static bool StepTo(HeadlessRun run, string moment)
    {
        switch (moment)
        {
            case "turning":
                run.StepSeconds(1);
                return true;
            case "settling":
                // The fast phase of the shortest spin ends 2.2 s after the press, the slowest pay-out is some 5 s on.
                run.StepSeconds(3.5f);
                return true;
            default:
                return false;
        }
    }
}
