using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>Outlines and flowing lines to build shapes from.</summary>
public static class Paths
{
    /// <summary>The point at an angle, counted from +X toward +Y.</summary>
    public static (float X, float Y) Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        return (radius * cos, radius * sin);
    }

    public static IEnumerable<(float X, float Y)> Star(int points, float outerRadius, float innerRadius) =>
        Enumerable
            .Range(0, points * 2)
            .Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, 90 + 180f * i / points));

    /// <summary>A closed outline of so many points that flows through the given ones.</summary>
    public static IEnumerable<(float X, float Y)> Loop(int count, params (float X, float Y)[] through)
    {
        Vector4 Point(int i) => new(through[i % through.Length].X, through[i % through.Length].Y, 0, 0);
        return Enumerable
            .Range(0, count)
            .Select(i => Flow(Point, through.Length + (float)i * through.Length / count))
            .Select(p => (p.X, p.Y));
    }

    /// <summary>The ends of so many segments of an open line that flows through the given points.</summary>
    public static Vector4[] Through(Vector4[] points, int segments)
    {
        int last = points.Length - 1;
        Vector4 Point(int i) =>
            i < 0 ? 2 * points[0] - points[1]
            : i > last ? 2 * points[last] - points[last - 1]
            : points[i];
        return [.. Enumerable.Range(0, segments + 1).Select(i => Flow(Point, (float)(i * last) / segments))];
    }

    /// <summary>A Catmull-Rom spline, which is at point n when <paramref name="at"/> is n.</summary>
    private static Vector4 Flow(Func<int, Vector4> point, float at)
    {
        int i = (int)at;
        float t = at - i;
        var (a, b, c, d) = (point(i - 1), point(i), point(i + 1), point(i + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
