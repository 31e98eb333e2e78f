using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>A place on the ground and the way that a thing there faces, in degrees clockwise from north (+Z).</summary>
internal readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);
    public Quaternion Rotation => Rotations.Euler(0, Yaw, 0);

    /// <summary>The spot so far to the right of this one and ahead of it, turned further.</summary>
    public Spot Offset(float right, float ahead, float turn = 0)
    {
        var point = Position + Rotation.Rotate(new Vector3(right, 0, ahead));
        return new(point.X, point.Z, Yaw + turn);
    }

    /// <summary>The spot at a bearing from this one's heading, looking back at it.</summary>
    public Spot Around(float bearing, float distance) => Turned(bearing).Offset(0, distance, 180);

    /// <summary>Spots spread evenly round this one, all looking at it.</summary>
    public IEnumerable<Spot> Circle(int count, float radius, float firstBearing = 0)
    {
        var center = this;
        return Enumerable.Range(0, count).Select(i => center.Around(firstBearing + 360f * i / count, radius));
    }

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public Spot Facing(Spot other) => this with { Yaw = MathF.Atan2(other.X - X, other.Z - Z) * Maths.Rad2Deg };

    public float DistanceTo(Spot other) => Vector3.Distance(Position, other.Position);
}

/// <summary>Puts the town's objects in their places.</summary>
internal static class SpotPlacement
{
    /// <summary>A child at a spot in its parent's space.</summary>
    public static SceneObject AddChild(this SceneObject parent, string name, Spot spot, float height = 0)
    {
        var child = parent.AddChild(name);
        child.Transform.LocalPosition = spot.Position.WithY(height);
        child.Transform.LocalRotation = spot.Rotation;
        return child;
    }
}
