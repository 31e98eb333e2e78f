/*
 * Builds one waveform table per timbre by summing sines, levels it to a peak of 1 and reads it by
 * phase, so that an oscillator such as Wave.Tone pays for one interpolated lookup a sample rather
 * than a sum of harmonics.
 */
using System;

namespace Content;

/// <summary>One cycle of a tone, given by the strength of its harmonics.</summary>
internal sealed class Timbre
{
    private const int Resolution = 1024;

    /// <summary>
    /// The extra entry closes the cycle: at a phase just under 1 the index is 1023, and At still
    /// reads index + 1 without having to wrap.
    /// </summary>
    private readonly float[] cycle = new float[Resolution + 1];

    private Timbre(params ReadOnlySpan<float> harmonics)
    {
        for (int i = 0; i < cycle.Length; i++)
        for (int h = 0; h < harmonics.Length; h++)
            cycle[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / Resolution);
        Levels.Scale(cycle, 1 / Levels.Peak(cycle));
    }

    public static Timbre Pure { get; } = new(1);
    public static Timbre Round { get; } = new(1, 0.3f, 0.12f, 0.04f);
    public static Timbre Hollow { get; } = new(1, 0, 0.35f, 0, 0.16f, 0, 0.07f);
    public static Timbre Airy { get; } = new(1, 0.32f, 0.14f, 0.06f, 0.035f, 0.02f, 0.012f, 0.008f);
    public static Timbre Brassy { get; } =
        new(1, 0.75f, 0.5f, 0.32f, 0.2f, 0.12f, 0.08f, 0.055f, 0.04f, 0.028f, 0.02f, 0.014f, 0.01f, 0.007f);
    public static Timbre Throaty { get; } =
        new(1, 0.7f, 0.55f, 0.45f, 0.38f, 0.3f, 0.25f, 0.2f, 0.16f, 0.12f, 0.08f, 0.05f);

    /// <summary>The value at a phase from 0 up to 1.</summary>
    public float At(float phase)
    {
        float place = phase * Resolution;
        int index = (int)place;
        return cycle[index] + (cycle[index + 1] - cycle[index]) * (place - index);
    }
}
