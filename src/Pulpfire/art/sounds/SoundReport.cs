using System.Globalization;
using System.Text;
using Pulpfire.Platform;

namespace Pulpfire.Art.Sounds;

/// <summary>
/// Every clip measured with the loudness meter against the level it is made to: its peak against the
/// limiter, whether it would be limited playing alone, and where its energy lies at the ends of the spectrum.
/// </summary>
public static class SoundReport
{
    public const string Header = "clip                    target  measured  peak   alone      over 8 kHz  under 150 Hz";

    public static string Table()
    {
        var table = new StringBuilder(Header).Append('\n');
        foreach (var clip in GameSounds.Effects.Concat(GameSounds.Music))
        {
            var samples = clip.Samples;
            var target = clip.Level ?? new LoudnessTarget(Loudness.Silence);
            var peak = samples.Max(Math.Abs);
            table.Append(string.Create(CultureInfo.InvariantCulture,
                $"{clip.Name,-22}  {target.Lufs,6:F1}  {target.Measure(samples),8:F2}  {peak,5:F3}  {(peak > Limiter.Threshold ? "limited" : "untouched"),-9}  {Spectrum.Share(samples, 8000, AudioClip.SampleRate),10:P1}  {Spectrum.Share(samples, 0, 150),12:P1}\n"));
        }
        return table.ToString();
    }
}
