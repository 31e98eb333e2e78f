/*
 * Places the windmill, fields, haystacks, well and orchard of the western side. The static
 * fixtures and meshes describe the models, and many take a near flag to build a simpler shape for
 * the distance. Add puts them at fixed spots and hands each field to AddField, which lays the
 * furrows and then sets one plant per grid cell. The sails are a separate mesh hung on the placed
 * mill, so that they can spin while the tower stands still.
 */
using System.Numerics;
using Platform;
using static Content.Joinery;
using static Content.TownColors;

namespace Content;

/// <summary>The west of the town: the orchard in the south, and the windmill among its fields in the north.</summary>
internal static class Farmland
{
    private const float HubHeight = 7.4f;

    /// <summary>
    /// Each lathe starts at the radius and height where the one below ends, so a change to one
    /// profile point must be made in its neighbour too. The portholes follow the wall: it narrows
    /// by 0.7 over 4.1, about 9 degrees, and at height 4.6 its radius is about 2.11, just behind
    /// their 2.12.
    /// </summary>
    private static readonly Fixture Windmill = Fixture.Built(
        "Windmill",
        new(4.8f, 9, 4.8f),
        near =>
            Building.OfStone(Shape.Lathe(10, (2.8f, 0), (2.55f, 2.6f)).Painted(Stone))
            + Shape.Lathe(10, (2.55f, 2.6f), (2.9f, 2.7f), (2.9f, 2.9f), (2.4f, 2.9f)).Painted(Timber)
            + Shape.Lathe(10, (2.4f, 2.9f), (1.7f, 7)).Painted(Cream)
            + Spire(near, 2.4f, 3, 10, Red).At(0, 7, 0)
            + Door(near, Teal).At(0, 0, 2.7f)
            + Porthole(near, 0.5f).Turned(-9, 0, 0).At(0, 4.6f, 2.12f).Around(5)
    );

    private static readonly Mesh Sails = Shape.Mesh(
        "Sails",
        () =>
        {
            // Five panels 0.62 high at steps of 0.68 leave gaps of 0.06 between them; the even
            // ones are white, so both ends of the sail are.
            var canvas = Shape
                .Repeat(
                    5,
                    i =>
                        Panel(1.25f, 0.62f)
                            .Painted(i % 2 == 0 ? White : Red.Lighter(0.2f))
                            .At(0.7f, 1.5f + 0.68f * i, 0)
                )
                .TwoSided();
            // An arm is 4.7 long and the hub 7.4 up, so the tips pass 2.7 above the mill's base.
            var sail = Block(0.18f, 4.7f, 0.18f).Painted(Timber) + canvas.Turned(0, 12, 0);
            return Shape.Repeat(4, i => sail.Turned(0, 0, 90 * i))
                + Shape.Tube(6, 1, (0, 0, -1.4f, 0.25f), (0, 0, 0.1f, 0.35f)).Painted(Gold);
        }
    );

    private static readonly Fixture Haystack = new(
        "Haystack",
        near =>
            Shape
                .SmoothLathe(near ? 9 : 5, near ? 5 : 3, (1.05f, 0), (1.1f, 0.7f), (0.6f, 1.5f), (0, 1.8f))
                .Shaded(Orange.Lighter(0.2f), Gold.Lighter(0.5f)) + Pole(0.05f, 2.3f, 3).Painted(Timber)
    )
    {
        Room = 1.3f,
        Post = 1,
    };

    private static readonly Fixture Pumpkin = new(
        "Pumpkin",
        () =>
            Shape.Ball(0.42f, 0.33f, 0.42f, 8).Shaded(Orange.Darker(0.2f), Orange.Lighter(0.2f)).At(0, 0.28f, 0)
            + Pole(0.05f, 0.75f, 3).Painted(DarkLeaf)
            + Plants.Blades(3, 0.5f, DarkLeaf, Leaf).Scaled(3, 0.6f, 3)
    );

    /// <summary>
    /// The far version has fewer blades but spreads them wider, 3 against 1.7, so that the field
    /// still looks filled.
    /// </summary>
    private static readonly Fixture Wheat = new(
        "Wheat",
        near => Plants.Blades(near ? 8 : 3, 0.95f, Gold.Darker(0.1f), Cream).Scaled(near ? 1.7f : 3, 1, near ? 1.7f : 3)
    );

