using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>A way across the walkable ground, reused from query to query.</summary>
public sealed class Route
{
    /// <summary>The start, every turn and the end; empty when there is no way.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    internal List<Vector3> Points { get; } = [];
}

/// <summary>Queries over all the baked walkable ground.</summary>
public static class Navigation
{
    /// <summary>How far from the ground an agent or the end of a route may be and still count as on it.</summary>
    internal const float SnapRadius = 3;

    private static readonly List<WalkGrid> grids = [];
    private static readonly List<Vector2> corners = [];

    internal static RouteFinder Finder { get; } = new();

    /// <summary>Changes whenever the ground does, so that agents know to find their footing again.</summary>
    internal static int Version { get; private set; }

    public static bool TryNearest(Vector3 point, float radius, out Vector3 nearest) =>
        Locate(point, radius, out nearest) is not null;

    /// <summary>Fills the route, or empties it and answers false when the two points are not on the same island.</summary>
    public static bool FindRoute(Vector3 from, Vector3 to, Route route)
    {
        route.Points.Clear();
        if (Locate(from, SnapRadius, out from) is not { } grid || Locate(to, SnapRadius, out to) != grid)
            return false;
        Vector2 start = WalkGrid.Flatten(from),
            end = WalkGrid.Flatten(to);
        if (grid.IslandAt(start) != grid.IslandAt(end))
            return false;

        Finder.Find(grid, start, end, corners);
        foreach (var corner in corners)
            route.Points.Add(grid.OnFloor(corner));
        return true;
    }

    /// <summary>The grid with the nearest walkable point, if there is one within the radius.</summary>
    internal static WalkGrid? Locate(Vector3 point, float radius, out Vector3 nearest)
    {
        WalkGrid? home = null;
        nearest = point;
        foreach (var grid in grids)
        {
            if (!grid.TryNearest(WalkGrid.Flatten(point), radius, island: null, out var found))
                continue;
            var onFloor = grid.OnFloor(found);
            var distance = Vector3.Distance(onFloor, point);
            if (distance <= radius)
                (home, nearest, radius) = (grid, onFloor, distance);
        }
        return home;
    }

    /// <summary>Marks the ground round an obstacle that has come or gone, so that routes go round it while it stands.</summary>
    internal static void Restamp(Vector3 place, float reach)
    {
        foreach (var grid in grids)
            grid.Stamp(WalkGrid.Flatten(place), reach, NavObstacle.Standing);
    }

    internal static void Add(ReadOnlySpan<WalkGrid> baked)
    {
        grids.AddRange(baked);
        Version++;
    }

    internal static void Remove(ReadOnlySpan<WalkGrid> stale)
    {
        foreach (var grid in stale)
            grids.Remove(grid);
        Version++;
    }
}
