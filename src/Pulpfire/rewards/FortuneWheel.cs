using Pulpfire.Platform;

namespace Pulpfire.Rewards;

/// <summary>The prize wheel of the level scene and of the main menu.</summary>
public sealed class FortuneWheel : Component
{
    public static FortuneWheel? instance;

    public void StartSpin() => Log.Write("Spin");
}
