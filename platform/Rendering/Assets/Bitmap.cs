/*
 * Keeps an image in one flat byte array, which the indexer reads and writes as float colours and
 * Paint fills through that indexer.
 */
using System;
using System.Numerics;

namespace Platform;

/// <summary>RGBA pixels with straight alpha, four bytes each, the bottom row first.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    public Color this[int x, int y]
    {
        get
        {
            // At width 4, pixel (1, 2) starts at byte (2 * 4 + 1) * 4 = 36; x must stay below
            // Width, or it reaches into a later row.
            var at = (y * Width + x) * 4;
            return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
        }
        set
        {
            var at = (y * Width + x) * 4;
            Pixels[at] = ToByte(value.R);
            Pixels[at + 1] = ToByte(value.G);
            Pixels[at + 2] = ToByte(value.B);
            Pixels[at + 3] = ToByte(value.A);
        }
    }

    /// <summary>Colours every pixel by the texture coordinates of its centre.</summary>
    public static Bitmap Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var bitmap = new Bitmap(width, height);
        // Across four pixels, x runs 0.125, 0.375, 0.625, 0.875.
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            bitmap[x, y] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        return bitmap;
    }

    /// <summary>
    /// The cast drops the fraction, so the added half rounds to nearest: 0.5 becomes 128, and 1
    /// stays at 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
