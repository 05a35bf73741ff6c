using Pulpfire.Platform;

namespace Pulpfire.Rewards;

/// <summary>The main menu's free spin, available again 23 hours after the last one.</summary>
public sealed class TimeStamp : Component
{
    public static TimeStamp? Instance;

    public void FreeSpinused() => Log.Write("Free spin used");
}
