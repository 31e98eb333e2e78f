/*
 * Stages the part of the town that is open to roam: the trainers' paths, the circles that stand
 * for named areas, and the treasure. Add builds them in that order under one "Explore" object,
 * then returns the section component, which TownScene hands to its controller. Positions come from
 * TownMap, and since neither "Explore" nor "Paths" is moved, they serve unchanged as local
 * positions.
 */
using System.Collections.Generic;
using System.Linq;
using Halcen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The open town: the trainers' rounds, the named areas and the things to find.</summary>
internal static class ExploreStaging
{
    /// <summary>
    /// The loop in Add needs nothing but a row here to make an area. The circles do not overlap:
    /// the closest pair, home and park, have centres about 27 apart and radii that sum to 21.8.
    /// </summary>
    private static readonly (string Name, Spot Center, float Radius)[] Areas =
    [
        ("home", TownMap.Garden, TownMap.GardenRadius),
        ("plaza", TownMap.Plaza, TownMap.PlazaRadius),
        ("market", TownMap.Market, TownMap.MarketRadius),
        ("arena", TownMap.Arena, TownMap.ArenaRadius),
        ("camp", TownMap.Courtyard, TownMap.CourtyardHalfWidth),
        ("park", TownMap.Pond, 12),
        ("orchard", TownMap.Orchard, 11),
        ("mill", TownMap.Mill, 11),
        ("grove", TownMap.Grove, 11),
    ];

    public static ExploreSection Add(SceneObject environment)
    {
        var section = environment.AddChild("Explore");
        AddRounds(section.AddChild("Paths"));
        foreach (var (name, center, radius) in Areas)
        {
            var area = section.AddChild("Area " + name, center);
            area.Add(new AreaTrigger { areaName = name, triggerDetector = area.AddRoundZone(radius) });
        }
        TreasureMap.Add(section);
        return section.Add<ExploreSection>();
    }

    private static void AddRounds(SceneObject paths)
    {
        // The first trainer appears on the last point and strolls up to the garden gate, facing the player.
        AddPath(
            paths,
            "Tutorial",
            NavigationPath.PathType.OneTime,
            [TownMap.Start.Offset(0, 11), TownMap.Start.Offset(0, 14)]
        ).isTurorialPath = true;

        Round("Fountain", TownMap.Plaza.Circle(8, 6.2f));
        // The market's heading is west (yaw -90), so a negative step ahead shifts this circle
        // east, to x -33.5. Its westernmost point, at x -36.9, stays clear of the middle kiosk's
        // mat, centred on x -40.5.
        Round("Market", TownMap.Market.Offset(0, -2.5f).Circle(5, 3.4f));
        Round("Pond", TownMap.PondLane);
        Round("Orchard", TownMap.OrchardLane);
        Round("Mill", TownMap.MillLane);
        Round("Grove", TownMap.GroveLane);
        Round("Ring street", TownMap.RingStreet);
        Beat("South street", [new(1.2f, -19), new(1.2f, -14.5f), new(1.2f, -10)]);
        Beat("North street", [new(-1.2f, 6), new(-1.2f, 10.5f), new(-1.2f, 15)]);
        Beat("West street", [new(-9, -3), new(-16, -3), new(-23, -3)]);
        Beat("East street", [new(9, -1), new(16, -1), new(23, -1)]);
        // A range leaves out its end, so [0..4] takes points 0 to 3. The four bends skip points 4,
        // 8 and 12, which lie due west, north and east of the plaza.
        Beat("South-west bend", TownMap.RingStreet[0..4]);
        Beat("North-west bend", TownMap.RingStreet[5..8]);
        Beat("North-east bend", TownMap.RingStreet[9..12]);
        Beat("South-east bend", TownMap.RingStreet[13..]);

        void Round(string name, IEnumerable<Spot> points) =>
            AddPath(paths, name, NavigationPath.PathType.LoopCyrcle, points);
        void Beat(string name, Spot[] points) => AddPath(paths, name, NavigationPath.PathType.LoopPingpong, points);
    }

    private static NavigationPath AddPath(
        SceneObject paths,
        string name,
        NavigationPath.PathType type,
        IEnumerable<Spot> points
    )
    {
        var path = paths.AddChild(name);
        // Facing replaces whatever yaw the point came with, such as the inward look that Circle
        // gives. The first tutorial point lies 11 north of Start, so it gets atan2(0, -11), or 180
        // degrees: due south.
        foreach (var (index, point) in points.Index())
            path.AddChild($"Point {index}", point.Facing(TownMap.Start)).Add<NavigationPoint>();
        return path.Add(new NavigationPath { type = type });
    }
}
