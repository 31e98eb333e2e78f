/*
 * Paves the central square, stands a two-tiered fountain on it and rings it with lamps, benches
 * and planters. Add lays the paving, makes the basin solid and puts the Fountain fixture down,
 * then passes the placed object to AddWater, which hangs the moving water and particles on it.
 * Those children use the fountain's own coordinates, so their heights and radii must follow the
 * profiles in the Fountain model.
 */
using System.Numerics;
using Platform;
using static Content.TownColors;

namespace Content;

/// <summary>The round square in the middle of the town, with its fountain.</summary>
internal static class Plaza
{
    private const float BasinRadius = 3;
    private const float BowlHeight = 1.9f;

    private static readonly Fixture Fountain = new(
        "Fountain",
        near =>
        {
            // The stem, pool and egg use three quarters of this: 12 sides near and 6 far.
            int sides = near ? 16 : 8;
            var basin =
                Shape.Lathe(sides, (BasinRadius, 0), (BasinRadius - 0.1f, 0.5f)).Painted(Stone)
                + Shape
                    .Lathe(
                        sides,
                        (BasinRadius - 0.1f, 0.5f),
                        (BasinRadius + 0.1f, 0.56f),
                        (BasinRadius, 0.75f),
                        (BasinRadius - 0.4f, 0.75f),
                        (BasinRadius - 0.45f, 0.4f)
                    )
                    .Painted(White);
            var stem = Shape
                .Lathe(
                    sides * 3 / 4,
                    (0.8f, 0.4f),
                    (0.35f, 0.9f),
                    (0.35f, 1.3f),
                    (1.3f, 1.65f),
                    (1.5f, BowlHeight + 0.05f),
                    (1.3f, BowlHeight + 0.05f)
                )
                .Shaded(Stone, White);
            // The pool lies 0.05 below the bowl's rim and is 0.05 wider than the rim's inner edge,
            // so its border is tucked underneath.
            var pool = Shape.Disc(1.35f, sides * 3 / 4).Painted(Shallows).At(0, BowlHeight, 0);
            var egg = Shape
                .SmoothLathe(sides * 3 / 4, near ? 7 : 4, (0, 0), (0.45f, 0.3f), (0.38f, 0.8f), (0, 1.15f))
                .Shaded(Orange, Gold.Lighter(0.4f));
            return basin
                + stem
                + pool
                + Shape.Lathe(6, (0.45f, BowlHeight), (0.2f, 2.2f), (0.4f, 2.5f)).Painted(White)
                + egg.At(0, 2.35f, 0);
        }
    );

    public static void Add(Site site)
    {
        var plaza = TownMap.Plaza;
        site.Square(plaza, (Mosaic, 4.2f), (Cobble, 7.4f), (Clay, 8.2f), (Cobble, TownMap.PlazaRadius));
        // Put only records and shows the fountain; this is what blocks the walker, with boxes
        // turned in steps of 30 degrees to approximate the round basin.
        site.Obstruct(plaza, BasinRadius);
        AddWater(site.Put(Fountain, plaza));
        // For the quarter at 45 the lamps stand at 23 and 67, the bench at 34 and the planter at
        // 58. Between 67 and 113 nothing is placed, which keeps the mouth of a street open.
        foreach (int quarter in new[] { 45, 135, 225, 315 })
        {
            site.Put(Furniture.Lamp, plaza.Around(quarter - 22, 9.7f), plaza.Around(quarter + 22, 9.7f));
            site.Put(Furniture.Bench, plaza.Around(quarter - 11, 8.7f));
            site.Put(Furniture.Planter, plaza.Around(quarter + 13, 8.8f));
        }
    }

    private static void AddWater(SceneObject fountain)
    {
        // With a radius of 2.7 the water runs into the basin's wall, whose inner face is at about
        // 2.57 at this height, so no gap shows at the edge.
        var surface = Shape.Mesh(
            "Fountain water",
            () => Shape.Disc(BasinRadius - 0.3f, 16).Painted(Shallows).Draped(3)
        );
        fountain.AddModel(surface, default, 0.55f, material: Surfaces.Ripples).Ripple();

        var stream = Shape.Mesh(
            "Streams",
            () =>
                Shape
                    .Tube(
                        4,
                        4,
                        (0, BowlHeight + 0.05f, 1.35f, 0.07f),
                        (0, 1.85f, 1.8f, 0.08f),
                        (0, 1.3f, 2.05f, 0.09f),
                        (0, 0.55f, 2.15f, 0.11f)
                    )
                    .Shaded(White, Shallows)
                    .Glowing(0.7f)
                    .Around(6)
        );
        fountain.AddModel(stream, default, seenWithin: 45).Pulse(new Vector3(0.015f, 0, 0.015f), 0.5f);
        // Six feet at 2.15 match the six streams and the radius at which each tube ends; change
        // them together.
        foreach (var foot in new Spot().Circle(6, 2.15f))
        {
            var splash = fountain
                .Burst(ParticleSprites.Disc, new(White, Shallows), speed: 0.9f, size: 0.16f)
                .Always(10)
                .Moved(foot.X, 0.6f, foot.Z);
            (splash.Velocity, splash.DrawDistance) = (new Vector3(0, 1.8f, 0), 30);
        }
        // The jet starts just under the egg's tip, at 2.35 + 1.15 = 3.5. Without drag, a launch of
        // 2.6 against a gravity of 7 climbs about 0.48 before it falls.
        var jet = fountain
            .Burst(ParticleSprites.Disc, new(White, Shallows), speed: 1.1f, size: 0.17f)
            .Always(45)
            .Moved(0, 3.45f, 0);
        (jet.Velocity, jet.Drag, jet.Gravity, jet.Lifetime) = (new Vector3(0, 2.6f, 0), 0, 7, 1.15f);
    }
}
