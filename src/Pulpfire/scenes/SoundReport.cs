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

    /// <summary>The frame that runs long in the stall test, and how long it runs.</summary>
    public const int StalledFrame = 90;
    public const int StallMilliseconds = 100;

    private const int StallTestFrames = 180;
    private const int BusyThreadsPerCore = 4;

    /// <summary>
    /// The whole report, with the feeder's block size and priority as the desktop has them; the menu tune
    /// is measured first, while nothing is made yet, as at a start.
    /// </summary>
    public static string Tables(int blockSamples, Func<string> raisePriority)
    {
        var delay = MenuTuneDelay(blockSamples);
        var holes = StallHoles(blockSamples, raisePriority);
        return string.Create(CultureInfo.InvariantCulture, $"Menu tune heard {delay:F0} ms after the menu's first frame\n")
            + string.Create(CultureInfo.InvariantCulture, $"Holes in the sound with a {StallMilliseconds} ms frame on a machine kept busy: {holes}\n\n")
            + ClipTable();
    }

    /// <summary>
    /// Blocks of silence a device played for want of the feeder while a level ran at 60 frames a second,
    /// one of its frames running long while every core is kept busy.
    /// </summary>
    public static int StallHoles(int blockSamples, Func<string> raisePriority)
    {
        var mixer = new VoiceMixer();
        using var device = new SimulatedDevice(blockSamples);
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.Gameplay, demo: true, audio: mixer);
        using (var feeder = new SoundFeeder(mixer, device, blockSamples, raisePriority))
        {
            feeder.Start();
            var clock = Stopwatch.StartNew();
            for (var frame = 0; frame < StallTestFrames; frame++)
            {
                run.Step();
                if (frame == StalledFrame)
                {
                    KeepEveryCoreBusy(StallMilliseconds);
                }
                var next = TimeSpan.FromSeconds((frame + 1) * HeadlessRun.FrameTime);
                if (clock.Elapsed < next)
                {
                    Thread.Sleep(next - clock.Elapsed);
                }
            }
        }
        return device.Holes;
    }

    // Threads for every core spin for the time, more of them than there are cores, as on a loaded machine.
    private static void KeepEveryCoreBusy(int milliseconds)
    {
        var until = Stopwatch.GetTimestamp() + (milliseconds * Stopwatch.Frequency / 1000);
        void Spin()
        {
            while (Stopwatch.GetTimestamp() < until)
            {
                Thread.SpinWait(100);
            }
        }
        var others = Enumerable.Range(1, (Environment.ProcessorCount * BusyThreadsPerCore) - 1).Select(_ => new Thread(Spin) { IsBackground = true }).ToList();
        others.ForEach(t => t.Start());
        Spin();
        others.ForEach(t => t.Join());
    }

    /// <summary>
    /// Milliseconds from the end of the menu's first frame to the first block of the mix that carries its
    /// tune, in a process that has made no sound yet; the menu is started as the desktop starts it.
    /// </summary>
    public static double MenuTuneDelay(int blockSamples)
    {
        var mixer = new VoiceMixer();
        GameSounds.PrepareFirstScreen();
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu, audio: mixer);
        run.Step();
        var firstFrame = Stopwatch.StartNew();
        var block = new float[blockSamples];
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
