using System.Diagnostics;
using System.Globalization;
using Pulpfire.Art.Sounds;
using Pulpfire.Platform;

namespace Pulpfire.Bench.Sound;

/// <summary>
/// Prints the sound figures a player would notice: each clip's loudness, the tunes' first steps,
/// the loudest moment of a worst-case burst, the time to make the menu's tune, and the memory the clips take.
/// Run with `dotnet run -c Release --project bench/Pulpfire.Bench -- sound-report`.
/// </summary>
public static class SoundReport
{
    public static void Print(TextWriter o)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        _ = GameSounds.MenuTune.Pcm;
        var menuTune = clock.Elapsed.TotalMilliseconds;
        foreach (var clip in GameSounds.Music.Concat(GameSounds.Effects))
        {
            _ = clip.Pcm;
        }
        var all = clock.Elapsed.TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var held = GameSounds.Music.Concat(GameSounds.Effects).Sum(c => (long)c.Pcm.Length * sizeof(short));

        o.WriteLine(F("menu tune made in {0:0} ms; every clip in {1:0} ms; synthesis allocated {2:0.0} MB; clips hold {3:0.0} MB", menuTune, all, allocated / 1e6, held / 1e6));
        foreach (var tune in GameSounds.Music)
        {
            var s = tune.Samples;
            o.WriteLine(F("{0,-22} {1,6:0.0} LUFS integrated; first sample {2:0.0}x the usual step, {3:0.0}x at its first play", tune.Name, Loudness.Integrated(s), Math.Abs(s[0]) / UsualStep(s), FirstPlayStep(tune) / UsualStep(s)));
        }
        foreach (var clip in GameSounds.Effects)
        {
            o.WriteLine(F("{0,-22} {1,6:0.0} LUFS loudest 400 ms, peak {2:0.00}", clip.Name, Loudness.LoudestMoment(clip.Samples), clip.Samples.Max(Math.Abs)));
        }
        var burst = WorstCase.Mix();
        o.WriteLine(F("worst case (7 cuts, a cheer and the level music in one frame): peak {0:+0.0;-0.0} dBFS, {1} samples at or past full scale", 20 * Math.Log10(burst.Max(Math.Abs)), burst.Count(s => Math.Abs(s) >= 1)));
    }

    // The largest step between samples over the first 50 ms a tune plays, from silence.
    private static double FirstPlayStep(AudioClip tune)
    {
        var mixer = new VoiceMixer();
        mixer.StartChannel(1, tune, 1, true);
        var start = new float[AudioClip.SampleRate / 20];
        mixer.Mix(start);
        var largest = (double)Math.Abs(start[0]);
        for (var i = 1; i < start.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(start[i] - start[i - 1]));
        }
        return largest;
    }

    // The median step between neighbouring samples: what a jump is compared with.
    private static double UsualStep(float[] s)
    {
        var steps = new double[s.Length - 1];
        for (var i = 1; i < s.Length; i++)
        {
            steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        }
        Array.Sort(steps);
        return steps[steps.Length / 2];
    }

    private static string F(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
