using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Ray casts and trigger notices over the colliders that are switched on.</summary>
public static class Physics
{
    private static readonly List<Collider> colliders = [];
    private static readonly ColliderGrid grid = new(colliders);
    private static readonly TriggerPairs triggers = new();
    private static long lastStamp;

    /// <summary>Finds the nearest collider along a ray, triggers included. A ray passes out of a shape that it starts in.</summary>
    public static bool CastRay(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.MaxValue,
        int layerMask = Layers.All
    ) => Cast(ray, 0, maxDistance, layerMask, sceneryOnly: false, out hit);

    /// <summary>How far a ball gets along a ray before solid scenery stops it.</summary>
    public static float FreeDistance(Ray ray, float radius, float maxDistance, int layerMask) =>
        Cast(ray, radius, maxDistance, layerMask, sceneryOnly: true, out var hit) ? hit.Distance : maxDistance;

    /// <summary>Whether a ball is clear of solid scenery: of every collider that is no trigger and no body.</summary>
    public static bool IsClear(Vector3 center, float radius, int layerMask)
    {
        if (!grid.TryAround(center, radius, layerMask, sceneryOnly: true, out var near))
            near = CollectionsMarshal.AsSpan(colliders);
        var reach = new Vector3(radius);
        foreach (var collider in near)
        {
            if (
                collider.IsTrigger
                || collider.Body is not null
                || !Layers.Includes(layerMask, collider.SceneObject.Layer)
            )
                continue;
            if (!collider.Refresh() || !Vector3.LessThanOrEqualAll(collider.Min - reach, center))
                continue;
            if (Vector3.LessThanOrEqualAll(center, collider.Max + reach) && collider.Volume.DistanceTo(center) < radius)
                return false;
        }
        return true;
    }

    /// <summary>The colliders that are switched on, in the order they were.</summary>
    internal static IReadOnlyList<Collider> Registered => colliders;

    internal static TriggerPairs Triggers => triggers;

    internal static void Add(Collider collider)
    {
        collider.Stamp = ++lastStamp;
        colliders.Add(collider);
        collider.Transform.ListColliders();
        grid.Queue(collider);
        triggers.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        colliders.Remove(collider);
        grid.Remove(collider);
        triggers.Remove(collider);
        collider.Stamp = 0;
        collider.Transform.ListColliders();
        collider.Unfit();
    }

    /// <summary>An object with colliders has moved, or its parent has.</summary>
    internal static void NoteMoved(Transform transform)
    {
        foreach (var collider in transform.Colliders)
            NoteReshaped(collider);
    }

    internal static void NoteReshaped(Collider collider)
    {
        collider.Unfit();
        grid.Queue(collider);
    }

    /// <summary>A collider has become or stopped being a trigger, or has joined another body.</summary>
    internal static void NoteKindChanged(Collider collider) => triggers.Reclassify(collider);

    internal static void Step() => triggers.Update();

    private static bool Cast(Ray ray, float margin, float maxDistance, int layerMask, bool sceneryOnly, out RayHit hit)
    {
        hit = default;
        var direction = ray.Direction;
        if (direction == Vector3.Zero)
            return false;

        if (!grid.TryAlongRay(ray.Origin, direction, margin, maxDistance, layerMask, sceneryOnly, out var near))
            near = CollectionsMarshal.AsSpan(colliders);
        foreach (var collider in near)
        {
            if (!Layers.Includes(layerMask, collider.SceneObject.Layer))
                continue;
            if (sceneryOnly && (collider.IsTrigger || collider.Body is not null))
                continue;
            if (!collider.Refresh() || !IsNearRay(collider, ray.Origin, direction, margin, maxDistance))
                continue;

            var distance = collider.Cast(ray.Origin, direction, margin);
            // A ball that starts out brushing a wall must still not pass through it.
            if (distance == Casts.Miss && margin > 0)
                distance = float.Max(collider.Cast(ray.Origin, direction, 0) - margin, 0);
            if (distance == Casts.Miss || distance > maxDistance)
                continue;
            maxDistance = distance;
            hit = new RayHit(collider, ray.PointAt(distance), distance);
        }
        return hit.Collider is not null;
    }

    private static bool IsNearRay(Collider collider, Vector3 origin, Vector3 direction, float margin, float maxDistance)
    {
        var offset = origin - collider.Volume.Center;
        var half = (collider.Max - collider.Min) / 2 + new Vector3(margin);
        return Vector3.LessThanOrEqualAll(Vector3.Abs(offset) - half, Vector3.Abs(direction) * maxDistance)
            && Casts.CrossesBox(offset, direction, half, out _);
    }
}
