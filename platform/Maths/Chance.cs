using System;
using System.Numerics;

namespace Platform;

/// <summary>The game's random numbers, all following from one seed.</summary>
public static class Chance
{
    private static ChanceSource source = new(0);

    /// <summary>A separate stream for decoration, so that what is drawn or heard never changes how a seed plays.</summary>
    public static ChanceSource Cosmetic { get; private set; } = new(1);

    public static float Value => source.Value;
    public static Vector2 InsideUnitCircle => source.InsideUnitCircle;

    public static void Seed(int seed) => (source, Cosmetic) = (new(seed), new(~seed));

    /// <inheritdoc cref="ChanceSource.Range(int, int)"/>
    public static int Range(int min, int max) => source.Range(min, max);

    /// <inheritdoc cref="ChanceSource.Range(float, float)"/>
    public static float Range(float min, float max) => source.Range(min, max);
}

/// <summary>One seeded stream of random numbers (SplitMix64), the same on every machine.</summary>
public sealed class ChanceSource(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / 16777215f;

    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1f - z * z), z);
        }
    }

    /// <summary>A whole number from min (included) toward max (excluded); min when the two are equal.</summary>
    public int Range(int min, int max)
    {
        long span = (long)max - min;
        return span == 0 ? min : (int)(min + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    /// <summary>A number between two bounds, both included.</summary>
    public float Range(float min, float max) => Maths.Lerp(min, max, Value);

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
