using System;
using System.Collections.Generic;
using System.Linq;

namespace Platform;

/// <summary>
/// Measures programme loudness as broadcasters do: weighted towards the frequencies that the ear finds loud, in
/// overlapping 400 ms blocks, gated against silence and quiet passages, with the peak read between the samples too.
/// </summary>
public sealed class LoudnessMeter
{
    private const int StepsPerSecond = 10;
    private const int StepsPerBlock = 4;
    private const int StepsPerShortTerm = 30;
    private const double AbsoluteGate = -70;
    private const double Offset = -0.691;

    private readonly int channels;
    private readonly int stepFrames;
    private readonly Biquad[] shelves;
    private readonly Biquad[] highPasses;
    private readonly PeakReader[] peaks;
    private readonly List<double> steps = [];
    private double power;
    private int framesInStep;

    /// <param name="readsPeaks">Whether to find the true peak too, which costs more than all the rest.</param>
    public LoudnessMeter(int channels, int sampleRate = AudioOutput.SampleRate, bool readsPeaks = true)
    {
        this.channels = channels;
        stepFrames = sampleRate / StepsPerSecond;
        shelves = [.. Enumerable.Range(0, channels).Select(_ => Biquad.Shelf(sampleRate))];
        highPasses = [.. Enumerable.Range(0, channels).Select(_ => Biquad.HighPass(sampleRate))];
        peaks = readsPeaks ? [.. Enumerable.Range(0, channels).Select(_ => new PeakReader())] : [];
    }

    /// <summary>Loudness in LUFS over all that was heard, or negative infinity when nothing passed the gates.</summary>
    public double Integrated => GatedMean(Blocks(StepsPerBlock), -10);

    /// <summary>The spread in LU between soft and loud passages, read from 3-second windows.</summary>
    public double Range
    {
        get
        {
            var windows = Blocks(StepsPerShortTerm);
            double gate = GatedMean(windows, double.NegativeInfinity) - 20;
            var kept = windows.Select(Lufs).Where(lufs => lufs > AbsoluteGate && lufs > gate).Order().ToList();
            return kept.Count == 0 ? 0 : Rank(kept, 0.95) - Rank(kept, 0.10);
        }
    }

    /// <summary>The loudest 400 ms, which is how loud a short sound seems.</summary>
    public double LoudestMomentary => Blocks(StepsPerBlock).Select(Lufs).DefaultIfEmpty(double.NegativeInfinity).Max();

    /// <summary>The highest level in dBTP that the wave reaches, between samples as well as at them.</summary>
    public double TruePeak => 20 * Math.Log10(peaks.Select(peak => peak.Highest).DefaultIfEmpty().Max());

    /// <summary>The highest sample, as a fraction of full scale.</summary>
    public double SamplePeak => peaks.Select(peak => peak.HighestSample).DefaultIfEmpty().Max();

    /// <summary>Takes samples, the channels in turn; any amount at a time.</summary>
    public void Add(ReadOnlySpan<float> samples)
    {
        for (int i = 0; i + channels <= samples.Length; i += channels)
        {
            for (int channel = 0; channel < channels; channel++)
            {
                double sample = samples[i + channel];
                if (peaks.Length > 0)
                    peaks[channel].Add(sample);
                double weighted = highPasses[channel].Next(shelves[channel].Next(sample));
                power += weighted * weighted;
            }
            if (++framesInStep == stepFrames)
            {
                steps.Add(power / stepFrames);
                (power, framesInStep) = (0, 0);
            }
        }
    }

    private static double Lufs(double meanSquare) => Offset + 10 * Math.Log10(meanSquare);

    private static double Rank(List<double> sorted, double share) =>
        sorted[(int)Math.Round(share * (sorted.Count - 1))];

