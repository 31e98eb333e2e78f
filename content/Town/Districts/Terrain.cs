/*
 * Shapes the land and colours it by height and noise. PointAt is the single source of ground
 * height: Ground samples it over the rings, and Woods stands its pines on it. Add lays the ground,
 * then one model of woods and mountain per sector, and last floods the lake with a flat sheet that
 * shows only where the ground dips below it. Draped also serves Paving and Plaza, and Paving's
 * levels count on the town's ground being exactly 0.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;
using static Content.TownColors;

namespace Content;

/// <summary>The ground: level within the fence, with wooded hills, a lake and far mountains round it.</summary>
internal static class Terrain
{
    private const int Sectors = 12;
    private const float SectorAngle = 360f / Sectors;
    private const float TurfSize = 7;
    private const float WaterLevel = -0.5f;
    private const float LakeBearing = 135;

    /// <summary>The reach of each ring of the ground's mesh.</summary>
    private static readonly float[] Rings = [0, 17, 29, 40, 50, 53, 57, 63, 71, 80, 90, 102, 120];

    public static void Add(Site site)
    {
        site.Lay(Ground, Surfaces.Turf);
        // Each pass of foreach has its own sector variable, so a delegate run later still sees its
        // own number; a for loop would share one.
        foreach (int sector in Enumerable.Range(0, Sectors))
            site.Lay(() => Woods(sector) + Mountain(sector));
        site.Flood(Lake);
    }

    /// <summary>Whether the view from the fence at this bearing is over the water.</summary>
    public static bool FacesLake(float bearing) => MathF.Abs(bearing - LakeBearing) < 24;

    /// <summary>
    /// Grass is the colour at a patch of 0.5, where both branches meet; 0.4 goes 0.3 of the way to
    /// DeepGrass. Sand is complete 0.2 below level ground, Needle at a height of 18.
    /// </summary>
    private static Color ColorAt(Vector3 point)
    {
        float patch = Noise.Perlin(point.X * 0.06f + 3.3f, point.Z * 0.06f + 8.7f);
        var meadow =
            patch < 0.5f
                ? Color.Lerp(Grass, DeepGrass, (0.5f - patch) * 3)
                : Color.Lerp(Grass, SunnyGrass, (patch - 0.5f) * 4);
        return Color.Lerp(Color.Lerp(meadow, Needle, point.Y / 18), Sand, -point.Y * 5);
    }

    /// <summary>With a texture of this size laid on from above, so that it runs on from one piece of ground to the next.</summary>
    public static Shape Draped(this Shape ground, float size = TurfSize) =>
        ground.Map(v => v with { Uv = new Vector2(v.Position.X, v.Position.Z) / size });

    /// <summary>
    /// Hills grow from a reach of 57 to 97 and are cut off at 0, so low noise leaves flat ground.
    /// The lake then pulls the height toward -1.6: fully within 24 degrees of its bearing and
    /// reaches of 55 to 76, not at all beyond 42 degrees or outside 50 to 96. Bearings don't wrap,
    /// so pass 0 to 360.
    /// </summary>
    private static Vector3 PointAt(float bearing, float reach)
    {
        var point = TownMap.Outward(bearing, reach).Position;
        float rolling = Noise.Perlin(point.X * 0.035f + 1.7f, point.Z * 0.035f + 5.2f);
        float hills = Maths.SmoothStep(0, 1, (reach - 57) / 40) * (26 * rolling - 4);
        float lake =
            Maths.SmoothStep(0, 1, (42 - MathF.Abs(bearing - LakeBearing)) / 18)
            * Maths.SmoothStep(0, 1, (reach - 50) / 5)
            * Maths.SmoothStep(0, 1, (96 - reach) / 20);
        return point.WithY(Maths.Lerp(MathF.Max(hills, 0), -1.6f, lake));
    }

    private static Shape Ground() =>
        Shape
            .Sheet(Rings.Length - 1, 54, (u, v) => PointAt(360 * v, RingAt(u)))
            .Map(v => v.Position.Y == 0 ? v with { Normal = Vectors.Up } : v)
            .Painted(ColorAt)
            .Draped();

    /// <summary>
    /// Turns 0 to 1 into a reach, with the rings evenly spaced: 0.125 gives 1.5, halfway from 17 to
    /// 29, so 23. The Min keeps an input of 1 in the last band.
    /// </summary>
    private static float RingAt(float outward)
    {
        float at = outward * (Rings.Length - 1);
        int inner = Math.Min((int)at, Rings.Length - 2);
        return Maths.Lerp(Rings[inner], Rings[inner + 1], at - inner);
    }

    /// <summary>
    /// Squaring u crowds the rows toward the shore: reaches of 50, 55, 70 and 95.
    /// </summary>
    private static Shape Lake() =>
        Shape
            .Sheet(
                3,
                8,
                (u, v) =>
                    TownMap.Outward(LakeBearing + 90 * (v - 0.5f), Maths.Lerp(50, 95, u * u)).Position.WithY(WaterLevel)
            )
            .Painted(p => Color.Lerp(Shallows, Water.Lighter(0.15f), (TownMap.Reach(p.X, p.Z) - 52) / 12))
            .Draped(14);

    private static Shape Woods(int sector)
    {
        // Seeded by sector and created on each call, so rebuilding the model gives the same trees.
        var chance = new ChanceSource(sector);
        var pine = Trees.Boughs(near: false, tiers: 2).At(0, -1.6f, 0);
        return Shape.Repeat(
            22,
            i =>
            {
                float bearing = (sector + chance.Value) * SectorAngle;
                // The power draws trees toward the town: 0.5 becomes about 0.31, a reach near 69.
                // Facing the lake they start at 82, on the far shore.
                var point = PointAt(
                    bearing,
                    Maths.Lerp(FacesLake(bearing) ? 82 : 57, 95, MathF.Pow(chance.Value, 1.7f))
                );
                return point.Y < 0 ? Shape.Nothing : pine.Scaled(chance.Range(1f, 1.6f)).At(point);
            }
        );
    }

    private static Shape Mountain(int sector)
    {
        float height = 36 + 22 * Noise.Hash(sector, 3);
        var rock = Color.Hex("#6f8fd0");
        // The pattern is chosen before scaling, so its heights are fractions of the peak; only
        // mountains taller than 44 get a white top.
        return Shape
            .Lathe(7, (1.35f, 0), (0.62f, 0.5f), (0.27f, 0.78f), (0, 1))
            .Lumpy(0.14f, 2.3f, sector)
            .Faceted()
            .Patterned(p => p.Y > 0.76f && height > 44 ? White : Color.Lerp(DarkNeedle, rock, p.Y * 2))
            .Scaled(height)
            .At(new Spot().Around((sector + 0.5f) * SectorAngle, 185).Position.WithY(-4));
    }
}
