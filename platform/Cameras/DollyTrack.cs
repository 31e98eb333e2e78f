using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>A smooth track through points in its object's space, measured once, on first use.</summary>
public sealed class DollyTrack : Component
{
    public List<Vector3> Points = [];
    public bool Loop;

    private const int PiecesPerSpan = 16;

    private float[]? distances;

    public float Length => Distances[^1];

    private float[] Distances => distances ??= Measure();

    /// <summary>Brings a distance onto the track: round and round a looped one, no further than the ends of any other.</summary>
    public float Confine(float distance) =>
        Loop && Length > 0 ? Maths.Repeat(distance, Length) : Math.Clamp(distance, 0, Length);

    /// <summary>The world position at a distance along the track.</summary>
    public Vector3 PositionAt(float distance)
    {
        distance = Confine(distance);
        var found = Search(Distances, distance);
        float piece = found >= 0 ? found : ~found - 1;
        if (found < 0)
            piece += Maths.InverseLerp(Distances[~found - 1], Distances[~found], distance);
        return Transform.PointToWorld(Evaluate(piece / PiecesPerSpan));
    }

    /// <summary>
    /// Where a distance stands in the table, as <see cref="Array.BinarySearch(Array, object)"/> answers: its index, or
    /// the complement of the first greater one. Written out, as the framework's generic search over numbers would be
    /// compiled in the frame that first moves along a track.
    /// </summary>
    internal static int Search(float[] table, float distance)
    {
        var (low, high) = (0, table.Length - 1);
        while (low <= high)
        {
            var middle = low + ((high - low) >> 1);
            if (table[middle] == distance)
                return middle;
            if (table[middle] < distance)
                low = middle + 1;
            else
                high = middle - 1;
        }
        return ~low;
    }

    private float[] Measure()
    {
        var spans = Math.Max(Loop ? Points.Count : Points.Count - 1, 0);
        var table = new float[spans * PiecesPerSpan + 1];
        for (var i = 1; i < table.Length; i++)
            table[i] =
                table[i - 1] + Vector3.Distance(Evaluate((i - 1f) / PiecesPerSpan), Evaluate((float)i / PiecesPerSpan));
        return table;
    }

    /// <summary>The Catmull-Rom curve, which passes point n at n.</summary>
    private Vector3 Evaluate(float at)
    {
        if (Points.Count == 0)
            return Vector3.Zero;
        var span = (int)at;
        var t = at - span;
        Vector3 a = Point(span - 1),
            b = Point(span),
            c = Point(span + 1),
            d = Point(span + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index) =>
        Points[Loop ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];
}
