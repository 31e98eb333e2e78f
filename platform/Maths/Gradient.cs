/*
 * Sorts the stops once, so that Evaluate can blend within the first pair whose later stop lies
 * beyond the time.
 */
using System.Collections.Generic;
using System.Linq;

namespace Platform;

/// <summary>An unchangeable run of colours over the times 0 to 1. A gradient without stops is white.</summary>
public sealed class Gradient(params IEnumerable<(float Time, Color Color)> stops) : IShared
{
    private readonly (float Time, Color Color)[] stops = [.. stops.OrderBy(stop => stop.Time)];

    public static Gradient Between(Color from, Color to) => new((0f, from), (1f, to));

    public Color Evaluate(float time)
    {
        if (stops.Length == 0)
            return Color.White;
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            // Being strict, this makes the later of two stops at one time win there, giving a hard
            // edge. Before the first stop, InverseLerp clamps to 0.
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return stops[^1].Color;
    }
}
