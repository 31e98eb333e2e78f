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

    [Theory]
    [InlineData(new[] { 0f, 0f, 0f })]
    [InlineData(new[] { 0.5f, float.NaN, -0.5f })] // nothing to scale by, so nothing is played
    [InlineData(new[] { float.PositiveInfinity, 0.5f })]
    public void SilenceAndWhatCannotBeScaledAreSilent(float[] written) =>
        Assert.All(Record(written), sample => Assert.Equal(0f, sample));

    [Fact]
    public void ALongClipIsHeldOutsideTheCollectedHeap()
    {
        const int seconds = 10;
        var clip = new SoundClip("Long", seconds, samples => samples.Span.Fill(0.25f), isStereo: true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        clip.Finish();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
        var held = clip.Held;
        Assert.Equal(2 * seconds * AudioOutput.SampleRate, held.Length);
        Assert.Equal(0.25f, held[0]);
        Assert.Equal(0.25f, held[held.Length - 1]);
        Assert.Throws<IndexOutOfRangeException>(() => held[held.Length]);
    }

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
