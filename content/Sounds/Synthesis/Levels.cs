using System;
using Platform;

namespace Content;

/// <summary>Measures and changes the level of samples.</summary>
internal static class Levels
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>
    /// How loud a sound is in LUFS as heard in both ears: a loop over its whole length, an effect at its loudest 400 ms.
    /// </summary>
    public static double Loudness(ReadOnlySpan<float> samples, int channels, bool isLoop)
    {
        var meter = new LoudnessMeter(channels, readsPeaks: false);
        meter.Add(samples);
        if (isLoop)
            return meter.Integrated;
        // Heard after it, the silence completes the last block that it is in.
        meter.Add(new float[channels * Wave.Rate / 2]);
        return meter.LoudestMomentary + (channels == 1 ? 10 * Math.Log10(2) : 0);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
            sample *= gain;
    }
}
