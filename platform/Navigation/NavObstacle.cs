using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>
/// Something that comes and goes on the ground, seen from above as a box: while it stands, routes go round it and
/// agents are kept out of it whole.
/// </summary>
public sealed class NavObstacle : Component
{
    public Vector3 Center;

    /// <summary>Across and along the object's own axes, before its scale.</summary>
    public Vector2 Size = Vector2.One;

    private readonly Vector2[] sides = new Vector2[4];
    private Vector3 stampedAt;

    internal static List<NavObstacle> Standing { get; } = [];

    /// <summary>How far from the object's origin the box reaches at most, seen from above.</summary>
    internal float Reach
    {
        get
        {
            var scale = Transform.WorldScale;
            var largest = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z));
            return (WalkGrid.Flatten(Center).Length() + Size.Length() / 2) * largest;
        }
    }

    /// <summary>The ways out of the box across each of its four sides, of unit length.</summary>
    internal Vector2[] Sides
    {
        get
        {
            var across = WalkGrid.Flatten(Transform.DirectionToWorld(Vectors.Right));
            across = across.LengthSquared() > 1e-12f ? Vector2.Normalize(across) : Vector2.UnitX;
            var along = new Vector2(-across.Y, across.X);
            sides[0] = across;
            sides[1] = -across;
            sides[2] = along;
            sides[3] = -along;
            return sides;
        }
    }

    /// <summary>How far a point lies outside the box, seen from above; negative inside.</summary>
    public float DistanceTo(Vector3 point) => DistanceTo(WalkGrid.Flatten(point), out _);

    /// <param name="away">The way out of the box at the point, of unit length.</param>
    internal float DistanceTo(Vector2 point, out Vector2 away)
    {
        var scale = Transform.WorldScale;
        var half = Size / 2 * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Z));
        var across = WalkGrid.Flatten(Transform.DirectionToWorld(Vectors.Right));
        across = across.LengthSquared() > 1e-12f ? Vector2.Normalize(across) : Vector2.UnitX;
        var along = new Vector2(-across.Y, across.X);
        var offset = point - WalkGrid.Flatten(Transform.PointToWorld(Center));
        var local = new Vector2(Vector2.Dot(offset, across), Vector2.Dot(offset, along));
        var beyond = Vector2.Abs(local) - half;

        Vector2 outward;
        float distance;
        if (beyond.X > 0 || beyond.Y > 0)
        {
            var corner = Vector2.Max(beyond, Vector2.Zero);
            distance = corner.Length();
            outward = corner * new Vector2(MathF.Sign(local.X), MathF.Sign(local.Y)) / distance;
        }
        else
        {
            // Inside, the nearest side is the way out; a point dead on the middle leaves across.
            var acrossIsNearer = beyond.X >= beyond.Y;
            distance = MathF.Max(beyond.X, beyond.Y);
            outward = acrossIsNearer ? new Vector2(local.X < 0 ? -1 : 1, 0) : new Vector2(0, local.Y < 0 ? -1 : 1);
        }
        away = across * outward.X + along * outward.Y;
        return distance;
    }

    protected override void OnEnable()
    {
        Standing.Add(this);
        stampedAt = Transform.Position;
        Navigation.Restamp(stampedAt, Reach);
        Crowd.MakeRoomFor(this);
    }

    /// <summary>A box carried off to be a prize leaves no mark where it stood.</summary>
    protected override void OnFrame()
    {
        if (Transform.Position == stampedAt)
            return;
        Navigation.Restamp(stampedAt, Reach);
        stampedAt = Transform.Position;
        Navigation.Restamp(stampedAt, Reach);
        Crowd.MakeRoomFor(this);
    }

    protected override void OnDisable()
    {
        Standing.Remove(this);
        Navigation.Restamp(stampedAt, Reach);
    }
}
