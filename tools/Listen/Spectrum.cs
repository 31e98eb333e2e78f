using System;
using System.Numerics;

namespace Tools;

/// <summary>The power at each frequency of a stretch of sound, by a fast Fourier transform.</summary>
public static class Spectrum
{
    public const int Size = 2048;

    private static readonly double[] window = Window();

    /// <summary>Adds the power of each of the Size / 2 bands of one window of mono samples to the sums.</summary>
    public static void Accumulate(ReadOnlySpan<float> mono, Span<double> sums)
    {
        Span<Complex> bins = stackalloc Complex[Size];
        for (int i = 0; i < Size; i++)
            bins[i] = i < mono.Length ? mono[i] * window[i] : 0;
        Transform(bins);
        for (int i = 0; i < Size / 2; i++)
            sums[i] += bins[i].Magnitude * bins[i].Magnitude;
    }

    /// <summary>How far in dB the power above a frequency lies under the whole power of a stereo sound.</summary>
    public static double ShareAbove(ReadOnlySpan<float> stereo, double hertz, int sampleRate)
    {
        var sums = new double[Size / 2];
        var mono = new float[Size];
        for (int start = 0; start + 2 * Size <= stereo.Length; start += 2 * Size)
        {
            for (int i = 0; i < Size; i++)
                mono[i] = stereo[start + 2 * i] + stereo[start + 2 * i + 1];
            Accumulate(mono, sums);
        }
        int first = (int)(hertz / sampleRate * Size);
        double above = 0;
        for (int i = first; i < sums.Length; i++)
            above += sums[i];
        return 10 * Math.Log10(above / Sum(sums));
    }

    private static double Sum(ReadOnlySpan<double> values)
    {
        double sum = 0;
        foreach (double value in values)
            sum += value;
        return sum;
    }

    private static double[] Window()
    {
        var hann = new double[Size];
        for (int i = 0; i < Size; i++)
            hann[i] = 0.5 - 0.5 * Math.Cos(Math.Tau * i / Size);
        return hann;
    }

    /// <summary>An in-place transform, halving the problem at each of its log2(Size) passes.</summary>
    private static void Transform(Span<Complex> bins)
    {
        int n = bins.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j |= bit;
            if (i < j)
                (bins[i], bins[j]) = (bins[j], bins[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (int start = 0; start < n; start += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (bins[start + k], bins[start + k + length / 2] * w);
                    (bins[start + k], bins[start + k + length / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
