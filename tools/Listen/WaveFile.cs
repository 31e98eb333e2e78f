/*
 * Converts between float samples in memory and RIFF/WAVE files, leaving the samples in their
 * stored order. Write lays down a fixed 44-byte header and then the samples' raw bytes. Read walks
 * the chunks, keeps what the format chunk says and returns at the first data chunk, so the format
 * has to come before the data.
 */
using System;
using System.IO;
using System.Runtime.InteropServices;
using System.Text;

namespace Tools;

/// <summary>Writes sound to a file of 32-bit float samples, as every sound editor reads it.</summary>
public static class WaveFile
{
    private const short FloatFormat = 3;

    public static void Write(string path, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        using var file = new BinaryWriter(File.Create(path), Encoding.ASCII);
        int bytes = samples.Length * sizeof(float);
        file.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes for WAVE, 24 for the format chunk, 8 for the
        // data header, then the samples.
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(FloatFormat);
        file.Write((short)channels);
        file.Write(sampleRate);
        file.Write(sampleRate * channels * sizeof(float));
        file.Write((short)(channels * sizeof(float)));
        file.Write((short)(8 * sizeof(float)));
        file.Write("data"u8);
        file.Write(bytes);
        file.Write(MemoryMarshal.AsBytes(samples));
    }

    /// <summary>Reads a file of 16-bit or 32-bit float samples, as a recorder writes it.</summary>
    public static (float[] Samples, int Channels, int SampleRate) Read(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path), Encoding.ASCII);
        file.ReadBytes(12);
        var (format, channels, sampleRate, bits) = ((short)0, 0, 0, 0);
        while (file.BaseStream.Position + 8 <= file.BaseStream.Length)
        {
            string chunk = Encoding.ASCII.GetString(file.ReadBytes(4));
            // Read unsigned and widened, so that 0xFFFFFFFF stays positive and adding it to the
            // position cannot overflow.
            long size = file.ReadUInt32();
            // A recorder that cannot know the length when it starts writes the largest there is.
            if (chunk == "data")
                return (
                    Samples(file.ReadBytes((int)Math.Min(size, file.BaseStream.Length - file.BaseStream.Position))),
                    channels,
                    sampleRate
                );
            // Taken before the fields are read, as reading moves the position; chunks are padded
            // to even length, so a size of 17 skips 18 bytes.
            long next = file.BaseStream.Position + size + (size & 1);
            if (chunk == "fmt ")
                (format, channels, sampleRate) = (file.ReadInt16(), file.ReadInt16(), file.ReadInt32());
            if (chunk == "fmt ")
                (_, _, bits) = (file.ReadInt32(), file.ReadInt16(), file.ReadInt16());
            file.BaseStream.Position = next;
        }
        throw new InvalidDataException($"{path} holds no samples.");

        // Relies on the format and bits read by the loop. Dividing by 32768 maps 16-bit samples to
        // -1 up to just under 1: -16384 gives -0.5. The cast drops trailing bytes that make no
        // whole sample.
        float[] Samples(byte[] data) =>
            format == FloatFormat && bits == 32 ? MemoryMarshal.Cast<byte, float>(data).ToArray()
            : bits == 16 ? Array.ConvertAll(MemoryMarshal.Cast<byte, short>(data).ToArray(), sample => sample / 32768f)
            : throw new InvalidDataException($"{path} holds neither 16-bit nor float samples.");
    }
}
