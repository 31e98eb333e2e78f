using System;
using System.Linq;
using Platform;

namespace Content;

/// <summary>A frequency that passes smoothly through evenly spaced values in the course of a sound.</summary>
internal sealed class Glide(params float[] hertz)
{
    public static implicit operator Glide(float steady) => new(steady);

    public static Glide operator *(Glide glide, float factor) => glide.Scaled(factor);

    public float At(float progress)
    {
        if (hertz.Length == 1)
            return hertz[0];
        float place = progress * (hertz.Length - 1);
        int index = Math.Min((int)place, hertz.Length - 2);
        // The ear hears frequency by ratio.
        return hertz[index] * MathF.Pow(hertz[index + 1] / hertz[index], Maths.SmoothStep(0, 1, place - index));
    }

    private Glide Scaled(float factor) => new([.. hertz.Select(value => value * factor)]);
}
