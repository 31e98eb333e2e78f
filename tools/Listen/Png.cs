/*
 * Builds a PNG file in memory-sized pieces: Write puts down the signature, then the header, the
 * compressed rows and the end mark, each through Chunk. Chunk frames its data with a length and a
 * checksum, which Crc works out from a table built once.
 */
using System;
using System.IO;
using System.IO.Compression;
using System.Text;

namespace Tools;

/// <summary>Writes a picture of 8-bit red, green and blue as a PNG file.</summary>
public static class Png
{
    private static readonly uint[] crcTable = CrcTable();

    /// <param name="pixels">Rows from the top, three bytes a pixel.</param>
    public static void Write(string path, int width, int height, byte[] pixels)
    {
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        // After the two sizes come 8 bits a channel and colour type 2, plain RGB; the last three
        // bytes stay zero for standard compression, standard filtering and no interlacing.
        var header = new byte[13];
        WriteBigEndian(header, 0, (uint)width);
        WriteBigEndian(header, 4, (uint)height);
        (header[8], header[9]) = (8, 2);
        Chunk(file, "IHDR", header);

        using var packed = new MemoryStream();
        // The inner block closes the compressor before ToArray, since its last bytes are written
        // only then; leaveOpen keeps the memory stream usable.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (int row = 0; row < height; row++)
            {
                // Each row begins with the number of its filter, here none.
                zlib.WriteByte(0);
                zlib.Write(pixels, row * width * 3, width * 3);
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
    }

    /// <summary>
    /// The length counts the data alone, while the checksum also covers the four-letter type. An
    /// empty IEND thus takes 12 bytes.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        var word = new byte[4];
        WriteBigEndian(word, 0, (uint)data.Length);
        file.Write(word);
        var typed = new byte[4 + data.Length];
        Encoding.ASCII.GetBytes(type, typed);
        data.CopyTo(typed, 4);
        file.Write(typed);
        WriteBigEndian(word, 0, Crc(typed));
        file.Write(word);
    }

    private static void WriteBigEndian(byte[] buffer, int offset, uint value)
    {
        // Shifts by 24, 16, 8 and 0: 800 becomes 0, 0, 3, 32.
        for (int i = 0; i < 4; i++)
            buffer[offset + i] = (byte)(value >> (24 - 8 * i));
    }

    private static uint Crc(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
            crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc ^ 0xFFFFFFFF;
    }

    /// <summary>
    /// Entry n is what eight single-bit steps of the reflected CRC-32 make of n, so Crc needs one
    /// lookup a byte.
    /// </summary>
    private static uint[] CrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
