using System.Diagnostics;
using System.Globalization;
using System.Text;
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Scenes;

/// <summary>
/// The game's sound measured: how long after the menu's first frame its tune is heard, then every clip
/// with the loudness meter against the level it is made to, its peak against the limiter, whether it
/// would be limited playing alone, and where its energy lies at the ends of the spectrum.
/// </summary>
public static class SoundReport
{
    public const string Header = "clip                    target  measured  peak   alone      over 8 kHz  under 150 Hz";

    /// <summary>Blocks the sound device asks for, as the desktop's feeder makes them.</summary>
    public const int BlockSamples = 1024;

    /// <summary>The whole report; the menu tune is measured first, while nothing is made yet, as at a start.</summary>
    public static string Tables()
    {
        var delay = MenuTuneDelay();
        return string.Create(CultureInfo.InvariantCulture, $"Menu tune heard {delay:F0} ms after the menu's first frame\n\n") + ClipTable();
    }

    /// <summary>
    /// Milliseconds from the end of the menu's first frame to the first block of the mix that carries its
    /// tune, in a process that has made no sound yet; the menu is started as the desktop starts it.
    /// </summary>
    public static double MenuTuneDelay()
    {
        var mixer = new VoiceMixer();
        GameSounds.PrepareFirstScreen();
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu, audio: mixer);
        run.Step();
        var firstFrame = Stopwatch.StartNew();
        var block = new float[BlockSamples];
        while (true)
        {
            mixer.Mix(block);
            if (block.AsSpan().ContainsAnyExcept(0))
            {
                return firstFrame.Elapsed.TotalMilliseconds;
            }
            Thread.Sleep(1);
        }
    }

    public static string ClipTable()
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
