using Pulpfire.Platform;

namespace Pulpfire.Level;

/// <summary>The juicer at the bottom of the level: every arriving fruit adds a coloured portion.</summary>
public sealed class JuicerController : Component
{
    public int fillAmount;

    public void FluidFillUp(int colorIndex)
    {
        fillAmount++;
        Log.Write("Portion " + colorIndex);
    }
}
