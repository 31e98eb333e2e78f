using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using Platform;

namespace Content;

/// <summary>Paints figures into a small picture, anti-aliased; the origin is the picture's middle.</summary>
public sealed partial class Painter
{
    /// <summary>Distances are exact this many units from an edge, which is as far as any outline reaches.</summary>
    private const float ExactReach = 7;

    private Vector4[] premultiplied = [];
    private float[] field = [];
    private int width;
    private int height;
    private float pixelsPerUnit;
    private Func<Figure, Figure> place = figure => figure;
    private float placedScale = 1;

    private int PixelCount => width * height;

    /// <summary>Starts a clear picture, in the buffers of the last one where they are large enough.</summary>
    public void Begin(int newWidth, int newHeight, float newPixelsPerUnit)
    {
        (width, height, pixelsPerUnit) = (newWidth, newHeight, newPixelsPerUnit);
        if (field.Length < PixelCount)
        {
            premultiplied = new Vector4[PixelCount];
            (field, body, silhouette) = (new float[PixelCount], new float[PixelCount], new float[PixelCount]);
        }
        Array.Clear(premultiplied);
        Array.Fill(silhouette, float.MaxValue);
    }

    public void Fill(Figure figure, Color color) => Fill(figure, color, color);

    /// <summary>Fills with a gradient from the figure's top to its bottom.</summary>
    public void Fill(Figure figure, Color top, Color bottom)
    {
        Measure(figure);
        Cover(grow: 0, top, bottom);
    }

    /// <summary>Lays a colour that depends on the place over the whole picture.</summary>
    public void Wash(Func<Vector2, Color> colorAt)
    {
        for (int i = 0; i < PixelCount; i++)
            Blend(i, ToVector(colorAt(PointOf(i % width, i / width))), 1);
    }

    /// <summary>Paints another drawing, scaled, turned and then moved.</summary>
    public void Stamp(Action<Painter> drawing, float x, float y, float scale = 1, float degrees = 0)
    {
        var (outer, outerScale) = (place, placedScale);
        place = figure => outer(figure.Scale(scale).Turn(degrees).Move(x, y));
        placedScale *= scale;
        drawing(this);
        (place, placedScale) = (outer, outerScale);
    }

    /// <summary>Writes the picture into a clear area of a bitmap.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CopyTo(Bitmap bitmap, int left, int bottom)
    {
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            if (premultiplied[y * width + x] is { W: > 0.002f } pixel)
                bitmap[left + x, bottom + y] = new Color(
                    pixel.X / pixel.W,
                    pixel.Y / pixel.W,
                    pixel.Z / pixel.W,
                    pixel.W
                );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    private Vector2 PointOf(int x, int y) => new Vector2(x + 0.5f - width / 2f, y + 0.5f - height / 2f) / pixelsPerUnit;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(Figure figure)
    {
        Func<Vector2, float> distanceAt = place(figure).Distance;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; )
        {
            // Far from the edge, one measurement stands for a run of pixels.
            float distance = distanceAt(PointOf(x, y));
            int run = Math.Clamp((int)((MathF.Abs(distance) * 0.8f - ExactReach) * pixelsPerUnit), 1, width - x);
            field.AsSpan(y * width + x, run).Fill(distance);
            x += run;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover(float grow, Color top, Color bottom)
    {
        float reach = grow + 0.5f / pixelsPerUnit;
        int first = Array.FindIndex(field, 0, PixelCount, distance => distance < reach) / width;
        int last = Array.FindLastIndex(field, PixelCount - 1, distance => distance < reach) / width;
        for (int y = first; y <= last; y++)
        {
            Vector4 color = Vector4.Lerp(ToVector(bottom), ToVector(top), (y - first) / MathF.Max(1, last - first));
            for (int i = y * width; i < (y + 1) * width; i++)
                if (field[i] < reach)
                    Blend(i, color, Coverage(field[i] - grow));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Coverage(float distance) => float.ClampNative(0.5f - distance * pixelsPerUnit, 0, 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Blend(int pixel, Vector4 color, float coverage) =>
        premultiplied[pixel] = Vector4.Lerp(premultiplied[pixel], color with { W = 1 }, color.W * coverage);
}
