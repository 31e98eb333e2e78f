/*
 * Builds the lakeside park, chiefly an oval pond. Shapes and positions for the pond are made on a
 * unit circle and then stretched: Oval does this for the water and the kerb, Shore for whatever
 * stands or swims there, so both follow HalfWidth and HalfDepth. Add lays water and kerb, blocks
 * the pond to walkers, then adds plants and ducks, and lastly the pavilion, benches, lamps and
 * trees around it.
 */
using System.Linq;
using System.Numerics;
using Platform;
using static Content.TownColors;

namespace Content;

/// <summary>The park by the lake: a pond with ducks, reeds and lilies, and a pavilion.</summary>
internal static class Park
{
    private const float HalfWidth = 5.8f;
    private const float HalfDepth = 4.1f;

    private static readonly Fixture Pavilion = Fixture
        .Built(
            "Pavilion",
            // As high as its railing: a lens that comes in over that, under the faded roof, is not in anything solid.
            new(3.8f, 1.2f, 3.8f),
            near =>
            {
                // A rail is 1.9 long, the side of a hexagon whose corners are 1.9 from the middle,
                // and sits at 1.65, since 1.9 times cos 30 is about 1.645. A new radius must
                // change all three. A row of 0 leaves out the balusters from afar.
                var railing =
                    Shape.Box(1.9f, 0.1f, 0.1f).At(0, 1.1f, 0)
                    + Joinery.Pole(0.04f, 0.8f, 3).Row(near ? 4 : 0, 0.4f).At(0, 0.3f, 0);
                // The post is moved out before it is turned, so the 30 degrees swing it round the
                // middle to a corner, between two rails.
                var frame =
                    Joinery.Pole(0.11f, 3).At(0, 0, 1.9f).Turned(0, 30, 0).Around(6)
                    + railing.At(0, 0, 1.65f).Around(6);
                return Building.OfStone(Shape.Column(2.3f, 2.2f, 0.3f, 6).Turned(0, 30, 0).Faceted().Painted(Stone))
                    + frame.Painted(White)
                    + Joinery.Spire(near, 2.8f, 2.2f, 6, Teal).At(0, 2.9f, 0);
            }
        )
        .LookedThrough();

    private static readonly Mesh Reeds = Shape.Mesh(
        "Reeds",
        () =>
            Plants.Blades(9, 1.2f, DarkLeaf, Leaf).Scaled(1.3f, 1, 1.3f)
            + Shape.Repeat(
                3,
                i =>
                    (
                        Joinery.Pole(0.02f, 1.1f, 3).Painted(Leaf)
                        + Shape.Ball(0.07f, 0.22f, 0.07f, 5).Painted(Timber).At(0, 1.2f, 0)
                    ).Turned(11, i * 120, 0)
            )
    );

    private static readonly Mesh Duck = Shape.Mesh(
        "Duck",
        () =>
            Shape
                .Tube(7, 3, (0, 0.3f, -0.42f, 0), (0, 0.12f, -0.15f, 0.22f), (0, 0.1f, 0.12f, 0.24f))
                .Painted(Gold.Lighter(0.3f))
            + Shape.Ball(0.18f, 7).Painted(Gold.Lighter(0.4f)).At(0, 0.43f, 0.2f)
            + Shape.Ball(0.09f, 0.04f, 0.12f, 5).Painted(Orange).At(0, 0.4f, 0.39f)
            + Shape.Ball(0.035f, 4).Painted(Iron).At(0.11f, 0.49f, 0.32f).Mirrored()
    );

