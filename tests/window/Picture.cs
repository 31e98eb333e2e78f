using System;
using Raylib_cs;

namespace Tests;

/// <summary>Pictures as a <see cref="VirtualDisplay"/> holds them: blue, green, red and a spare byte, the top row first.</summary>
internal static class Picture
{
    private const int BytesPerPixel = 4;
    private const int Tolerance = 24;

    public const int Length = VirtualDisplay.Width * VirtualDisplay.Height * BytesPerPixel;

    public static byte[] Load(string pngPath)
    {
        var image = Raylib.LoadImage(pngPath);
        var picture = new byte[Length];
        for (var pixel = 0; pixel < image.Width * image.Height; pixel++)
        {
            var color = Raylib.GetImageColor(image, pixel % image.Width, pixel / image.Width);
            ReadOnlySpan<byte> channels = [color.B, color.G, color.R];
            channels.CopyTo(picture.AsSpan(pixel * BytesPerPixel));
        }
        Raylib.UnloadImage(image);
        return picture;
    }

    /// <summary>The share of the pixels that have about the same colour in both.</summary>
    public static float Likeness(byte[] one, byte[] other)
    {
        var alike = 0;
        for (var at = 0; at < Length; at += BytesPerPixel)
        {
            if (IsClose(at) && IsClose(at + 1) && IsClose(at + 2))
                alike++;
        }
        return (float)alike * BytesPerPixel / Length;

        bool IsClose(int channel) => Math.Abs(one[channel] - other[channel]) <= Tolerance;
    }
}
