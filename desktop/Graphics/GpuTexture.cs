using System;
using System.Buffers;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>A texture on the graphics card, with colour multiplied by alpha so that edges filter cleanly.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int RowsPerUpload = 64;

    private readonly PixelFormat format;
    private readonly bool hasMipmaps;
    private int version = -1;

    public GpuTexture(int width, int height, TextureFormat content, bool repeats, bool mipmaps)
    {
        (Width, Height, hasMipmaps) = (width, height, mipmaps);
        format = content switch
        {
            TextureFormat.Rgba => PixelFormat.UncompressedR8G8B8A8,
            TextureFormat.Pair => PixelFormat.UncompressedGrayAlpha,
            _ => PixelFormat.UncompressedGrayscale,
        };
        Id = Rlgl.LoadTexture(null, width, height, format, 1);
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        ChooseMinifying(mipmaps);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The store's count of the frame that last drew with it.</summary>
    public int LastUse { get; set; }

    /// <summary>
    /// Copies the source's pixels if they have changed since the last time. True when it has mipmaps still to make,
    /// because they were put off; until <see cref="FinishMipmaps"/> it is drawn without them.
    /// </summary>
    public bool Follow(Texture source, bool defersMipmaps = false)
    {
        if (version == source.Version)
            return false;
        version = source.Version;

        // In strips, so that no second copy of a large picture is ever held.
        var rowBytes = source.Pixels.Length / Height;
        var buffer = ArrayPool<byte>.Shared.Rent(RowsPerUpload * rowBytes);
        for (var row = 0; row < Height; row += RowsPerUpload)
        {
            var rows = Math.Min(RowsPerUpload, Height - row);
            var strip = buffer.AsSpan(0, rows * rowBytes);
            source.Pixels.AsSpan(row * rowBytes, strip.Length).CopyTo(strip);
            if (source.Format == TextureFormat.Rgba)
                Premultiply(strip);
            fixed (byte* first = strip)
                Rlgl.UpdateTexture(Id, 0, row, Width, rows, format, first);
        }
        ArrayPool<byte>.Shared.Return(buffer);
        source.DropPainting();
        if (!hasMipmaps || !defersMipmaps)
        {
            RefreshMipmaps();
            return false;
        }
        // Levels that were never made would sample as black.
        ChooseMinifying(mipmaps: false);
        return true;
    }

    public void FinishMipmaps()
    {
        RefreshMipmaps();
        ChooseMinifying(hasMipmaps);
    }

    /// <summary>
    /// Makes the smaller levels of a tiny picture. A software rasteriser builds the code for that as it is first
    /// asked, which takes it a tenth of a second; asked here, it does so before any picture waits for it.
    /// </summary>
    public static void PrepareMipmaps()
    {
        using var tiny = new GpuTexture(4, 4, TextureFormat.Rgba, repeats: true, mipmaps: true);
        tiny.RefreshMipmaps();
    }

    public void RefreshMipmaps()
    {
        int levels;
        if (hasMipmaps)
            Rlgl.GenTextureMipmaps(Id, Width, Height, format, &levels);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private void ChooseMinifying(bool mipmaps) =>
        Rlgl.TextureParameters(
            Id,
            Rlgl.TEXTURE_MIN_FILTER,
            mipmaps ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR
        );

    private static void Premultiply(Span<byte> pixels)
    {
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var alpha = pixels[at + 3];
            if (alpha < byte.MaxValue)
                for (var channel = at; channel < at + 3; channel++)
                    pixels[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }
    }
}
