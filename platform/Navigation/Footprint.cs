/*
 * Flattens points onto the XZ plane and keeps their convex hull, built once in the constructor, so
 * that distance queries need only walk its edges. The radius is never built into the outline:
 * queries subtract it at the end, which rounds the corners.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Platform;

/// <summary>An obstacle seen from above: a convex outline grown by a radius, and the heights between which it stands.</summary>
internal sealed class Footprint
{
    private readonly Vector2[] outline;
    private readonly float radius;

    public Footprint(IReadOnlyList<Vector3> points, float radius = 0)
    {
        this.radius = radius;
        // An empty list throws here, as Aggregate has no seed. The radius widens the heights too.
        Min = points.Aggregate(Vector3.Min) - new Vector3(radius);
        Max = points.Aggregate(Vector3.Max) + new Vector3(radius);
        outline = Hull([.. points.Select(point => new Vector2(point.X, point.Z)).Distinct()]);
    }

    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>The distance from the edge, negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var nearest = float.MaxValue;
        // A point or a line has no inside, so its distance never drops below minus the radius.
        var isInside = outline.Length > 2;
        var from = outline[^1];
        foreach (var to in outline)
        {
            var edge = to - from;
            var offset = point - from;
            // The floor on the divisor keeps a single-point outline, whose edge has no length,
            // from dividing by zero.
            var along = Math.Clamp(Vector2.Dot(offset, edge) / MathF.Max(edge.LengthSquared(), 1e-12f), 0, 1);
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            isInside &= Cross(edge, offset) > 0;
            from = to;
        }
        // For a square of side 2 and radius 0.5, the centre gives -1 - 0.5 = -1.5.
        return MathF.Sqrt(nearest) * (isInside ? -1 : 1) - radius;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The anticlockwise convex hull, by the monotone chain.</summary>
    private static Vector2[] Hull(Vector2[] points)
    {
        if (points.Length < 3)
            return points;
        Array.Sort(points, static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new List<Vector2>();
        for (var side = 0; side < 2; side++)
        {
            // Keeps the second pass from popping corners of the first.
            var start = hull.Count;
            foreach (var point in points)
            {
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 1e-6f)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            // The end of this chain starts the next, so it would appear twice.
            hull.RemoveAt(hull.Count - 1);
            Array.Reverse(points);
        }
        return [.. hull];
    }
}
