using Pulpfire.Platform;

namespace Pulpfire.Art.Sounds;

/// <summary>
/// Samples being mixed. Voices are added at a time; in a loop buffer whatever rings past the end
/// carries over into the start, so the loop plays round without a seam.
/// </summary>
public sealed class SoundBuffer
{
    /// <summary>The loudest sample of a finished sound; headroom for several sounds at once.</summary>
    public const float DefaultPeak = 0.8f;

    private const int Rate = AudioClip.SampleRate;

    // Cutoff sweeps move in small blocks: inaudible, and far fewer exponentials.
    private const int SweepBlock = 32;

    private readonly float[] _samples;
    private readonly bool _loops;

    private SoundBuffer(float seconds, bool loops)
    {
        _samples = new float[Math.Max(1, ToSamples(seconds))];
        _loops = loops;
    }

    public static SoundBuffer Effect(float seconds) => new(seconds, false);

    public static SoundBuffer Loop(float seconds) => new(seconds, true);

    public float Seconds => _samples.Length / (float)Rate;

    public void Add(float at, Tone tone)
    {
        var start = ToSamples(at);
        var count = ToSamples(tone.Length);
        var glideSamples = Math.Max(1, ToSamples(tone.Glide > 0 ? tone.Glide : tone.Length));
        var glideRatio = tone.EndFrequency > 0 ? Math.Pow(tone.EndFrequency / tone.Frequency, 1.0 / glideSamples) : 1;
        var detune = Math.Pow(2, tone.Detune / 1200);
        var lowPass = tone.LowPass > 0 ? OnePoleFilter.Factor(tone.LowPass) : 0;
        var first = default(OnePoleFilter);
        var second = default(OnePoleFilter);
        double frequency = tone.Frequency;
        double phase = 0;
        double phase2 = 0.25;
        var level = new EnvelopeRamp(tone.Envelope, tone.Length);
        for (var i = 0; i < count; i++)
        {
            var f = frequency;
            if (tone.Vibrato > 0)
            {
                f *= Math.Pow(2, tone.Vibrato / 12 * Math.Sin(2 * Math.PI * tone.VibratoRate * i / Rate));
            }
            var step = f / Rate;
            var s = Oscillator.Sample(tone.Wave, phase, step);
            phase = Wrap(phase + step);
            if (tone.Detune != 0)
            {
                var step2 = step * detune;
                s = 0.5f * (s + Oscillator.Sample(tone.Wave, phase2, step2));
                phase2 = Wrap(phase2 + step2);
            }
            if (lowPass > 0)
            {
                s = second.LowPass(first.LowPass(s, lowPass), lowPass);
            }
            Write(start + i, s * level.At(i) * tone.Volume);
            if (i < glideSamples)
            {
                frequency *= glideRatio;
            }
        }
    }

    public void Add(float at, Hiss hiss)
    {
        var start = ToSamples(at);
        var count = ToSamples(hiss.Length);
        var noise = new NoiseSource(hiss.Seed);
        var low1 = default(OnePoleFilter);
        var low2 = default(OnePoleFilter);
        var high1 = default(OnePoleFilter);
        var high2 = default(OnePoleFilter);
        float lowFactor = 0;
        float highFactor = 0;
        var level = new EnvelopeRamp(hiss.Envelope, hiss.Length);
        for (var i = 0; i < count; i++)
        {
            var x = i / (float)count;
            if (i % SweepBlock == 0)
            {
                lowFactor = hiss.LowPass > 0 ? OnePoleFilter.Factor(Sweep(hiss.LowPass, hiss.LowPassEnd, x)) : 0;
                highFactor = hiss.HighPass > 0 ? OnePoleFilter.Factor(Sweep(hiss.HighPass, hiss.HighPassEnd, x)) : 0;
            }
            var s = noise.Next();
            if (highFactor > 0)
            {
                s = high2.HighPass(high1.HighPass(s, highFactor), highFactor);
            }
            if (lowFactor > 0)
            {
                s = low2.LowPass(low1.LowPass(s, lowFactor), lowFactor);
            }
            Write(start + i, s * level.At(i) * hiss.Volume);
        }
    }

