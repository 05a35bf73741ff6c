namespace Pulpfire.Desktop;

/// <summary>Turns the game's float samples into the 16-bit samples a sound device takes.</summary>
public static class Pcm16
{
    public static short[] From(float[] samples)
    {
        var result = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            result[i] = float.IsNaN(s) ? (short)0 : (short)MathF.Round(Math.Clamp(s, -1, 1) * short.MaxValue);
        }
        return result;
    }
}
