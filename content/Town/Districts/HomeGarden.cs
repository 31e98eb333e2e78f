/*
 * Lays out the starting garden in circles round TownMap.Garden: paving, a lane to the south, a
 * hedge with two openings, flowers by the pedestals and cherry trees outside. Positions are mostly
 * given as a bearing and a distance, with bearing 0 to the north.
 */
using System.Linq;
using static Content.TownColors;

namespace Content;

/// <summary>The hedged garden where the player starts, among the monsters' pedestals.</summary>
internal static class HomeGarden
{
    private const int HedgeCount = 21;

    public static void Add(Site site)
    {
        var garden = TownMap.Garden;
        site.Square(garden, (Mosaic, 1.3f), (White, 1.7f), (Cobble, 4.7f), (Clay, 5.3f));
        site.Lane(loops: false, garden.Offset(0, -4), garden.Offset(0, -10.5f));
        foreach (var pedestal in TownMap.Pedestals)
            site.Reserve(pedestal, 1.2f);

        // The hedge opens to the street in the north and to the cottage in the south.
        var hedges = garden.Circle(HedgeCount, TownMap.GardenRadius, firstBearing: 180f / HedgeCount + 180).ToArray();
        // This tests the town's X, not the distance from the garden's middle, so it relies on the
        // garden lying on X = 0.
        site.Put(Plants.Hedge, hedges.Where(spot => float.Abs(spot.X) > 4));
        site.Put(
            Furniture.GatePost,
            garden.Around(-21.5f, TownMap.GardenRadius),
            garden.Around(21.5f, TownMap.GardenRadius)
        );
        site.Put(Furniture.Mailbox, garden.Around(160, 7.4f));
        site.Put(Furniture.Planter, garden.Around(166, 10.1f), garden.Around(-166, 9.9f), garden.Around(148, 8.4f));

        // The three clumps at a pedestal share one kind of flower, and the kinds repeat when there
        // are more pedestals than kinds.
        foreach (var (index, pedestal) in TownMap.Pedestals.Index())
        foreach (
            var offset in new[]
            {
                pedestal.Offset(1.55f, 0.9f),
                pedestal.Offset(-1.75f, -0.2f),
                pedestal.Offset(1.8f, -0.4f),
            }
        )
            site.Put(Plants.Flowers[index % Plants.Flowers.Length], offset);
        site.Root.ShedPetals(garden, 2 * TownMap.GardenRadius);
        site.Reserve(garden, TownMap.GardenRadius);
        site.Put(
            Trees.Cherry,
            garden.Around(-85, 12.3f),
            garden.Around(100, 12.3f),
            garden.Around(-135, 12.6f),
            garden.Around(140, 12.6f)
        );
    }
}