    /// <summary>Adds another buffer's samples from its start, scaled.</summary>
    public void Mix(SoundBuffer other, float volume = 1)
    {
        for (var i = 0; i < other._samples.Length; i++)
        {
            Write(i, other._samples[i] * volume);
        }
    }

    /// <summary>Adds fading repeats of everything so far, each the delay after the last.</summary>
    public void Echo(float delay, float feedback, int repeats)
    {
        if (repeats <= 0)
        {
            return;
        }
        var offsets = new int[repeats];
        var gains = new float[repeats];
        var gain = 1f;
        for (var k = 0; k < repeats; k++)
        {
            gain *= feedback;
            (offsets[k], gains[k]) = (ToSamples(delay * (k + 1)), gain);
        }
        // From the end backwards, so each sample is read before any repeat lands on it, with no copy of
        // the sound; repeats past the end of a loop wait in a short overflow, then come round into its start.
        var overflow = _loops ? new float[offsets[^1]] : [];
        for (var i = _samples.Length - 1; i >= 0; i--)
        {
            var dry = _samples[i];
            for (var k = 0; k < repeats; k++)
            {
                var at = i + offsets[k];
                if (at < _samples.Length)
                {
                    _samples[at] += dry * gains[k];
                }
                else if (_loops)
                {
                    overflow[at - _samples.Length] += dry * gains[k];
                }
            }
        }
        for (var j = 0; j < overflow.Length; j++)
        {
            _samples[j % _samples.Length] += overflow[j];
        }
    }

    /// <summary>Silences the buffer, to be used again.</summary>
    public void Clear() => Array.Clear(_samples);

    /// <summary>Takes the edge off the whole sound with a two-pole low-pass; a loop is filtered round its seam.</summary>
    public void LowPass(float cutoff)
    {
        var factor = OnePoleFilter.Factor(cutoff);
        var first = default(OnePoleFilter);
        var second = default(OnePoleFilter);
        if (_loops)
        {
            for (var i = Math.Max(0, _samples.Length - ToSamples(0.05f)); i < _samples.Length; i++)
            {
                second.LowPass(first.LowPass(_samples[i], factor), factor);
            }
        }
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] = second.LowPass(first.LowPass(_samples[i], factor), factor);
        }
    }

    /// <summary>
    /// Rounds off the loudest moments so the body of a noisy sound comes up against its peaks;
    /// a drive of 1 barely touches it, 3 makes it dense.
    /// </summary>
    public void Saturate(float drive)
    {
        var loudest = Loudest();
        if (loudest == 0)
        {
            return;
        }
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] = MathF.Tanh(drive * _samples[i] / loudest);
        }
    }

    /// <summary>The samples scaled so the loudest one reaches the peak; a one-shot also fades over its last few milliseconds.</summary>
    public float[] Finish(float peak = DefaultPeak)
    {
        if (!_loops)
        {
            var fade = Math.Min(_samples.Length, ToSamples(0.004f));
            for (var i = 0; i < fade; i++)
            {
                _samples[_samples.Length - 1 - i] *= i / (float)fade;
            }
        }
        var loudest = Loudest();
        if (loudest > 0)
        {
            var gain = peak / loudest;
            for (var i = 0; i < _samples.Length; i++)
            {
                _samples[i] *= gain;
            }
        }
        return _samples;
    }

    private float Loudest()
    {
        var loudest = 0f;
        foreach (var s in _samples)
        {
            loudest = Math.Max(loudest, Math.Abs(s));
        }
        return loudest;
    }

    private void Write(int index, float value)
    {
        if (index < _samples.Length)
        {
            _samples[index] += value;
        }
        else if (_loops)
        {
            _samples[index % _samples.Length] += value;
        }
    }

    private static float Sweep(float from, float to, float x) => to <= 0 || to == from ? from : from * MathF.Pow(to / from, x);

    private static double Wrap(double phase) => phase >= 1 ? phase - 1 : phase;

    private static int ToSamples(float seconds) => (int)MathF.Round(seconds * Rate);
}
