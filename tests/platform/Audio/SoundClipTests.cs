using System;
using System.Linq;
using Platform;
using Xunit;

namespace Tests;

public sealed class SoundClipTests
{
    [Theory]
    [InlineData(new[] { 0.85f, -0.85f, 0.3f, -0.123456f, 1e-3f, -2.5e-5f, 0f })]
    [InlineData(new[] { 3f, -2.999f, 1.5f, 0.75f })] // louder than full scale: nothing is clipped
    [InlineData(new[] { 0.01f, -0.004f, 1e-6f })] // a faint clip keeps its own detail
    [InlineData(new[] { -0.5f, 0.5f, 0.25f })]
    public void SamplesComeBackWithinHalfAStepOfTheLoudest(float[] written)
    {
        var heard = Record(written);
        float peak = MathF.Max(MathF.Abs(written.Min()), MathF.Abs(written.Max()));
        for (int i = 0; i < written.Length; i++)
        {
            Assert.InRange(heard[i] - written[i], -peak / 65534 * 1.001f, peak / 65534 * 1.001f);
            Assert.Equal(MathF.Sign(written[i]), MathF.Sign(heard[i]));
        }
        Assert.Equal(peak, MathF.Max(MathF.Abs(heard.Min()), MathF.Abs(heard.Max())), peak * 1e-6f);
    }

    [Fact]
    public void SilenceStaysSilent() => Assert.All(Record(new float[64]), sample => Assert.Equal(0f, sample));

    private static float[] Record(float[] written)
    {
        var clip = new SoundClip(
            "Clip",
            (float)written.Length / AudioOutput.SampleRate,
            samples => written.CopyTo(samples.Span)
        );
        Assert.Equal(written.Length, clip.FrameCount);
        return clip.Samples.ToArray();
    }
}
