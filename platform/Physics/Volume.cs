using System;
using System.Numerics;

namespace Platform;

/// <summary>A turned box grown by a radius, in world space: a box has no radius, a capsule's core is a line and a sphere's a point.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
{
    public Vector3 AxisX => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 AxisY => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 AxisZ => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Half the size of the axis-aligned box around the volume.</summary>
    public Vector3 Reach =>
        Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z + new Vector3(Radius);

    public bool IsRound => Radius > 0;

    /// <summary>One of the core's eight corners; the index's three bits choose the side on x, y and z.</summary>
    public Vector3 Corner(int index)
    {
        var side = new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1);
        return Center + Vector3.Transform(Half * side, Rotation);
    }

    public bool Overlaps(in Volume other) =>
        IsRound ? RoundOverlaps(other)
        : other.IsRound ? other.RoundOverlaps(this)
        : BoxOverlaps(other);

    /// <summary>How far a ray travels before it enters the volume grown by a margin; infinite if it misses or starts inside.</summary>
    public float Cast(Vector3 origin, Vector3 direction, float margin)
    {
        origin = ToLocal(origin);
        direction = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        return IsRound
            ? Casts.Capsule(origin, direction, Half.Y, Radius + margin)
            : Casts.Box(origin, direction, Half + new Vector3(margin));
    }

    public bool Contains(Vector3 point) => CoreDistance(ToLocal(point)) <= Radius;

    /// <summary>How far a point is from the volume's surface; 0 inside.</summary>
    public float DistanceTo(Vector3 point) => MathF.Max(CoreDistance(ToLocal(point)) - Radius, 0);

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));

    private bool RoundOverlaps(in Volume other)
    {
        var along = AxisY * Half.Y;
        var from = other.ToLocal(Center - along);
        var to = other.ToLocal(Center + along);
        // Along a line the distance to a box has a single minimum, so the line can be narrowed down to it.
        while (Vector3.DistanceSquared(from, to) > 1e-5f)
        {
            var first = Vector3.Lerp(from, to, 0.4f);
            var second = Vector3.Lerp(from, to, 0.6f);
            if (first == from || second == to)
                break;
            if (other.CoreDistance(first) < other.CoreDistance(second))
                to = second;
            else
                from = first;
        }
        return other.CoreDistance(from) <= Radius + other.Radius;
    }

    private float CoreDistance(Vector3 local) => Vector3.Max(Vector3.Abs(local) - Half, Vector3.Zero).Length();

    private bool BoxOverlaps(in Volume other)
    {
        ReadOnlySpan<Vector3> mine = [AxisX, AxisY, AxisZ];
        ReadOnlySpan<Vector3> theirs = [other.AxisX, other.AxisY, other.AxisZ];
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(mine[i], other) || IsApartAlong(theirs[i], other))
                return false;
            foreach (var axis in theirs)
            {
                var across = Vector3.Cross(mine[i], axis);
                if (across.LengthSquared() > 1e-6f && IsApartAlong(across, other))
                    return false;
            }
        }
        return true;
    }

    private bool IsApartAlong(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    private float ReachAlong(Vector3 axis) =>
        Vector3.Dot(Vector3.Abs(Vector3.Transform(axis, Quaternion.Conjugate(Rotation))), Half);
}
