using System;
using Platform;

namespace Content;

/// <summary>The fence and the belt of trees behind it, and the plants that fill the open ground.</summary>
internal static class Greenery
{
    public static void Add(Site site)
    {
        AddFence(site);
        AddBelt(site);
        Scatter(site, 5.2f, spot => SowTree(site, spot), margin: 2);
        Scatter(
            site,
            4.2f,
            spot => site.Sow(Pick(site, Plants.Bush, Plants.RoseBush, Plants.Bush, Plants.Rock), spot, 0.9f)
        );
        Scatter(site, 1.7f, spot => site.Sow(GroundCoverAt(site, spot), spot));
    }

    private static void AddFence(Site site)
    {
        const float Stride = Furniture.FenceLength - 0.1f;
        var from = TownMap.Outward(0, TownMap.Extent);
        for (float bearing = 0; bearing < 365; bearing += 0.1f)
        {
            var to = TownMap.Outward(bearing, TownMap.Extent);
            if (from.DistanceTo(to) < Stride)
                continue;
            var middle = from.Facing(to).Offset(0, Stride / 2, 90);
            // The castle's own walls close the north.
            if (middle.Z < 0 || MathF.Abs(middle.X) > TownMap.CourtyardHalfWidth + 1)
                site.Put(Furniture.Fence, middle);
            from = to;
        }
        // The last boards fall short of the castle's side walls: hedges close the fence up to them.
        foreach (int side in new[] { -1, 1 })
        {
            float x = side * (TownMap.CourtyardHalfWidth + 0.7f + Plants.HedgeLength / 2);
            float z = MathF.Pow(MathF.Pow(TownMap.Extent, 5) - MathF.Pow(MathF.Abs(x), 5), 0.2f);
            site.Put(Plants.Hedge, new Spot(x, z));
        }
    }

    private static void AddBelt(Site site)
    {
        for (float bearing = 0; bearing < 360; bearing += 3.6f)
        {
            if (Terrain.FacesLake(bearing))
                continue;
            var spot = TownMap.Outward(bearing, TownMap.Extent + site.Chance.Range(3f, 7f));
            site.Sow(Pick(site, Trees.Pine, Trees.Pine, Trees.Oak, Trees.Poplar), spot, 1.2f);
        }
    }

    /// <summary>Visits the town on a grid of this spacing, each point shaken within its square.</summary>
    private static void Scatter(Site site, float spacing, Action<Spot> plant, float margin = 1)
    {
        for (float x = -TownMap.Extent; x < TownMap.Extent; x += spacing)
        for (float z = -TownMap.Extent; z < TownMap.Extent; z += spacing)
        {
            var spot = new Spot(x + spacing * site.Chance.Value, z + spacing * site.Chance.Value);
            if (TownMap.Reach(spot.X, spot.Z) < TownMap.Extent - margin)
                plant(spot);
        }
    }

    private static void SowTree(Site site, Spot spot)
    {
        if (TreasureMap.IsBeforeChest(spot))
            return;
        bool isInGrove = spot.DistanceTo(TownMap.Grove) < 20;
        site.Sow(isInGrove ? Trees.Pine : Pick(site, Trees.Oak, Trees.Oak, Trees.Maple, Trees.Poplar), spot);
    }

    /// <summary>Flowers grow in drifts of one colour, with grass between.</summary>
    private static Fixture GroundCoverAt(Site site, Spot spot)
    {
        if (Noise.Perlin(spot.X * 0.2f, spot.Z * 0.2f) < 0.48f)
            return spot.DistanceTo(TownMap.Grove) < 16 ? Pick(site, Plants.Tuft, Plants.Toadstools) : Plants.Tuft;
        float drift = Noise.Hash(Maths.FloorToInt(spot.X / 6), Maths.FloorToInt(spot.Z / 6));
        return Plants.Flowers[(int)(drift * Plants.Flowers.Length)];
    }

    private static Fixture Pick(Site site, params ReadOnlySpan<Fixture> choices) =>
        choices[site.Chance.Range(0, choices.Length)];
}
