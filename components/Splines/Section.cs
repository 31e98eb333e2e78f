using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Morwen.Spline;

/// <summary>The Bezier curve between two control points, sampled once and looked up by distance along the path.</summary>
public class Section
{
    public readonly List<Point> points = new(32);
    public readonly float startDistance;
    public readonly float endDistance;

    // The samples' distances apart from the rest of them, so that a lookup searches one short run of memory.
    private readonly float[] distances;

    /// <param name="parts">The number of intervals, one less than the number of samples.</param>
    public Section(float startDistance, SplinePoint start, SplinePoint end, int parts, float power)
    {
        this.startDistance = endDistance = startDistance;
        var from = PoseOf(start);
        var to = PoseOf(end);
        float handle = Vector3.Distance(from.position, to.position) * power;
        var startDirection = from.forward * (start.autoPower ? handle : start.power);
        var endDirection = -to.forward * (end.autoPower ? handle : end.power);

        for (int i = 0; i <= parts; i++)
        {
            float t = Maths.InverseLerp(0f, parts, i);
            var position = Bezier.GetPoint(from.position, startDirection, to.position, endDirection, t);
            var chord = i == 0 ? Vector3.Zero : position - points[^1].position;
            endDistance += chord.Length();
            var forward =
                i == 0 ? from.forward
                : i == parts ? to.forward
                : chord.Normalized();
            points.Add(new Point(endDistance, position, forward, Vectors.Slerp(from.upward, to.upward, t)));
        }
        distances = [.. points.ConvertAll(point => point.distance)];
    }

    public float Length => endDistance - startDistance;

    public Point GetLocalPoint(float distance)
    {
        if (points.Count < 2)
            return default;
        int index = GetPointIndex(distance);
        var a = points[index];
        var b = points[index + 1];
        float t = Maths.InverseLerp(a.distance, b.distance, distance);
        return new Point(
            distance,
            Vector3.Lerp(a.position, b.position, t),
            Vectors.Slerp(a.forward, b.forward, t),
            Vectors.Slerp(a.upward, b.upward, t)
        );
    }

    public override string ToString() =>
        FormattableString.Invariant($"{startDistance:00.00}    {endDistance:00.00}    {points.Count:00}");

    private static Point PoseOf(SplinePoint point)
    {
        var rotation = point.Transform.LocalRotation;
        return new Point(
            0f,
            point.Transform.LocalPosition,
            rotation.Rotate(Vectors.Forward),
            rotation.Rotate(Vectors.Up)
        );
    }

    /// <summary>The interval that holds the distance; the first or the last for a distance outside the section.</summary>
    private int GetPointIndex(float distance)
    {
        int low = 0;
        int high = points.Count - 2;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (distance > distances[middle + 1])
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>A place on a path, with its distance from the path's start.</summary>
    public readonly struct Point(float distance, Vector3 position, Vector3 forward, Vector3 upward)
    {
        public readonly float distance = distance;
        public readonly Vector3 position = position;
        public readonly Vector3 forward = forward;
        public readonly Vector3 upward = upward;

        public override string ToString() => FormattableString.Invariant($"{distance}|{position}");
    }
}
