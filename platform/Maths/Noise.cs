using System;

namespace Platform;

/// <summary>Smooth, repeatable pseudo-random patterns.</summary>
public static class Noise
{
    /// <summary>Perlin noise from 0 to 1; it is 0.5 wherever both coordinates are whole.</summary>
    public static float Perlin(float x, float y)
    {
        int column = Maths.FloorToInt(x);
        int row = Maths.FloorToInt(y);
        x -= column;
        y -= row;
        float below = Maths.Lerp(Slope(column, row, x, y), Slope(column + 1, row, x - 1, y), Fade(x));
        float above = Maths.Lerp(Slope(column, row + 1, x, y - 1), Slope(column + 1, row + 1, x - 1, y - 1), Fade(x));
        return Maths.Clamp01(0.5f + 0.7071f * Maths.Lerp(below, above, Fade(y)));
    }

    /// <summary>A number from 0 to 1 that depends only on its arguments and looks unrelated to its neighbours'.</summary>
    public static float Hash(int x, int y = 0)
    {
        uint bits = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ 0x68E31DA4u;
        bits = (bits ^ bits >> 16) * 0x7FEB352Du;
        bits = (bits ^ bits >> 15) * 0x846CA68Bu;
        return (bits >> 8) / 16777216f;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int column, int row, float x, float y)
    {
        var (sin, cos) = MathF.SinCos(Hash(column, row) * MathF.Tau);
        return x * cos + y * sin;
    }
}