    /// <summary>
    /// The water disc is wider than the shaft, 0.75 against 0.7, which buries its edge in the
    /// stone. The posts stand 0.85 from the middle, on the rim between 0.7 and 1.
    /// </summary>
    private static readonly Fixture Well = Fixture.Built(
        "Well",
        new(1.9f, 1, 1.9f),
        near =>
            Building.OfStone(Shape.Lathe(8, (1, 0), (1, 0.9f), (0.7f, 0.9f), (0.7f, 0.5f)).Painted(Stone))
            + (Shape.Disc(0.75f, 8).Painted(Water).At(0, 0.55f, 0) + Pole(0.08f, 2.2f, 4).Row(2, 1.7f).Painted(Timber))
            + GableRoof(near, 1, 0.75f, 1.5f, new(Timber, Red, Gold)).Turned(90).At(0, 2.1f, 0)
    );

    public static void Add(Site site)
    {
        var mill = TownMap.Mill.Facing(TownMap.Plaza);
        // The spot is in the mill's own frame, so the sails turn with its facing and stay 2.9 in
        // front of its axis.
        var sails = site.Put(Windmill, mill).AddModel(Sails, new Spot(0, 2.9f), HubHeight);
        sails.Add<SeeThrough>();
        sails.Spin(new Vector3(0, 0, 28));
        AddField(site, Wheat, new Spot(-42.5f, 24, 90), 9, 4, 0.9f);
        AddField(site, Wheat, new Spot(-25, 43), 9, 4, 0.9f);
        AddField(site, Pumpkin, new Spot(-17.3f, 34, 90), 5, 2, 1.5f);
        site.Put(Haystack, new Spot(-36, 19.5f), new Spot(-34.1f, 18.6f), new Spot(-18.5f, 41));

        var orchard = TownMap.Orchard;
        site.Put(Well, orchard);
        // Low, since the camera passes here on the way to the chest.
        site.Put(Plants.RoseBush, orchard.Around(-34, 4), orchard.Around(56, 4.2f), orchard.Around(140, 4));
        site.Put(
            Trees.Apple,
            new Spot(-16.5f, -38),
            new Spot(-20.5f, -43),
            new Spot(-27, -44),
            new Spot(-30, -22.6f),
            new Spot(-35.5f, -23.5f)
        );
        AddField(site, Pumpkin, new Spot(-15.3f, -32.2f), 3, 2, 1.3f);
    }

    private static void AddField(Site site, Fixture crop, Spot center, int columns, int rows, float spacing)
    {
        // One ridge, as deep as the row spacing so that neighbouring ridges meet, rising from 0.01
        // at its edges to 0.11 in the middle.
        var furrow = () =>
            Shape
                .Sheet(
                    1,
                    2,
                    (u, v) =>
                        new(
                            (0.5f - u) * columns * spacing,
                            0.01f + 0.1f * float.Sin(v * float.Pi),
                            (v - 0.5f) * spacing
                        )
                )
                .Shaded(Soil.Darker(0.2f), Soil.Lighter(0.15f));
        // Centres the grid on the field: four rows sit at -1.5, -0.5, 0.5 and 1.5 spacings. The
        // column is a float so that the furrows can ask for the exact middle, even between two
        // columns.
        Spot Plot(float column, int row) =>
            center.Offset((column - (columns - 1) / 2f) * spacing, (row - (rows - 1) / 2f) * spacing);
        site.Lay(() =>
            Shape.Repeat(rows, row => furrow().Turned(0, center.Yaw, 0).At(Plot((columns - 1) / 2f, row).Position))
        );
        for (int i = 0; i < columns * rows; i++)
        {
            var plot = Plot(i % columns, i / columns);
            // A radius of 0.7 spacings nearly reaches the cell's corner at 0.707, so neighbouring
            // circles overlap and leave hardly a gap.
            site.Reserve(plot, spacing * 0.7f);
            site.Put(crop, plot.Turned(i * 67), site.Chance.Range(0.8f, 1.15f));
        }
    }
}
