using System;
using System.Buffers;
using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;

namespace Platform;

/// <summary>A sound of known length whose samples are synthesised the first time it is to be heard.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<Recording> recording;
    private int isRequested;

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
    public void Prepare()
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0)
            _ = Task.Run(() => recording.Value);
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
        return new Recording(buffer, Channels);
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
/// A clip as long as a tune has its steps packed, which halves them again without changing one.
/// </summary>
internal sealed unsafe class Recording
{
    /// <summary>About twelve seconds of stereo: the effects are shorter, and are read straight.</summary>
    public const int PackedFrom = 1 << 20;

    private const float Steps = short.MaxValue;

    [ThreadStatic]
    private static StepReader? ownReader;

    private readonly short* steps;
    private readonly PackedSteps? packed;
    private readonly float step;

    public Recording(SoundClip.Scratch samples, int channels)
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
        // The floats' second half goes back before any packing, which needs room of its own.
        shorts = (short*)NativeMemory.Realloc(first, (nuint)Length * sizeof(short));
        if (Length >= PackedFrom && PackedSteps.Pack(new ReadOnlySpan<short>(shorts, Length), channels) is { } pack)
        {
            packed = pack;
            NativeMemory.Free(shorts);
            return;
        }
        steps = shorts;
    }

    ~Recording() => NativeMemory.Free(steps);

    public int Length { get; }

    /// <summary>Whether its steps are packed, and each read goes through a <see cref="StepReader"/>.</summary>
    public bool IsPacked => packed != null;

    /// <summary>The bytes that its steps take.</summary>
    public long Size => packed?.Size ?? (long)Length * sizeof(short);

    public float this[int index] => At(index, null);

    /// <summary>
    /// A sample; a packed clip's is read through a reader that keeps the blocks it last unpacked, by default one
    /// of the calling thread's own.
    /// </summary>
    public float At(int index, StepReader? reader)
    {
        if ((uint)index >= (uint)Length)
            throw new IndexOutOfRangeException();
        if (packed == null)
            return steps[index] * step;
        return (reader ?? (ownReader ??= new StepReader())).StepAt(packed, index) * step;
    }
}

/// <summary>
/// The last two blocks of a packed clip that one reader unpacked: two, so that a read that straddles two blocks,
/// as a loop's last frame and its first do, unpacks each only once.
/// </summary>
internal sealed class StepReader
{
    private readonly short[][] blocks =
    [
        [],
        [],
    ];
    private readonly (PackedSteps? Source, int Block)[] held = [(null, -1), (null, -1)];
    private int newer;

    /// <summary>How many blocks it has unpacked.</summary>
    public int Unpacks { get; private set; }

    /// <summary>A step of a packed clip, counted across all its channels.</summary>
    public short StepAt(PackedSteps source, int index)
    {
        int block = index / source.BlockSamples;
        return Unpacked(source, block)[index - block * source.BlockSamples];
    }

    private short[] Unpacked(PackedSteps source, int block)
    {
        for (int slot = 0; slot < 2; slot++)
            if (held[slot] == (source, block))
            {
                newer = slot;
                return blocks[slot];
            }
        int older = 1 - newer;
        if (blocks[older].Length < source.BlockSamples)
            blocks[older] = new short[source.BlockSamples];
        source.Unpack(block, blocks[older]);
        (held[older], newer) = ((source, block), older);
        Unpacks++;
        return blocks[older];
    }
}
