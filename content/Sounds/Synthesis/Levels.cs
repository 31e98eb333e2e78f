using System;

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

    /// <summary>The first channel's level at its loudest, averaged as the ear does and not counting deep bass.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int channels)
    {
        const float BassStep = MathF.Tau * 150 / Wave.Rate;
        const float AverageStep = 1 / (0.1f * Wave.Rate);

        float bass = 0;
        float power = 0;
        float most = 0;
        for (int i = 0; i < samples.Length; i += channels)
        {
            float heard = samples[i] - bass;
            bass += heard * BassStep;
            power += (heard * heard - power) * AverageStep;
            most = MathF.Max(most, power);
        }
        return MathF.Sqrt(most);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
            sample *= gain;
    }
}
