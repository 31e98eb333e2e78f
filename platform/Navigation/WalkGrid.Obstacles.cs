using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

internal sealed partial class WalkGrid
{
    // The ground as baked from the scenery, before the obstacles that come and go are stamped on it.
    private float[] bakedClearances = [];
    private int[] bakedIslands = [];

    /// <summary>How far walkers keep from walls, which obstacles are kept from too.</summary>
    public float WalkerRadius { get; set; }

    /// <summary>Keeps the ground as baked, for the obstacles to be stamped on it and lifted off again.</summary>
    public void KeepAsBaked()
    {
        bakedClearances = (float[])Clearances.Clone();
        bakedIslands = (int[])Islands.Clone();
    }

    /// <summary>Makes the ground round a place what it was baked as, less what the standing obstacles cover.</summary>
    public void Stamp(Vector2 center, float reach, IReadOnlyList<NavObstacle> standing)
    {
        if (bakedClearances.Length != Clearances.Length)
            return;
        var margin = reach + WalkerRadius + Spacing;
        var (firstX, firstZ) = CoordinatesOf(center - new Vector2(margin));
        var (lastX, lastZ) = CoordinatesOf(center + new Vector2(margin));
        var most = float.MinValue;
        for (var z = firstZ; z <= lastZ; z++)
        for (var x = firstX; x <= lastX; x++)
            most = MathF.Max(most, bakedClearances[z * Width + x]);
        var boxes = NearBoxes(PositionOf(firstX, firstZ), PositionOf(lastX, lastZ), most, standing);
        for (var z = firstZ; z <= lastZ; z++)
        for (var x = firstX; x <= lastX; x++)
        {
            var sample = z * Width + x;
            var point = PositionOf(x, z);
            var clearance = bakedClearances[sample];
            foreach (ref readonly var box in boxes)
                clearance = MathF.Min(clearance, box.DistanceTo(point, out _) - WalkerRadius);
            Clearances[sample] = clearance;
            Islands[sample] = clearance < 0 ? NoIsland : bakedIslands[sample];
        }
    }

    // Covers the rounding of the bound, so that leaving a box out never changes a sample.
    private const float BoundSlack = 0.01f;

    private readonly List<NavObstacle.Box> nearBoxes = [];

    /// <summary>
    /// The boxes, in standing order, of the obstacles that could lower a clearance of at most the given one somewhere
    /// between two corners; the others would leave every sample there as it is.
    /// </summary>
    private ReadOnlySpan<NavObstacle.Box> NearBoxes(
        Vector2 min,
        Vector2 max,
        float clearance,
        IReadOnlyList<NavObstacle> standing
    )
    {
        nearBoxes.Clear();
        var middle = (min + max) / 2;
        var halfDiagonal = Vector2.Distance(min, max) / 2;
        foreach (var obstacle in standing)
        {
            ref readonly var box = ref obstacle.Measure();
            if (box.NearestPossible(middle) - halfDiagonal - WalkerRadius - BoundSlack < clearance)
                nearBoxes.Add(box);
        }
        return CollectionsMarshal.AsSpan(nearBoxes);
    }
}
