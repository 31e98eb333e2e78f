using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using Platform;

namespace Content;

public sealed partial class Painter
{
    private const float InnerLine = 2.8f;
    private const float OuterLine = 5.6f;

    private float[] body = [];
    private float[] silhouette = [];

    /// <summary>A toy-like piece: an ink line round it, light from above and a shaded underside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Solid(Figure figure, Color color)
    {
        Measure(figure);
        Cover(InnerLine * MathF.Sqrt(placedScale), Theme.Ink, Theme.Ink);
        Cover(0, color.Lighter(0.3f), color);
        Crescent(-1.5f, 5, color.Darker(0.3f).WithAlpha(0.7f));
        Crescent(1, -2.6f, color.Lighter(0.8f).WithAlpha(0.75f));

        Array.Copy(field, body, PixelCount);
        for (int i = 0; i < PixelCount; i++)
            silhouette[i] = float.MinNative(silhouette[i], field[i]);
    }

    /// <summary>A flat marking that stays within the last solid piece.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Inlay(Figure figure, Color color)
    {
        Measure(figure);
        for (int i = 0; i < PixelCount; i++)
            field[i] = float.MaxNative(field[i], body[i]);
        Cover(0, color, color);
    }

    /// <summary>A glint on the last solid piece.</summary>
    public void Shine(Figure figure) => Inlay(figure, Color.White.WithAlpha(0.75f));

    /// <summary>Puts a heavier line, thickest below, behind all the solid pieces together.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Finish()
    {
        int drop = (int)(1.6f * pixelsPerUnit) * width;
        for (int i = 0; i < PixelCount; i++)
        {
            float distance = float.MinNative(silhouette[i], silhouette[Math.Min(i + drop, PixelCount - 1)]);
            premultiplied[i] += ToVector(Theme.Ink) * (Coverage(distance - OuterLine) * (1 - premultiplied[i].W));
        }
    }

    // Colours the part of the measured figure that a shifted copy of it leaves bare.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Crescent(float shiftX, float shiftY, Color color)
    {
        float scale = pixelsPerUnit * placedScale;
        int shift = (int)MathF.Round(shiftY * scale) * width + (int)MathF.Round(shiftX * scale);
        Vector4 paint = ToVector(color);
        for (int i = 0; i < PixelCount; i++)
            if (field[i] < 1)
                Blend(i, paint, Coverage(float.MaxNative(field[i], -field[Math.Clamp(i - shift, 0, PixelCount - 1)])));
    }
}
