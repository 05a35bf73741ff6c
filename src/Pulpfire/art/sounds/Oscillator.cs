namespace Pulpfire.Art.Sounds;

/// <summary>One sample of a wave at a phase; square and saw edges are smoothed so high notes do not fizz.</summary>
public static class Oscillator
{
    /// <summary>The wave's value at a phase from 0 to 1, given the phase step per sample.</summary>
    public static float Sample(Wave wave, double phase, double step) => wave switch
    {
        Wave.Sine => MathF.Sin((float)(phase * 2 * Math.PI)),
        Wave.Triangle => (float)(1 - (4 * Math.Abs(((phase + 0.25) % 1) - 0.5))),
        Wave.Square => (float)((phase < 0.5 ? 1 : -1) + Blep(phase, step) - Blep((phase + 0.5) % 1, step)),
        _ => (float)((2 * phase) - 1 - Blep(phase, step)),
    };

    // Polynomial band-limited step: rounds off the jump of a square or saw over one sample either side.
    private static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return (t * t) + t + t + 1;
        }
        return 0;
    }
}