    public static void Add(Site site)
    {
        var pond = TownMap.Pond;
        // A share of 1 is the water's edge: 0.95 stands just inside it and 1.03 on the kerb.
        Spot Shore(Spot unit, float share) =>
            pond.Offset(unit.X * HalfWidth * share, unit.Z * HalfDepth * share, unit.Yaw);
        // Height is scaled by 1, so the profiles' heights stay in real units while their radii are
        // shares of the pond.
        Shape Oval(Shape round, float level) => round.Scaled(HalfWidth, 1, HalfDepth).At(pond.Position.WithY(level));

        var water = () =>
            Shape
                .Lathe(24, (1, 0), (0.75f, 0), (0, 0))
                .Painted(p => Color.Lerp(Water.Lighter(0.2f), Shallows, (p.Length() - 0.6f) * 2.5f));
        site.Flood(() => Oval(water(), 0.03f).Draped(5));
        // A kerb knee-high, so that the water, which nobody can walk into, looks as closed as it is.
        site.Lay(() =>
            Oval(
                Shape
                    .Lathe(
                        24,
                        (1.13f, 0),
                        (1.13f, 0.36f),
                        (1.1f, 0.48f),
                        (1.01f, 0.48f),
                        (0.98f, 0.36f),
                        (0.98f, 0.02f)
                    )
                    .Shaded(Stone.Darker(0.2f), Stone.Lighter(0.2f)),
                0
            )
        );
        // Three overlapping circles stand in for the oval. With radii of 4.1, 4.4 and 4.1 they
        // reach 6.1 to the sides and 4.4 in depth, a little past the water's 5.8 and 4.1.
        foreach (float aside in new[] { -2f, 0, 2 })
            site.Obstruct(pond.Offset(aside, 0), HalfDepth + (aside == 0 ? 0.3f : 0));

        // Of the 14 places, 0, 3, 6, 9 and 12 get reeds, 1, 5 and 13 stay bare, and the other six
        // get rocks, which keeps the shore irregular.
        foreach (var (index, unit) in new Spot().Circle(14, 1, firstBearing: 10).Index())
            if (index % 3 == 0)
                site.Root.AddModel(Reeds, Shore(unit, 0.95f), seenWithin: 35)
                    .Sway(new Vector3(3, 0, 6), 2.4f + index * 0.1f);
            else if (index % 4 != 1)
                site.Put(Plants.Rock, Shore(unit, 1.03f), 0.45f + 0.3f * Noise.Hash(index));
        var lily = new Fixture(
            "Lily",
            () =>
                Shape.Disc(0.42f, 8).Where(p => p.X < 0 || p.Z < 0.15f).Painted(Leaf).At(0, 0.05f, 0)
                + Plants.Bloom(Pink, 0.22f).At(0, 0.09f, 0)
        );
        // Lilies lie at 0.18 or 0.78 of the way out, which leaves the ducks' ring at 0.52 between
        // them.
        site.Put(lily, new Spot().Circle(7, 1).Select((unit, i) => Shore(unit, i % 3 == 0 ? 0.18f : 0.78f)));

        var swim = site.Root.AddCircuit(new Spot().Circle(6, 1).Select(unit => Shore(unit, 0.52f)), 0.03f);
        foreach (int place in Enumerable.Range(0, 3))
        {
            // The last argument, 3, 2 and 1, spaces the ducks along the shared circuit; place 0 is
            // the large one.
            var duck = site.Root.AddModel(Duck, pond, seenWithin: 35).Follow(swim, 0.5f, 3 - place);
            duck.Transform.LocalScale = new Vector3(place == 0 ? 1.2f : 0.75f);
            duck.Sway(new Vector3(4, 0, 5), 1.1f + place * 0.2f);
        }

        site.Root.ShedPetals(pond, 22);
        site.Put(Pavilion, new Spot(40.5f, -24));
        site.Put(Furniture.Bench, pond.Around(5, 10.2f), pond.Around(95, 12), pond.Around(185, 10.2f));
        site.Put(Furniture.Lamp, pond.Around(20, 10.3f), pond.Around(80, 11.7f), pond.Around(205, 10.5f));
        site.Put(Trees.Cherry, pond.Around(40, 12.6f), pond.Around(105, 14.5f), pond.Around(228, 13));
    }
}
