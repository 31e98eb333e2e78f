using System;
using Platform;

namespace Content;

/// <summary>One layer of a sound: a short run of mono samples that is made by a source and then shaped in place.</summary>
internal sealed class Wave
{
    public const int Rate = AudioOutput.SampleRate;

    // Slow changes of pitch and filter need not be worked out for every sample.
    private const int ControlStride = 16;

    private Wave(float seconds) => Samples = new float[(int)(seconds * Rate)];

    public float[] Samples { get; }

    /// <summary>A held tone whose pitch wavers by a fraction of itself.</summary>
    public static Wave Tone(float seconds, Timbre timbre, Glide hertz, float vibrato = 0, float vibratoRate = 5.5f)
    {
        var wave = new Wave(seconds);
        float[] samples = wave.Samples;
        float phase = 0;
        float advance = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStride == 0)
            {
                float waver = 1 + vibrato * MathF.Sin(MathF.Tau * vibratoRate * i / Rate);
                advance = hertz.At((float)i / samples.Length) * waver / Rate;
            }
            samples[i] = timbre.At(phase);
            phase += advance;
            if (phase >= 1)
                phase -= 1;
        }
        return wave;
    }

    /// <summary>A struck body: each mode rings at a multiple of the pitch and dies away within its share of the time.</summary>
    public static Wave Struck(
        float seconds,
        float hertz,
        params ReadOnlySpan<(float Ratio, float Level, float Life)> modes
    )
    {
        // Modes above this would only hiss; the ear hears little so high.
        const float HighestMode = 12000;
        const double FaintestLevel = 0.01;

        var wave = new Wave(seconds);
        float[] samples = wave.Samples;
        foreach (var (ratio, level, life) in modes)
        {
            if (hertz * ratio > HighestMode)
                continue;
            double angle = Math.Tau * hertz * ratio / Rate;
            double decay = Math.Pow(FaintestLevel, 1.0 / (life * samples.Length));
            double feedback = 2 * decay * Math.Cos(angle);
            double now = 0;
            double before = -level * Math.Sin(angle);
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)now;
                (now, before) = (feedback * now - decay * decay * before, now);
            }
        }
        return wave.Held(attack: 0.003f, release: seconds / 4);
    }

    /// <summary>Noise in a band around a moving centre; the higher the focus, the more it whistles.</summary>
    public static Wave Noise(float seconds, Glide centre, float focus = 1)
    {
        var wave = new Wave(seconds);
        var random = new Random(wave.Samples.Length);
        foreach (ref float sample in wave.Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        // Averaging neighbours takes off the hiss at the very top, which tires the ear, and leaves the air under it.
        for (int pass = 0; pass < 2; pass++)
        for (int i = 1; i < wave.Samples.Length; i++)
            wave.Samples[i - 1] = (wave.Samples[i - 1] + wave.Samples[i]) / 2;
        return wave.Resonating(centre, focus).Resonating(centre, focus).Normalised();
    }

    /// <summary>Keeps the band around a moving centre, as a mouth does.</summary>
    public Wave Resonating(Glide centre, float focus)
    {
        float band = 0;
        float low = 0;
        float tuning = 0;
        float scale = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % ControlStride == 0)
            {
                tuning = MathF.Tan(MathF.PI * centre.At((float)i / Samples.Length) / Rate);
                scale = 1 / (1 + tuning * (tuning + 1 / focus));
            }
            // A state-variable filter with trapezoidal integrators, which stays stable while it is swept.
            float passed = scale * (band + tuning * (Samples[i] - low));
            band = 2 * passed - band;
            low += 2 * tuning * passed;
            Samples[i] = passed / focus;
        }
        return this;
    }

    /// <summary>Eases in and out over these seconds, and is level between.</summary>
    public Wave Held(float attack, float release)
    {
        int rising = Math.Min(Samples.Length, (int)(attack * Rate));
        int falling = Math.Min(Samples.Length, (int)(release * Rate));
        for (int i = 0; i < rising; i++)
            Samples[i] *= Maths.SmoothStep(0, 1, (float)i / rising);
        for (int i = 0; i < falling; i++)
            Samples[^(i + 1)] *= Maths.SmoothStep(0, 1, (float)i / falling);
        return this;
    }

    /// <summary>Starts at once and falls away to nothing.</summary>
    public Wave Fading(float attack = 0.003f)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            float left = 1 - (float)i / Samples.Length;
            Samples[i] *= left * left;
        }
        return Held(attack, 0);
    }

    /// <summary>Grows until this share of its length has passed, then shrinks.</summary>
    public Wave Swelling(float peak)
    {
        float seconds = (float)Samples.Length / Rate;
        return Held(seconds * peak, seconds * (1 - peak));
    }

    /// <summary>Dips in loudness so many times a second.</summary>
    public Wave Fluttering(Glide rate, float depth)
    {
        float phase = 0;
        float advance = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % ControlStride == 0)
                advance = rate.At((float)i / Samples.Length) / Rate;
            phase = (phase + advance) % 1;
            Samples[i] *= 1 - depth * (1 - Timbre.Pure.At(phase)) / 2;
        }
        return this;
    }

    /// <summary>Lays another wave over this one from its start, as long as this one lasts.</summary>
    public Wave With(Wave layer, float level)
    {
        int count = Math.Min(Samples.Length, layer.Samples.Length);
        for (int i = 0; i < count; i++)
            Samples[i] += level * layer.Samples[i];
        return this;
    }

    public Wave Normalised()
    {
        Levels.Scale(Samples, 1 / Levels.Peak(Samples));
        return this;
    }
}
