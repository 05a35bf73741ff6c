using System.Numerics;
using Pulpfire.Platform;

namespace Pulpfire.Frontend;

/// <summary>The loading overlay's motion: the juice bar follows the count, the fruit spins, the continue button pulses.</summary>
public sealed class LoadingLook : Component
{
    private const float BarCatchUp = 10;
    private const float PulseSpeed = 5;
    private const float PulseSize = 0.06f;

    public LoadingController Loader = null!;
    public Image BarFill = null!;
    public SceneObject Spinner = null!;
    public SceneObject ContinueButton = null!;
    public float SpinDegreesPerSecond = 150;

    protected internal override void FrameUpdate()
    {
        var target = Loader.ShownProgress;
        var fill = BarFill.FillAmount;
        // A new count empties the bar at once; a growing one is caught up smoothly.
        BarFill.FillAmount = target < fill ? target : fill + ((target - fill) * MathF.Min(1, Time.Delta * BarCatchUp));
        Spinner.LocalRotation -= SpinDegreesPerSecond * Time.Delta;
        ContinueButton.LocalScale = new Vector2(1 + (PulseSize * MathF.Sin(Time.Elapsed * PulseSpeed)));
    }
}
