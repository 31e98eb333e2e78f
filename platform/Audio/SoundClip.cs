using System;
using System.Buffers;
using System.Runtime.InteropServices;
using System.Threading.Tasks;

namespace Platform;

/// <summary>A sound of known length whose samples are synthesised the first time it is to be heard.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<Recording> recording;
    private bool isRequested;

    /// <param name="synthesise">
    /// Fills a silent buffer at <see cref="AudioOutput.SampleRate"/>, left and right in turn when stereo; the
    /// buffer is only good until it returns. It may run on any thread, so it must leave the scene and the shared
    /// random source alone.
    /// </param>
    public SoundClip(string name, float seconds, Action<Memory<float>> synthesise, bool isStereo = false)
    {
        Name = name;
        Channels = isStereo ? 2 : 1;
        FrameCount = Math.Max(1, (int)Math.Round((double)seconds * AudioOutput.SampleRate));
        recording = new Lazy<Recording>(() => Make(synthesise));
    }

    public int Channels { get; }

    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / AudioOutput.SampleRate;

    public bool IsReady => recording.IsValueCreated;

    /// <summary>A copy of the samples as they are heard; reading them waits for the synthesis.</summary>
    public ReadOnlySpan<float> Samples
    {
        get
        {
            var held = recording.Value;
            var samples = new float[held.Length];
            for (int i = 0; i < samples.Length; i++)
                samples[i] = held[i];
            return samples;
        }
    }

    /// <summary>The samples as they are held; reading them waits for the synthesis.</summary>
    internal Recording Held => recording.Value;

    /// <summary>Waits for the synthesis, if it has not finished yet.</summary>
    public void Finish() => _ = recording.Value;

    /// <summary>Starts the synthesis in the background, where it holds up neither the frame nor the mix.</summary>
    internal void Prepare()
    {
        if (!isRequested)
            _ = Task.Run(() => recording.Value);
        isRequested = true;
    }

    private Recording Make(Action<Memory<float>> synthesise)
    {
        var buffer = new Scratch(FrameCount * Channels);
        try
        {
            synthesise(buffer.Memory);
        }
        catch (Exception exception)
        {
            // A broken recipe must not take the audio thread down with it.
            Log.Exception(exception);
            buffer.GetSpan().Clear();
        }
        return new Recording(buffer);
    }

    /// <summary>
    /// Zeroed floats outside the collected heap, which the recording made from them takes over, so that a long
    /// clip's are given back the moment it is made rather than at some later collection.
    /// </summary>
    internal sealed unsafe class Scratch(int length) : MemoryManager<float>
    {
        private float* first = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

        public override Span<float> GetSpan() => new(first, length);

        public override MemoryHandle Pin(int elementIndex = 0) => new(first + elementIndex);

        public override void Unpin() { }

        /// <summary>Hands the floats over to whoever frees them from now on.</summary>
        public float* Release()
        {
            var floats = first;
            first = null;
            return floats;
        }

        protected override void Dispose(bool disposing)
        {
            NativeMemory.Free(first);
            first = null;
        }
    }
}

/// <summary>
/// Samples held as 16-bit steps of the loudest one, half the size of floats: the rounding lies some 90 dB
/// below the clip's own peak, far under anything that can be heard over it. They are held outside the collected
/// heap, in the first half of the floats they were made from: a long clip never needs room for both at once.
/// </summary>
internal sealed unsafe class Recording
{
    private const float Steps = short.MaxValue;

    private readonly short* steps;
    private readonly float step;

    public Recording(SoundClip.Scratch samples)
    {
        var floats = samples.GetSpan();
        float peak = 0;
        foreach (var sample in floats)
            peak = MathF.Max(peak, MathF.Abs(sample));
        // Nothing finite to scale by, so nothing that could be played.
        if (!float.IsFinite(peak))
            peak = 0;
        step = peak / Steps;
        Length = floats.Length;
        var first = samples.Release();
        // Step i takes bytes 2i and 2i + 1, which the samples up to i, already read, held.
        var shorts = (short*)first;
        if (peak == 0)
            new Span<short>(shorts, Length).Clear();
        else
        {
            float toSteps = Steps / peak;
            for (int i = 0; i < Length; i++)
                shorts[i] = (short)Math.Clamp(MathF.Round(first[i] * toSteps), -Steps, Steps);
        }
        steps = (short*)NativeMemory.Realloc(first, (nuint)Length * sizeof(short));
    }

    ~Recording() => NativeMemory.Free(steps);

    public int Length { get; }

    public float this[int index] =>
        (uint)index < (uint)Length ? steps[index] * step : throw new IndexOutOfRangeException();
}
