using System;
using Platform;
using Tools;
using Xunit;

namespace Tests;

public sealed class SpectrumTests
{
    private const int Rate = AudioOutput.SampleRate;

    [Theory]
    // White noise has as much power in the top half of the band as in the bottom; a low tone has none up there.
    [InlineData("noise", 11025, -3.3, -2.7)]
    [InlineData("noise", 16537, -6.4, -5.6)]
    [InlineData("tone", 4000, double.NegativeInfinity, -60)]
    public void TheShareOfPowerAboveAFrequencyIsWhereItShouldBe(string signal, double hertz, double least, double most)
    {
        var random = new Random(3);
        var samples = new float[2 * 2 * Rate];
        for (int i = 0; i < samples.Length; i++)
            samples[i] =
                signal == "noise" ? random.NextSingle() - 0.5f : MathF.Sin(MathF.Tau * 1000 * (i / 2) / Rate) / 2;
        Assert.InRange(Spectrum.ShareAbove(samples, hertz, Rate), least, most);
    }
}
