/*
 * Binds a surface, reads its pixels back from the graphics card, wraps them as an uncompressed
 * RGBA image and has raylib encode that image in memory.
 */
using System;
using Raylib_cs;

namespace Desktop;

/// <summary>Reads back what has been drawn, as a PNG file's bytes.</summary>
internal static unsafe class Png
{
    public static byte[] ReadFrom(DrawSurface surface)
    {
        surface.Bind();
        var image = ImageOf(Rlgl.ReadScreenPixels(surface.Width, surface.Height), surface.Width, surface.Height);
        using var extension = ".png".ToUtf8Buffer();
        int length;
        var encoded = Raylib.ExportImageToMemory(image, extension.AsPointer(), &length);
        // The encoded bytes lie in raylib's own memory, so they are copied to a managed array
        // before that memory is freed.
        var bytes = new ReadOnlySpan<byte>(encoded, length).ToArray();
        Raylib.MemFree(encoded);
        Raylib.UnloadImage(image);
        return bytes;
    }

    public static Image ImageOf(byte* topRowFirst, int width, int height) =>
        new()
        {
            Data = topRowFirst,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
}
