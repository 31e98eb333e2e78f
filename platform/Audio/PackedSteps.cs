using System;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// A long clip's 16-bit steps, packed without loss. Each block of frames keeps, for each channel, its first two
/// steps and then how far each step lies from the line through the two before it, in a Rice code whose parameter
/// suits that block: smooth music needs about half the bits of the steps themselves. Blocks start on a byte of
/// their own, so any one of them can be unpacked alone.
/// </summary>
internal sealed unsafe class PackedSteps
{
    public const int BlockFrames = 4096;

    // A remainder that the unary part would spell out at this length or more is written whole instead.
    private const int Escape = 24;

    // Enough for the largest distance from the line, four times a step's range, once it is folded to be positive.
    private const int WholeBits = 20;

    private const int ParameterBits = 5;
    private const int LargestParameter = WholeBits - 1;

    // Past the end, so that a reader may always fetch a whole word.
    private const int Padding = 8;

    private readonly byte* bytes;
    private readonly int[] blockStarts;

    private PackedSteps(byte* bytes, int size, int[] blockStarts, int length, int channels)
    {
        this.bytes = bytes;
        (this.blockStarts, Length, Channels, Size) = (blockStarts, length, channels, size);
    }

    ~PackedSteps() => NativeMemory.Free(bytes);

    public int Length { get; }

    public int Channels { get; }

    /// <summary>The steps of a whole block, every channel's together.</summary>
    public int BlockSamples => BlockFrames * Channels;

    /// <summary>The bytes that it takes.</summary>
    public int Size { get; }

    /// <summary>Null when packing would save nothing, as with noise.</summary>
    public static PackedSteps? Pack(ReadOnlySpan<short> steps, int channels)
    {
        int frames = steps.Length / channels;
        int blocks = (frames + BlockFrames - 1) / BlockFrames;
        // Room for the two thirds of the steps' bytes that music needs at most, so that it seldom has to grow.
        var writer = new BitWriter(Math.Max(64, steps.Length * 4 / 3));
        var starts = new int[blocks];
        var distances = new int[BlockFrames];
        for (int block = 0; block < blocks; block++)
        {
            starts[block] = writer.Bytes;
            int first = block * BlockFrames;
            int count = Math.Min(BlockFrames, frames - first);
            for (int channel = 0; channel < channels; channel++)
            {
                int at = first * channels + channel;
                int fromLine = Math.Max(0, count - 2);
                for (int i = 0; i < fromLine; i++)
                {
                    int next = at + (i + 2) * channels;
                    int distance = steps[next] - (2 * steps[next - channels] - steps[next - 2 * channels]);
                    distances[i] = (distance << 1) ^ (distance >> 31);
                }
                var folded = distances.AsSpan(0, fromLine);
                int parameter = BestParameter(folded);
                writer.Write((uint)parameter, ParameterBits);
                for (int i = 0; i < Math.Min(2, count); i++)
                    writer.Write((ushort)steps[at + i * channels], 16);
                foreach (int distance in folded)
                    writer.WriteRice((uint)distance, parameter);
            }
            writer.EndBlock();
            if (writer.Bytes >= steps.Length * sizeof(short))
            {
                writer.Free();
                return null;
            }
        }
        var (bytes, size) = writer.Finish(Padding);
        return new PackedSteps((byte*)bytes, size, starts, steps.Length, channels);
    }

    /// <summary>Writes one block's steps, interleaved as they were given, and gives how many there are.</summary>
    public int Unpack(int block, Span<short> steps)
    {
        int frames = Length / Channels;
        int count = Math.Min(BlockFrames, frames - block * BlockFrames);
        var reader = new BitReader(bytes + blockStarts[block]);
        for (int channel = 0; channel < Channels; channel++)
        {
            int parameter = (int)reader.Read(ParameterBits);
            int before = 0;
            int last = 0;
            for (int i = 0; i < count; i++)
            {
                int step;
                if (i < 2)
                    step = (short)reader.Read(16);
                else
                {
                    uint folded = reader.ReadRice(parameter);
                    step = (int)(folded >> 1) ^ -(int)(folded & 1);
                    step += 2 * last - before;
                }
                steps[i * Channels + channel] = (short)step;
                (before, last) = (last, step);
            }
        }
        return count * Channels;
    }

