/*
 * Turns raw samples into a fingerprint by which two sounds can be compared. Of cuts the samples
 * into half-overlapping windowed frames, takes the power spectrum of each, and derives both the
 * note list and the band grid from those spectra. ShapeLikeness then compares two grids cell by
 * cell, which works because Of gives them one fixed size.
 */
using Pulpfire.Platform;

namespace Pulpfire.Tests.Sound;

/// <summary>
/// What makes a sound recognisable, measured two ways: its opening notes (the strongest pitch of each
/// loud moment, to the semitone) and the shape of its spectrum over its first quarter second.
/// </summary>
public sealed class SoundFigure
{
    private const int Frame = 2048;
    private const int Hop = 1024;
    private const int ShapeFrames = 12;
    private const int ShapeBands = 36;
    private const int OpeningNotes = 4;

    private SoundFigure(IReadOnlyList<int> notes, double[] shape) => (Notes, Shape) = (notes, shape);

    public IReadOnlyList<int> Notes { get; }

    public double[] Shape { get; }

    public static SoundFigure Of(float[] samples)
    {
        // 4096 samples give (4096 - 2048) / 1024 + 1 = 3 frames. A sound shorter than one frame
        // still gives one, padded with zeros by Windowed, so the maximum below has something to
        // read.
        var frames = Enumerable.Range(0, Math.Max(1, ((samples.Length - Frame) / Hop) + 1)).Select(f => Windowed(samples, f * Hop)).ToList();
        var powers = frames.Select(f => Spectrum.Power(f)).ToList();
        var loudest = powers.Max(p => p.Sum());
        var notes = new List<int>();
        foreach (var power in powers.Where(p => p.Sum() > loudest / 100))
        {
            // Semitones from A at 440 Hz: 440 gives 0, 880 gives 12.
            var note = (int)Math.Round(12 * Math.Log2(Hertz(Strongest(power, 150, 5000)) / 440));
            // A held note spans several frames, so only a change of pitch adds an entry.
            if (notes.Count == 0 || notes[^1] != note)
            {
                notes.Add(note);
            }
        }
        var shape = new double[ShapeBands * ShapeFrames];
        for (var f = 0; f < Math.Min(ShapeFrames, powers.Count); f++)
        {
            for (var i = 1; i < powers[f].Length; i++)
            {
                var hertz = Hertz(i);
                if (hertz is >= 100 and < 12000)
                {
                    // Bands are equal steps of ratio, 120 being 12000 / 100: 1200 Hz falls in band
                    // 18. Keeping below 12000 stops the index from running into the next frame's
                    // row.
                    shape[(f * ShapeBands) + (int)(Math.Log(hertz / 100) / Math.Log(120) * ShapeBands)] += powers[f][i];
                }
            }
        }
        return new SoundFigure([.. notes.Take(OpeningNotes)], [.. shape.Select(Math.Sqrt)]);
    }

    /// <summary>How alike two spectra move, from 0 to 1.</summary>
    public double ShapeLikeness(SoundFigure other)
    {
        var (dot, a, b) = (0.0, 0.0, 0.0);
        for (var i = 0; i < Shape.Length; i++)
        {
            (dot, a, b) = (dot + (Shape[i] * other.Shape[i]), a + (Shape[i] * Shape[i]), b + (other.Shape[i] * other.Shape[i]));
        }
        // Silence on either side counts as 0 instead of dividing by zero.
        return a * b > 0 ? dot / Math.Sqrt(a * b) : 0;
    }

    private static float[] Windowed(float[] samples, int start)
    {
        var frame = new float[Frame];
        for (var i = 0; i < Frame && start + i < samples.Length; i++)
        {
            frame[i] = samples[start + i] * (float)(0.5 - (0.5 * Math.Cos(2 * Math.PI * i / Frame)));
        }
        return frame;
    }

    private static int Strongest(double[] power, double from, double to)
    {
        var best = 1;
        for (var i = 1; i < power.Length; i++)
        {
            if (Hertz(i) >= from && Hertz(i) < to && power[i] > power[best])
            {
                best = i;
            }
        }
        return best;
    }

    private static double Hertz(int bin) => bin * (double)AudioClip.SampleRate / Frame;
}
