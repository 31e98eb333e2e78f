/*
 * Checks how a clip's float samples are held as 16-bit steps scaled to the clip's own peak, and
 * how long clips are packed in blocks. Record sends a short mono array through SoundClip and reads
 * Samples back, while the longer clips are read through Held. PackedSteps is also tried alone,
 * with Pack followed by Unpack block by block. Inputs come from formulas or fixed seeds, so a
 * failing case fails the same way again.
 */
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
            // A step is peak / 32767, so rounding to the nearest one errs by at most peak / 65534;
            // the extra 0.1% leaves room for float rounding. With a peak of 0.01 a step is about
            // 3.05e-7, so the sample 1e-6 still spans about three steps.
            Assert.InRange(heard[i] - written[i], -peak / 65534 * 1.001f, peak / 65534 * 1.001f);
            // In the first row a step is about 2.59e-5, so -2.5e-5 must round to one whole step
            // down and keep its sign instead of vanishing to 0.
            Assert.Equal(MathF.Sign(written[i]), MathF.Sign(heard[i]));
        }
        Assert.Equal(peak, MathF.Max(MathF.Abs(heard.Min()), MathF.Abs(heard.Max())), peak * 1e-6f);
    }

    /// <summary>
    /// These peaks are zero, not a number or infinite, and none can serve as a divisor. One such
    /// sample silences the whole clip, including the ordinary 0.5 beside it.
    /// </summary>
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

        // The count covers managed allocations of this thread only, and it is read after the
        // constructor so that only Finish is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        clip.Finish();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
        var held = clip.Held;
        Assert.Equal(2 * seconds * AudioOutput.SampleRate, held.Length);
        Assert.Equal(0.25f, held[0]);
        Assert.Equal(0.25f, held[held.Length - 1]);
        // An index one past the end must throw, not read whatever lies behind the samples.
        Assert.Throws<IndexOutOfRangeException>(() => held[held.Length]);
    }

    [Theory]
    [InlineData(1, PackedSteps.BlockFrames * 3, "tune")]
    [InlineData(2, PackedSteps.BlockFrames * 2 + 1, "tune")] // a last block of one frame
    [InlineData(2, PackedSteps.BlockFrames + 2, "edges")] // steps that leap from one end of the range to the other
    [InlineData(1, PackedSteps.BlockFrames + 2, "tune")] // a last block of two frames, which has no distances
    public void PackedStepsUnpackToTheSameSteps(int channels, int frames, string kind)
    {
        var steps = new short[frames * channels];
        var random = new Random(7);
        // In "edges", samples 0 and 1 are the maximum, 50 and 51 the minimum, and so on, which in
        // stereo is one whole frame each time. The other values stay within about 15040, so the
        // cast to short cannot overflow.
        for (int i = 0; i < steps.Length; i++)
            steps[i] =
                kind == "edges" && i % 50 < 2
                    ? (i % 100 < 50 ? short.MaxValue : short.MinValue)
                    : (short)(12000 * MathF.Sin(i * 0.013f) + 3000 * MathF.Sin(i * 0.21f) + random.Next(-40, 40));

        var packed = PackedSteps.Pack(steps, channels);

        Assert.NotNull(packed);
        var unpacked = new short[steps.Length];
        var block = new short[PackedSteps.BlockFrames * channels];
        // Unpack returns how many samples of the shared buffer are valid. The last block may be
        // short: one stereo frame gives 2, and copying the whole buffer would overrun the result.
        for (int at = 0, index = 0; at < steps.Length; index++)
        {
            int count = packed.Unpack(index, block);
            block.AsSpan(0, count).CopyTo(unpacked.AsSpan(at));
            at += count;
        }
        Assert.Equal(steps, unpacked);
    }

    [Fact]
    public void NoiseIsNotPacked()
    {
        var random = new Random(3);
        var steps = new short[PackedSteps.BlockFrames * 2];
        foreach (ref var step in steps.AsSpan())
            step = (short)random.Next(short.MinValue, short.MaxValue);

        // Null is Pack's answer for steps it does not pack, which is why the test above checks for
        // it before unpacking.
        Assert.Null(PackedSteps.Pack(steps, channels: 2));
    }

    [Fact]
    public void ATuneIsHeldPackedAndReadsAsItWasMadeFromAnywhereByAnyNumberOfReaders()
    {
        // Two channels double this, so the clip lands just past PackedFrom samples.
        int frames = Recording.PackedFrom / 2 + 3;
        static float Made(int sample) => 0.6f * MathF.Sin(sample * 0.002f) + 0.2f * MathF.Sin(sample * 0.05f);
        var clip = new SoundClip(
            "Tune",
            (float)frames / AudioOutput.SampleRate,
            samples =>
            {
                var span = samples.Span;
                for (int i = 0; i < span.Length; i++)
                    span[i] = Made(i);
            },
            isStereo: true
        );

        var held = clip.Held;

        Assert.True(held.IsPacked);
        Assert.InRange(held.Size, 0, held.Length * sizeof(short) * 6 / 10);
        float peak = 0;
        for (int i = 0; i < held.Length; i++)
            peak = MathF.Max(peak, MathF.Abs(Made(i)));
        // Within half a step, give or take the floats' own rounding: one step off would be twice as far.
        float halfStep = peak / 65534 * 1.01f;
        var (one, other) = (new StepReader(), new StepReader());
        // Two readers in turn, the second going backwards and jumping over blocks, as voices of one tune would.
        for (int i = 0; i < held.Length; i += 7)
        {
            // Starts at the last sample and goes back 21 at a time, wrapping round to the end when
            // it passes the start.
            int back = held.Length - 1 - i * 3 % held.Length;
            Assert.InRange(held.At(i, one) - Made(i), -halfStep, halfStep);
            Assert.InRange(held.At(back, other) - Made(back), -halfStep, halfStep);
        }
        Assert.Equal(held[held.Length - 1], held.At(held.Length - 1, one));

        // A reader keeps the two blocks it used last, as a loop's last frame and its first are read in turn.
        var turns = new StepReader();
        int blockSamples = PackedSteps.BlockFrames * 2;
        foreach (int block in new[] { 0, 1, 0, 2, 0, 2, 0 })
            held.At(block * blockSamples, turns);
        // Blocks 0 and 1 cost two unpacks, and 2 costs the third by replacing 1, since 0 was used
        // more recently. Replacing the block unpacked first would drop 0 and cost a fourth.
        Assert.Equal(3, turns.Unpacks);
        Assert.Throws<IndexOutOfRangeException>(() => held.At(held.Length, one));
    }

    private static float[] Record(float[] written)
    {
        var clip = new SoundClip(
            "Clip",
            (float)written.Length / AudioOutput.SampleRate,
            samples => written.CopyTo(samples.Span)
        );
        // The length went in as seconds in a float, so this checks that it rounds back to the
        // exact number of samples.
        Assert.Equal(written.Length, clip.FrameCount);
        return clip.Samples.ToArray();
    }
}
