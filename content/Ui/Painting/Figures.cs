/*
 * Builds figures as functions that give a point's signed distance to an edge, which the painter
 * evaluates across the picture. Circles, ovals, boxes and arcs use formulas. The others turn their
 * numbers into points, smooth them if curved, and pass the path to Closed for an area or Open for
 * a stroke; both measure it with DistanceTo. Outlines are drawn from these distances, so a new
 * figure needs values close to true ones near its edge, not just the right sign.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Runtime.CompilerServices;
using Platform;

namespace Content;

/// <summary>The basic figures; y is up, and lists of numbers are x, y pairs.</summary>
public static class Figures
{
    public static Figure Circle(float x, float y, float radius) => new(p => (p - new Vector2(x, y)).Length() - radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        new(p =>
        {
            var radii = new Vector2(radiusX, radiusY);
            Vector2 unit = (p - new Vector2(x, y)) / radii;
            float length = unit.Length();
            // An estimate that is zero on the edge and exact for a circle: with both radii 10, a
            // point 20 away gives 2 * 1 / 0.2 = 10. At the centre it would divide zero by zero,
            // hence the separate case.
            return length < 1e-4f ? -MathF.Min(radiusX, radiusY) : length * (length - 1) / (unit / radii).Length();
        });

    public static Figure Box(float x, float y, float width, float height, float radius = 0) =>
        new(p =>
        {
            // Measures from a rectangle shrunk by the radius, which the next line takes off again
            // to round the corners. The corner (20, 10) of a 40 by 20 box with radius 5 gives (5,
            // 5), so 7.07 - 5 = 2.07 outside. The radius should be at most half the shorter side.
            Vector2 outside = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(radius);
            return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - radius;
        });

    /// <summary>Everything above a height.</summary>
    public static Figure Above(float y) => new(p => y - p.Y);

    public static Figure Below(float y) => new(p => p.Y - y);

    public static Figure Polygon(params float[] corners) => Closed(Points(corners));

    /// <summary>A smooth closed figure pulled towards its points; a doubled point makes a corner.</summary>
    public static Figure Blob(params float[] points)
    {
        Vector2[] loop = Points(points);
        // Smooth makes no curve for the first and last control, so repeating the first two points
        // gives every point its curve and ends the loop where it began.
        return Closed(Smooth([.. loop, loop[0], loop[1]]));
    }

    /// <summary>A stroke with round ends through its points.</summary>
    public static Figure Line(float width, params float[] points) => Open(Points(points), width);

    /// <summary>A smooth stroke from the first point to the last, pulled towards those between.</summary>
    public static Figure Bend(float width, params float[] points)
    {
        // Pushes both ends outwards so that the midpoints Smooth starts and stops at fall on the
        // given ends: 0 followed by 10 becomes -10, and the middle of -10 and 10 is 0. It takes at
        // least three points to make a curve.
        Vector2[] path = Points(points);
        (path[0], path[^1]) = (2 * path[0] - path[1], 2 * path[^1] - path[^2]);
        return Open(Smooth(path), width);
    }

    /// <summary>A stroke along a circle; angles in degrees, anticlockwise from the right.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float to, float width)
    {
        // The arc is measured as if centred on the rightward axis, so that one half can stand for
        // both, and is turned into place at the end. From 112 to 152 gives a half of 20 degrees
        // and a turn of 132.
        float half = (to - from) / 2 * Maths.Deg2Rad;
        var end = new Vector2(MathF.Cos(half), MathF.Sin(half)) * radius;
        var arc = new Figure(p =>
        {
            p.Y = MathF.Abs(p.Y);
            // A cross product that tells whether the point's angle is beyond the arc's end; from
            // there the distance is to the end point, which rounds the tip.
            bool isPastEnd = p.Y * end.X > p.X * end.Y;
            return (isPastEnd ? (p - end).Length() : MathF.Abs(p.Length() - radius)) - width / 2;
        });
        return arc.Turn((from + to) / 2).Move(x, y);
    }

    /// <summary>A star round the origin with one point straight up.</summary>
    public static Figure Spikes(int points, float outer, float inner) =>
        Closed([
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => (Angle: i * MathF.PI / points, Radius: i % 2 == 0 ? outer : inner))
                .Select(corner => new Vector2(MathF.Sin(corner.Angle), MathF.Cos(corner.Angle)) * corner.Radius),
        ]);

    /// <summary>
    /// The count must be even: a number left over makes a chunk of one, and reading its second
    /// value throws.
    /// </summary>
    private static Vector2[] Points(float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static Vector2[] Smooth(Vector2[] controls)
    {
        const int Steps = 7;
        var points = new List<Vector2>();
        for (int i = 1; i < controls.Length - 1; i++)
        {
            // Each control bends a quadratic curve that runs between the midpoints to its
            // neighbours, so adjoining curves meet without a kink. Where a point is doubled the
            // midpoint is the point itself, and the path goes right through it.
            Vector2 from = (controls[i - 1] + controls[i]) / 2;
            Vector2 to = (controls[i] + controls[i + 1]) / 2;
            // Beside a doubled point the curve is a straight line, so a single step is enough.
            int steps = from == controls[i] || to == controls[i] ? 1 : Steps;
            // Later curves skip step 0, which would repeat the end of the curve before.
            for (int step = points.Count == 0 ? 0 : 1; step <= steps; step++)
            {
                float t = (float)step / steps;
                points.Add(Vector2.Lerp(Vector2.Lerp(from, controls[i], t), Vector2.Lerp(controls[i], to, t), t));
            }
        }
        return [.. points];
    }

    /// <summary>
    /// The sign from DistanceTo means nothing for a path that is not closed, so it is dropped
    /// before half the width is taken off.
    /// </summary>
    private static Figure Open(Vector2[] path, float width) => new(p => MathF.Abs(DistanceTo(path, p)) - width / 2);

    private static Figure Closed(Vector2[] corners)
    {
        Vector2[] path = [.. corners, corners[0]];
        return new(p => DistanceTo(path, p));
    }

    // Painting is over before tiered compilation would get round to this loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DistanceTo(Vector2[] path, Vector2 point)
    {
        float nearest = float.MaxValue;
        bool isInside = false;
        for (int i = 1; i < path.Length; i++)
        {
            Vector2 along = path[i] - path[i - 1];
            Vector2 offset = point - path[i - 1];
            // The nearest place on the segment, as a share of its length. The tiny addend keeps a
            // segment of no length from dividing zero by zero; its share is then 0.
            float share = float.ClampNative(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-9f), 0, 1);
            nearest = float.MinNative(nearest, (offset - along * share).LengthSquared());
            // Counts the edges that cross the point's height to its right; an odd number means
            // inside. Level edges fail the first test, so along.Y is not zero in the division, and
            // a corner shared by two edges is not counted twice on the way through.
            if (path[i].Y > point.Y != path[i - 1].Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                isInside = !isInside;
        }
        return MathF.Sqrt(nearest) * (isInside ? -1 : 1);
    }
}
