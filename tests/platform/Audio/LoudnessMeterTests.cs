/*
 * Feeds the loudness meter interleaved two-channel signals and checks its integrated loudness,
 * range and peaks. Tones builds sine passages from a short notation, for which the right reading
 * is known. PinkNoise makes a signal without such a figure, so it is also written to a wave file
 * and measured by ffmpeg, which must be installed for that test. ReadWithFfmpeg takes the figures
 * to compare with out of the text report.
 */
using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Platform;
using Tools;
using Xunit;

namespace Tests;

/// <summary>Reads signals whose loudness the broadcasters' test material gives, and one that another meter reads.</summary>
public sealed partial class LoudnessMeterTests
{
    private const int Rate = AudioOutput.SampleRate;

    [Theory]
    // A steady tone, quiet passages that the relative gate drops, and near-silence that the absolute gate drops.
    [InlineData(-23.0, "-23:20")]
    [InlineData(-33.0, "-33:20")]
    [InlineData(-20.0, "-20:20")]
    [InlineData(-23.0, "-36:10 -23:60 -36:10")]
    [InlineData(-23.0, "-72:10 -36:10 -23:60 -36:10 -72:10")]
    [InlineData(-23.0, "-26:20 -20:20 -26:20")]
    public void ATwoChannelToneReadsItsLevel(double lufs, string passages)
    {
        // A sine's mean power lies 3 dB under its crest, and two equal channels add 3 dB again, so
        // a tone at -23 dBFS reads -23. In the last row no passage is dropped: the power of 40 s
        // at -26 and 20 s at -20 averages out at -23.
        var meter = new LoudnessMeter(2);
        meter.Add(Tones(passages));
        Assert.Equal(lufs, meter.Integrated, 0.1);
    }

    [Theory]
    [InlineData(10.0, "-20:20 -30:20")]
    [InlineData(5.0, "-20:20 -15:20")]
    [InlineData(20.0, "-40:20 -20:20")]
    [InlineData(0.0, "-20:20")]
    public void TheRangeIsTheSpreadOfLoudPassagesAndSoftOnes(double lu, string passages)
    {
        // The range is the distance between the levels, whichever comes first: -20 and -30 give
        // 10, and so would the reverse order.
        var meter = new LoudnessMeter(2);
        meter.Add(Tones(passages));
        Assert.Equal(lu, meter.Range, 1.0);
    }

    [Fact]
    public void SilenceHasNoLoudnessAtAll()
    {
        var meter = new LoudnessMeter(2);
        meter.Add(new float[2 * Rate * 5]);
        // Zero power has no finite logarithm, so the levels are minus infinity rather than some
        // low number, while the range, having nothing to spread, is 0.
        Assert.Equal((double.NegativeInfinity, 0.0), (meter.Integrated, meter.Range));
        Assert.Equal(double.NegativeInfinity, meter.TruePeak);
    }

    [Fact]
    public void APeakBetweenTheSamplesIsFound()
    {
        // A quarter of the sampling rate, struck midway between its crests: every sample reads 3 dB under the wave.
        var samples = new float[2 * Rate];
        // i / 2 is the frame, so both channels get the same value, and the remainder keeps the
        // angle small enough for float precision. The samples are 0.5 times the sine of 45, 135,
        // 225 and 315 degrees, or 0.354 in size, which is -9.03 dB; the crest of 0.5 is -6.02 dB.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * MathF.Sin(MathF.PI / 2 * (i / 2 % 4) + MathF.PI / 4);
        var meter = new LoudnessMeter(2);
        meter.Add(samples);
        // SamplePeak is a plain amplitude and has to be converted, whereas TruePeak is in decibels
        // already.
        Assert.Equal(-9.03, 20 * Math.Log10(meter.SamplePeak), 0.05);
        Assert.Equal(-6.02, meter.TruePeak, 0.2);
    }