    /// <summary>The mean power of windows that are so many steps long, one step apart.</summary>
    private List<double> Blocks(int length)
    {
        var blocks = new List<double>();
        double sum = steps.Take(length - 1).Sum();
        for (int end = length - 1; end < steps.Count; end++)
        {
            sum += steps[end];
            blocks.Add(sum / length);
            sum -= steps[end - length + 1];
        }
        return blocks;
    }

    /// <summary>The loudness of the blocks above the absolute gate and above their own mean less so many LU.</summary>
    private static double GatedMean(List<double> blocks, double relativeGate)
    {
        var audible = blocks.Where(block => Lufs(block) > AbsoluteGate).ToList();
        if (audible.Count == 0)
            return double.NegativeInfinity;
        double gate = Lufs(audible.Average()) + relativeGate;
        var kept = audible.Where(block => Lufs(block) > gate).ToList();
        return kept.Count == 0 ? double.NegativeInfinity : Lufs(kept.Average());
    }

    /// <summary>One second-order section of the weighting filter.</summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1,
            x2,
            y1,
            y2;

        /// <summary>The lift of about 4 dB above 2 kHz that a head gives to the sound reaching the ear.</summary>
        public static Biquad Shelf(int sampleRate)
        {
            const double Hertz = 1681.974450955533;
            const double Gain = 3.999843853973347;
            const double Q = 0.7071752369554196;
            double k = Math.Tan(Math.PI * Hertz / sampleRate);
            double high = Math.Pow(10, Gain / 20);
            double band = Math.Pow(high, 0.4996667741545416);
            double a0 = 1 + k / Q + k * k;
            return new(
                (high + band * k / Q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / Q + k * k) / a0
            );
        }

        /// <summary>The roll-off under about 40 Hz, which is felt more than heard.</summary>
        public static Biquad HighPass(int sampleRate)
        {
            const double Hertz = 38.13547087602444;
            const double Q = 0.5003270373238773;
            double k = Math.Tan(Math.PI * Hertz / sampleRate);
            double a0 = 1 + k / Q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public double Next(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}

/// <summary>Finds the highest point of one channel's wave, reading it four times between every two samples.</summary>
internal sealed class PeakReader
{
    /// <summary>How many samples behind the newest one lies the stretch that <see cref="Next"/> reads.</summary>
    public const int Latency = Taps / 2;

    private const int Taps = 16;
    private const int Phases = 4;

    // A windowed sinc for each point between two samples, read from eight samples before and eight after.
    private static readonly double[][] kernels =
    [
        .. Enumerable
            .Range(1, Phases - 1)
            .Select(phase =>
                Enumerable
                    .Range(0, Taps)
                    .Select(tap =>
                    {
                        double t = tap - (Taps / 2 - 1) - (double)phase / Phases;
                        double window = 0.5 + 0.5 * Math.Cos(Math.PI * t / (Taps / 2 + 1));
                        return window * Math.Sin(Math.PI * t) / (Math.PI * t);
                    })
                    .ToArray()
            ),
    ];

    // Each sample is kept twice over, so that the last sixteen always lie side by side.
    private readonly double[] history = new double[2 * Taps];
    private int cursor;

    public double Highest { get; private set; }

    public double HighestSample { get; private set; }

    public void Add(double sample)
    {
        Highest = Math.Max(Highest, Next(sample));
        HighestSample = Math.Max(HighestSample, Math.Abs(sample));
    }

    /// <summary>Takes a sample, and gives the highest level from <see cref="Latency"/> samples back to one sample later.</summary>
    public float Next(double sample)
    {
        history[cursor] = history[cursor + Taps] = sample;
        cursor = (cursor + 1) % Taps;
        var recent = history.AsSpan(cursor, Taps);
        double highest = Math.Max(Math.Abs(recent[Taps / 2 - 1]), Math.Abs(recent[Taps / 2]));
        foreach (var kernel in kernels)
        {
            double between = 0;
            for (int tap = 0; tap < Taps; tap++)
                between += kernel[tap] * recent[tap];
            highest = Math.Max(highest, Math.Abs(between));
        }
        return (float)highest;
    }
}