    private static int BestParameter(ReadOnlySpan<int> folded)
    {
        if (folded.IsEmpty)
            return 0;
        long sum = 0;
        foreach (int value in folded)
            sum += value;
        int guess = Math.Clamp(BitOperations.Log2((ulong)(sum / folded.Length) + 1), 0, LargestParameter);
        var (best, leastBits) = (guess, long.MaxValue);
        for (int parameter = Math.Max(0, guess - 1); parameter <= Math.Min(LargestParameter, guess + 1); parameter++)
        {
            long bits = 0;
            foreach (int value in folded)
                bits += RiceBits((uint)value, parameter);
            if (bits < leastBits)
                (best, leastBits) = (parameter, bits);
        }
        return best;
    }

    private static int RiceBits(uint value, int parameter) =>
        (value >> parameter) < Escape ? (int)(value >> parameter) + 1 + parameter : Escape + WholeBits;

    /// <summary>Bits from the lowest up, into memory outside the collected heap that grows as it fills.</summary>
    private struct BitWriter(int capacity)
    {
        private int capacity = capacity;
        private byte* bytes = (byte*)NativeMemory.Alloc((nuint)capacity);
        private ulong pending;
        private int pendingBits;

        public int Bytes { get; private set; }

        public void Write(uint bits, int count)
        {
            pending |= (ulong)bits << pendingBits;
            pendingBits += count;
            while (pendingBits >= 8)
            {
                Put((byte)pending);
                pending >>= 8;
                pendingBits -= 8;
            }
        }

        public void WriteRice(uint value, int parameter)
        {
            uint quotient = value >> parameter;
            if (quotient >= Escape)
            {
                Write((1u << Escape) - 1, Escape);
                Write(value, WholeBits);
                return;
            }
            // The ones, then the zero that ends them.
            Write((1u << (int)quotient) - 1, (int)quotient + 1);
            if (parameter > 0)
                Write(value & ((1u << parameter) - 1), parameter);
        }

        public void EndBlock()
        {
            if (pendingBits > 0)
                Write(0, 8 - pendingBits);
        }

        public (nint Bytes, int Size) Finish(int padding)
        {
            var size = Bytes;
            for (int i = 0; i < padding; i++)
                Put(0);
            var packed = (byte*)NativeMemory.Realloc(bytes, (nuint)Bytes);
            bytes = null;
            return ((nint)packed, size);
        }

        public void Free()
        {
            NativeMemory.Free(bytes);
            bytes = null;
        }

        private void Put(byte value)
        {
            if (Bytes == capacity)
            {
                capacity += capacity / 2;
                bytes = (byte*)NativeMemory.Realloc(bytes, (nuint)capacity);
            }
            bytes[Bytes++] = value;
        }
    }

    private struct BitReader(byte* next)
    {
        private ulong window;
        private int bits;

        public uint Read(int count)
        {
            Fill();
            uint value = (uint)(window & ((1ul << count) - 1));
            Take(count);
            return value;
        }

        public uint ReadRice(int parameter)
        {
            Fill();
            int ones = BitOperations.TrailingZeroCount(~window);
            if (ones >= Escape)
            {
                Take(Escape);
                return Read(WholeBits);
            }
            Take(ones + 1);
            return ((uint)ones << parameter) | (parameter > 0 ? Read(parameter) : 0);
        }

        private void Fill()
        {
            while (bits <= 56)
            {
                window |= (ulong)*next++ << bits;
                bits += 8;
            }
        }

        private void Take(int count)
        {
            window >>= count;
            bits -= count;
        }
    }
}