    [Fact]
    public void PinkNoiseReadsAsAnotherMeterReadsIt()
    {
        var samples = PinkNoise(seconds: 20, level: 0.1f);
        var meter = new LoudnessMeter(2);
        meter.Add(samples);

        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "pink.wav");
        WaveFile.Write(path, samples, 2, Rate);
        var (lufs, truePeak) = ReadWithFfmpeg(path);
        Assert.Equal(lufs, meter.Integrated, 0.2);
        Assert.Equal(truePeak, meter.TruePeak, 0.5);
        // Steady noise has hardly any loud and soft passages, so its range must stay near zero.
        Assert.InRange(meter.Range, 0, 1.5);
    }

    /// <summary>1 kHz in both channels, from passages written "dBFS:seconds".</summary>
    private static float[] Tones(string passages)
    {
        // Gives one amplitude per frame: "-23:20" becomes 10^(-23/20), about 0.071, repeated for
        // 20 seconds' worth of frames.
        var levels = passages
            .Split(' ')
            .Select(passage => passage.Split(':').Select(part => double.Parse(part, CultureInfo.InvariantCulture)))
            .SelectMany(parts => Enumerable.Repeat(Math.Pow(10, parts.First() / 20), (int)(parts.Last() * Rate)))
            .ToArray();
        var samples = new float[2 * levels.Length];
        // The index runs on through all passages, so the wave keeps its phase where the level
        // changes.
        for (int i = 0; i < levels.Length; i++)
            samples[2 * i] = samples[2 * i + 1] = (float)(levels[i] * Math.Sin(Math.Tau * 1000 * i / Rate));
        return samples;
    }

    /// <summary>Noise with equal power in every octave, different in the two channels.</summary>
    private static float[] PinkNoise(int seconds, float level)
    {
        // The fixed seed gives the same noise on every run. The second channel draws on from where
        // the first stopped, which is what makes the two differ.
        var random = new Random(7);
        var samples = new float[2 * seconds * Rate];
        for (int channel = 0; channel < 2; channel++)
        {
            // Six one-pole filters spread over the octaves add up to a slope of 3 dB an octave.
            double[] poles = [0.99886, 0.99332, 0.96900, 0.86650, 0.55000, -0.7616];
            double[] gains = [0.0555179, 0.0750759, 0.1538520, 0.3104856, 0.5329522, -0.0168980];
            // Filter memory starts from zero for each channel, so nothing carries over from one to
            // the other.
            var state = new double[poles.Length];
            double previous = 0;
            for (int i = channel; i < samples.Length; i += 2)
            {
                double white = random.NextDouble() * 2 - 1;
                double sum = 0;
                // Each filter keeps a share of its own last output and adds some of the new white
                // sample; the assignment stores that state and adds it to the sum in one go.
                for (int k = 0; k < poles.Length; k++)
                    sum += state[k] = poles[k] * state[k] + gains[k] * white;
                samples[i] = (float)(level * (sum + previous + white * 0.5362));
                // Kept for the next sample, where it is added as a one-sample echo of the white
                // noise.
                previous = white * 0.115926;
            }
        }
        return samples;
    }

    private static (double Lufs, double TruePeak) ReadWithFfmpeg(string path)
    {
        // The decoded sound goes to the null output, since only the report is wanted; peak=true
        // adds the true peak to it.
        var start = new ProcessStartInfo(
            "ffmpeg",
            ["-nostats", "-i", path, "-af", "ebur128=peak=true", "-f", "null", "-"]
        )
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var ffmpeg = Process.Start(start)!;
        // Read to its end before waiting for the exit: a full pipe would block ffmpeg, and the
        // wait would never end.
        string report = ffmpeg.StandardError.ReadToEnd();
        ffmpeg.WaitForExit();
        // Cuts off the running readings, which could match the patterns before the final figures
        // do. A report without a summary throws here.
        string summary = report[report.LastIndexOf("Summary:", StringComparison.Ordinal)..];
        return (Number(IntegratedLine().Match(summary)), Number(PeakLine().Match(summary)));

        // The report writes a decimal point whatever the machine's language, so the parsing must
        // not depend on the current culture.
        static double Number(Match match) => double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"I:\s+(-?[\d.]+) LUFS")]
    private static partial Regex IntegratedLine();

    [GeneratedRegex(@"Peak:\s+(-?[\d.]+) dBFS")]
    private static partial Regex PeakLine();
}
