using System;
using System.Numerics;

namespace Platform;

/// <summary>Where a ray enters a simple shape, in lengths of its direction; <see cref="Miss"/> if it does not.</summary>
internal static class Casts
{
    public const float Miss = float.PositiveInfinity;

    /// <summary>An axis-aligned box centred on the origin.</summary>
    public static float Box(Vector3 origin, Vector3 direction, Vector3 half) =>
        CrossesBox(origin, direction, half, out var entry) && entry >= 0 ? entry : Miss;

    /// <summary>As <see cref="Box"/>, but a ray that starts inside counts too, with a negative entry.</summary>
    public static bool CrossesBox(Vector3 origin, Vector3 direction, Vector3 half, out float entry)
    {
        entry = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }
            var middle = -origin[axis] / direction[axis];
            var spread = half[axis] / MathF.Abs(direction[axis]);
            entry = MathF.Max(entry, middle - spread);
            exit = MathF.Min(exit, middle + spread);
        }
        return entry <= exit && exit >= 0;
    }

    /// <summary>An upright capsule centred on the origin, whose caps are centred at plus and minus halfLength.</summary>
    public static float Capsule(Vector3 origin, Vector3 direction, float halfLength, float radius)
    {
        var onAxis = Vector3.UnitY * Math.Clamp(origin.Y, -halfLength, halfLength);
        if (Vector3.DistanceSquared(origin, onAxis) < radius * radius)
            return Miss;

        var side = Sphere(origin with { Y = 0 }, direction with { Y = 0 }, radius);
        if (side != Miss && MathF.Abs(origin.Y + direction.Y * side) <= halfLength)
            return side;
        var cap = Vector3.UnitY * halfLength;
        return MathF.Min(Sphere(origin - cap, direction, radius), Sphere(origin + cap, direction, radius));
    }

    /// <summary>A triangle, from either side.</summary>
    public static float Triangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var distance = Vector3.Dot(a - origin, normal) / Vector3.Dot(direction, normal);
        if (!float.IsFinite(distance) || distance < 0)
            return Miss;
        var point = origin + direction * distance;
        return IsInside(a, b) && IsInside(b, c) && IsInside(c, a) ? distance : Miss;

        bool IsInside(Vector3 from, Vector3 to) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -1e-5f * normal.LengthSquared();
    }

    private static float Sphere(Vector3 origin, Vector3 direction, float radius)
    {
        var squared = direction.LengthSquared();
        var toward = -Vector3.Dot(origin, direction);
        var discriminant = toward * toward - squared * (origin.LengthSquared() - radius * radius);
        if (squared < 1e-12f || discriminant < 0)
            return Miss;
        var distance = (toward - MathF.Sqrt(discriminant)) / squared;
        return distance >= 0 ? distance : Miss;
    }
}
