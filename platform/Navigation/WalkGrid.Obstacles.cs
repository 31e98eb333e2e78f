using System;
using System.Collections.Generic;
using System.Numerics;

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
        var (firstX, firstZ) = CoordinatesOf(center - new Vector2(reach + WalkerRadius + Spacing));
        var (lastX, lastZ) = CoordinatesOf(center + new Vector2(reach + WalkerRadius + Spacing));
        for (var z = firstZ; z <= lastZ; z++)
        for (var x = firstX; x <= lastX; x++)
        {
            var sample = z * Width + x;
            var point = PositionOf(x, z);
            var clearance = bakedClearances[sample];
            foreach (var obstacle in standing)
                clearance = MathF.Min(clearance, obstacle.DistanceTo(point, out _) - WalkerRadius);
            Clearances[sample] = clearance;
            Islands[sample] = clearance < 0 ? NoIsland : bakedIslands[sample];
        }
    }
}
