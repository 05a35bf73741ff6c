using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>The bonus level: two cannons fire fruits until the bar is full.</summary>
public sealed class BonusLevelController : Component
{
    public static BonusLevelController? Instance;

    public void FillImageOnHit() => Log.Write("Bonus cut");
}
