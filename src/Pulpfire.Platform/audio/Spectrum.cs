using System.Numerics;

namespace Pulpfire.Platform;

/// <summary>Where a sound's energy lies in pitch, from the power spectrum of the whole of it.</summary>
public static class Spectrum
{
    /// <summary>The share of the energy from one frequency up to another, in hertz, from 0 to 1; 0 for silence.</summary>
    public static double Share(ReadOnlySpan<float> samples, double from, double to)
    {
        var power = Power(samples);
        var size = power.Length * 2;
        var (whole, part) = (0.0, 0.0);
        for (var i = 1; i < power.Length; i++)
        {
            var hertz = i * (double)AudioClip.SampleRate / size;
            whole += power[i];
            part += hertz >= from && hertz < to ? power[i] : 0;
        }
        return whole > 0 ? part / whole : 0;
    }

    /// <summary>The power at each frequency step up to half the sample rate, the samples padded to a power of two.</summary>
    public static double[] Power(ReadOnlySpan<float> samples)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(2, samples.Length));
        var x = new Complex[size];
        for (var i = 0; i < samples.Length; i++)
        {
            x[i] = samples[i];
        }
        Transform(x);
        var power = new double[size / 2];
        for (var i = 0; i < power.Length; i++)
        {
            power[i] = (x[i].Real * x[i].Real) + (x[i].Imaginary * x[i].Imaginary);
        }
        return power;
    }

    // The radix-2 fast Fourier transform, in place.
    private static void Transform(Complex[] x)
    {
        var n = x.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }
            j ^= bit;
            if (i < j)
            {
                (x[i], x[j]) = (x[j], x[i]);
            }
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var i = 0; i < n; i += length)
            {
                Complex turn = 1;
                for (var k = 0; k < length / 2; k++)
                {
                    var (u, v) = (x[i + k], x[i + k + (length / 2)] * turn);
                    x[i + k] = u + v;
                    x[i + k + (length / 2)] = u - v;
                    turn *= step;
                }
            }
        }
    }
}
