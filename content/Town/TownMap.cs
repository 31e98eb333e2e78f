using System;
using System.Linq;
using Platform;

namespace Content;

/// <summary>Where the town's landmarks and streets lie. The main street runs north from the home garden to the castle.</summary>
internal static class TownMap
{
    /// <summary>How far the fence is from the middle, along either axis.</summary>
    public const float Extent = 48;

    public const float StreetWidth = 5.5f;
    public const float LaneWidth = 3.8f;
    public const float GardenRadius = 9.8f;
    public const float PlazaRadius = 9.2f;
    public const float MarketRadius = 8.5f;
    public const float ArenaRadius = 7.5f;
    public const float CourtyardHalfWidth = 12;

    public static readonly Spot Garden = new(0, -34);
    public static readonly Spot Start = Garden.Offset(0, -1.5f);
    public static readonly Spot Plaza = new(0, -2);
    public static readonly Spot Market = new(-36, -2, -90);
    public static readonly Spot Arena = new(36, -2, 90);
    public static readonly Spot Gate = new(0, 27);
    public static readonly Spot Courtyard = new(0, 39);
    public static readonly Spot Keep = new(0, 48);
    public static readonly Spot Pond = new(27, -33);
    public static readonly Spot Orchard = new(-28, -33);
    public static readonly Spot Mill = new(-30, 31);
    public static readonly Spot Grove = new(30, 31);

    /// <summary>The street that circles the plaza, from its southern crossing round by the west.</summary>
    public static readonly Spot[] RingStreet =
    [
        new(0, -20),
        new(-12, -19.8f),
        new(-21, -16.5f),
        new(-24, -9),
        new(-24, -2),
        new(-24, 5),
        new(-21, 12.5f),
        new(-12, 15.8f),
        new(0, 16),
        new(12, 15.8f),
        new(21, 12.5f),
        new(24, 5),
        new(24, -2),
        new(24, -9),
        new(21, -16.5f),
        new(12, -19.8f),
    ];

    public static readonly Spot[] PondLane = Oval(Pond, 9.2f, 7.4f);
    public static readonly Spot[] OrchardLane = Oval(Orchard, 8.4f, 7);
    public static readonly Spot[] MillLane = Oval(Mill, 7, 7);
    public static readonly Spot[] GroveLane = Oval(Grove, 7.5f, 7);

    /// <summary>The eleven pedestals of the home garden, in two arcs that leave the way north and the camera's place free.</summary>
    public static readonly Spot[] Pedestals =
    [
        .. Enumerable.Range(0, 11).Select(type => Garden.Around((type % 2 == 0 ? -1 : 1) * (30 + type / 2 * 26), 7.6f)),
    ];

    public static readonly Spot[] Kiosks = [Market.Around(-42, 6.8f), Market.Around(0, 6.8f), Market.Around(42, 6.8f)];

    /// <summary>How far out a point lies in a measure that is <see cref="Extent"/> all along the fence, a rounded square.</summary>
    public static float Reach(float x, float z) =>
        MathF.Pow(MathF.Pow(MathF.Abs(x), 5) + MathF.Pow(MathF.Abs(z), 5), 0.2f);

    /// <summary>The spot at a bearing from the middle of the town and at a <see cref="Reach"/>.</summary>
    public static Spot Outward(float bearing, float reach)
    {
        var (sin, cos) = MathF.SinCos(bearing * Maths.Deg2Rad);
        float distance = reach / Reach(sin, cos);
        return new(sin * distance, cos * distance, bearing + 180);
    }

    private static Spot[] Oval(Spot center, float halfWidth, float halfDepth) =>
        [.. new Spot().Circle(8, 1).Select(unit => center.Offset(unit.X * halfWidth, unit.Z * halfDepth))];
}
