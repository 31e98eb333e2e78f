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

    private readonly int width;
    private readonly int height;
    private readonly float pixelsPerUnit;
    private readonly Vector4[] premultiplied;
    private readonly float[] field;
    private Func<Figure, Figure> place = figure => figure;
    private float placedScale = 1;

    public Painter(int width, int height, float pixelsPerUnit)
    {
        (this.width, this.height, this.pixelsPerUnit) = (width, height, pixelsPerUnit);
        premultiplied = new Vector4[width * height];
        field = new float[width * height];
    }

    public void Fill(Figure figure, Color color) => Fill(figure, color, color);

    /// <summary>Fills with a gradient from the figure's top to its bottom.</summary>
    public void Fill(Figure figure, Color top, Color bottom)
    {
        Measure(figure);
        Cover(field, grow: 0, top, bottom);
    }

    /// <summary>Lays a colour that depends on the place over the whole picture.</summary>
    public void Wash(Func<Vector2, Color> colorAt)
    {
        for (int i = 0; i < premultiplied.Length; i++)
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

    /// <summary>Writes the picture into a bitmap; clear pixels take the colour <paramref name="fringe"/>, which filtering mixes in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CopyTo(Bitmap bitmap, int left, int bottom, int margin, Color fringe)
    {
        for (int y = -margin; y < height + margin; y++)
        for (int x = -margin; x < width + margin; x++)
        {
            Vector4 pixel = x >= 0 && x < width && y >= 0 && y < height ? premultiplied[y * width + x] : default;
            bitmap[left + x, bottom + y] =
                pixel.W < 0.002f
                    ? fringe.WithAlpha(0)
                    : new Color(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W);
        }
    }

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
    private void Cover(float[] distances, float grow, Color top, Color bottom)
    {
        float reach = grow + 0.5f / pixelsPerUnit;
        int first = Array.FindIndex(distances, distance => distance < reach) / width;
        int last = Array.FindLastIndex(distances, distance => distance < reach) / width;
        for (int y = first; y <= last; y++)
        {
            Vector4 color = Vector4.Lerp(ToVector(bottom), ToVector(top), (y - first) / MathF.Max(1, last - first));
            for (int i = y * width; i < (y + 1) * width; i++)
                if (distances[i] < reach)
                    Blend(i, color, Coverage(distances[i] - grow));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Coverage(float distance) => Math.Clamp(0.5f - distance * pixelsPerUnit, 0, 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Blend(int pixel, Vector4 color, float coverage) =>
        premultiplied[pixel] = Vector4.Lerp(premultiplied[pixel], color with { W = 1 }, color.W * coverage);
}
