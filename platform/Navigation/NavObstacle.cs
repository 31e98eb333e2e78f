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
    private Box box;
    private int measuredVersion = -1;
    private Vector3 stampedAt;

    internal static List<NavObstacle> Standing { get; } = [];

    /// <summary>How far from the object's origin the box reaches at most, seen from above.</summary>
    internal float Reach => Measure().Reach;

    /// <summary>The ways out of the box across each of its four sides, of unit length.</summary>
    internal Vector2[] Sides
    {
        get
        {
            ref readonly var box = ref Measure();
            (sides[0], sides[1], sides[2], sides[3]) = (box.Across, -box.Across, box.Along, -box.Along);
            return sides;
        }
    }

    /// <summary>How far a point lies outside the box, seen from above; negative inside.</summary>
    public float DistanceTo(Vector3 point) => DistanceTo(WalkGrid.Flatten(point), out _);

    /// <param name="away">The way out of the box at the point, of unit length.</param>
    internal float DistanceTo(Vector2 point, out Vector2 away) => Measure().DistanceTo(point, out away);

    /// <summary>The box as it stands now, worked out again only when the object or its box has changed.</summary>
    internal ref readonly Box Measure()
    {
        var version = Transform.Version;
        if (version != measuredVersion || Center != box.Center || Size != box.Size)
        {
            box = new Box(this);
            measuredVersion = version;
        }
        return ref box;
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
        var at = Transform.Position;
        if (at == stampedAt)
            return;
        // A box that only goes up or down covers the same ground before and after, which one stamp marks afresh.
        if (WalkGrid.Flatten(at) != WalkGrid.Flatten(stampedAt))
            Navigation.Restamp(stampedAt, Reach);
        stampedAt = at;
        Navigation.Restamp(stampedAt, Reach);
        Crowd.MakeRoomFor(this);
    }

    protected override void OnDisable()
    {
        Standing.Remove(this);
        Navigation.Restamp(stampedAt, Reach);
    }

    /// <summary>The box seen from above, with what every distance to it needs.</summary>
    internal readonly struct Box
    {
        public readonly Vector3 Center;
        public readonly Vector2 Size;
        public readonly float Reach;
        public readonly Vector2 Across;
        public readonly Vector2 Along;
        private readonly Vector2 middle;
        private readonly Vector2 half;

        public Box(NavObstacle obstacle)
        {
            var transform = obstacle.Transform;
            (Center, Size) = (obstacle.Center, obstacle.Size);
            var scale = transform.WorldScale;
            var largest = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z));
            Reach = (WalkGrid.Flatten(Center).Length() + Size.Length() / 2) * largest;
            half = Size / 2 * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Z));
            var across = WalkGrid.Flatten(transform.DirectionToWorld(Vectors.Right));
            Across = across.LengthSquared() > 1e-12f ? Vector2.Normalize(across) : Vector2.UnitX;
            Along = new Vector2(-Across.Y, Across.X);
            middle = WalkGrid.Flatten(transform.PointToWorld(Center));
        }

        /// <summary>No point is nearer the box than this; it may be farther.</summary>
        public float NearestPossible(Vector2 point) => Vector2.Distance(point, middle) - half.Length();

        public float DistanceTo(Vector2 point, out Vector2 away)
        {
            var offset = point - middle;
            var local = new Vector2(Vector2.Dot(offset, Across), Vector2.Dot(offset, Along));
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
            away = Across * outward.X + Along * outward.Y;
            return distance;
        }
    }
}
