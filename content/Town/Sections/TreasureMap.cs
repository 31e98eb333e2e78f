using System.Linq;
using Platform;
using static Zorhaven.ResourceBox;

namespace Content;

/// <summary>Where the town's boxes, guarded chests and loose pickups lie.</summary>
internal static class TreasureMap
{
    /// <summary>In the order of their ids, which the saved game remembers; later ones are better guarded.</summary>
    private static readonly Spot[] Chests =
    [
        new Spot(-38.5f, -40).Facing(TownMap.Orchard),
        new Spot(38.5f, -41).Facing(TownMap.Pond),
        new Spot(-39.5f, 39.5f).Facing(TownMap.Mill),
        new Spot(39.5f, 39.5f).Facing(TownMap.Grove),
        new Spot(18, 42.5f, 180),
    ];

    private static readonly (AdType Kind, Spot Spot)[] TownBoxes =
    [
        (AdType.None, new(-7, -15.6f, 160)),
        (AdType.None, new(5.4f, 11.4f, -90)),
        (AdType.None, new(25.3f, -22.6f, -90)),
        (AdType.None, new(-28.2f, 20.5f, 110)),
        (AdType.Interstitial, new(13.3f, -6.2f, 0)),
        (AdType.Interstitial, new(-26.3f, -22.4f, 90)),
        (AdType.Interstitial, new(20, 30, 90)),
        (AdType.Rewarded, new(-28.6f, 5.6f, 90)),
        (AdType.Rewarded, new(28.2f, 7.8f, -90)),
        (AdType.Rewarded, new(6.2f, 20.8f, 180)),
    ];

    /// <summary>Trails of coins lead along the streets and into the lanes.</summary>
    private static readonly Spot[] Coins =
    [
        .. Trail(new(0, -16.5f)),
        .. Trail(new(-14, -2, -90)),
        .. Trail(new(14, -2, 90)),
        .. Trail(new(0, 9)),
        .. Trail(new(-22, -21, 190)),
        .. Trail(new(21.4f, -21, 180)),
        .. Trail(new(-23.7f, 18, -20)),
        .. Trail(new(23.7f, 18, 20)),
    ];

    private static readonly Spot[] Gems =
    [
        TownMap.OrchardLane[4],
        TownMap.PondLane[4],
        TownMap.MillLane[0],
        TownMap.GroveLane[0],
    ];

    /// <summary>Keeps the greenery off them, and off the way to them.</summary>
    public static void Reserve(Site site)
    {
        foreach (var chest in Chests)
        {
            site.Square(chest.Offset(0, 1), (TownColors.Stone, 3));
            site.Reserve(chest.Offset(0, 4), 2.5f);
        }
        foreach (var (_, spot) in TownBoxes)
            site.Reserve(spot, 1.6f);
    }

    /// <summary>Whether a tree here would stand between the camera and a player who faces a chest's guard.</summary>
    public static bool IsBeforeChest(Spot spot) => Chests.Any(chest => chest.Offset(0, 8).DistanceTo(spot) < 7);

    public static void Add(SceneObject section)
    {
        foreach (var (id, spot) in Chests.Index())
            Boxes.AddGuardedChest(section, id, spot.Position, spot.Yaw);
        foreach (var (kind, spot) in TownBoxes)
            Boxes.AddTownBox(section, kind, spot.Position, spot.Yaw);
        foreach (var spot in Coins)
            Pickups.AddGenerator(section, spot.Position);
        foreach (var spot in Gems)
            Pickups.AddGenerator(section, spot.Position, isGem: true);
    }

    private static Spot[] Trail(Spot first) => [.. Enumerable.Range(0, 3).Select(i => first.Offset(0, 1.8f * i))];
}
