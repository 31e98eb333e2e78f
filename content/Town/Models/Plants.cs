/*
 * Builds the town's low plants and stones as fixtures, each pairing a name with a function that
 * returns its model. Builders that take a near flag return a plainer shape when it is false; the
 * others use one model at every distance. Shapes are joined with + and coloured piece by piece,
 * mostly from the TownColors palette. Bloom, Blades and Dotted are shared pieces: rose bushes and
 * flower posies are both made from Bloom, and Dotted spreads copies over the top of another shape.
 */
using System.Linq;
using System.Numerics;
using Platform;
using static Content.TownColors;

namespace Content;

/// <summary>Bushes, flowers and stones.</summary>
internal static class Plants
{
    /// <summary>
    /// The leaves are 0.2 longer than this and the Block is exactly this long, so hedges laid end
    /// to end at this spacing overlap and show no gap.
    /// </summary>
    public const float HedgeLength = 3;

    public static readonly Fixture Bush = new("Bush", near => Shrub(near, roses: 0)) { Room = 1.1f, Post = 0.7f };
    public static readonly Fixture RoseBush = new("Rose bush", near => Shrub(near, roses: 7))
    {
        Room = 1.1f,
        Post = 0.7f,
    };

    public static readonly Fixture Hedge = new(
        "Hedge",
        near =>
            Joinery
                .Block(HedgeLength + 0.2f, 1, 0.95f, near ? 0.3f : 0)
                .Shaded(DarkLeaf, Color.Lerp(DarkLeaf, Leaf, 0.75f))
    )
    {
        Room = 1.2f,
        Block = new(HedgeLength, 1, 0.9f),
    };

    public static readonly Fixture Rock = new(
        "Rock",
        near => Boulder(0.8f, 1) + (near ? Boulder(0.4f, 2).At(0.8f, 0, 0.4f) : Shape.Nothing)
    )
    {
        Room = 1.1f,
        Post = 0.7f,
    };

    public static readonly Fixture Tuft = new("Tuft", () => Blades(6, 0.45f, DeepGrass, SunnyGrass.Lighter(0.2f)))
    {
        Room = 0.3f,
    };
    public static readonly Fixture Toadstools = new(
        "Toadstools",
        () => Toadstool() + Toadstool().Scaled(0.65f).At(0.35f, 0, 0.2f)
    )
    {
        Room = 0.5f,
    };
    /// <summary>
    /// One fixture for each petal colour, in this order, all under the same name.
    /// </summary>
    public static readonly Fixture[] Flowers = [.. new[] { White, Gold, Pink, Red, Violet.Lighter(0.3f) }.Select(Posy)];

    /// <summary>A shallow cup of petals with a golden heart, facing up.</summary>
    public static Shape Bloom(Color petals, float radius) =>
        Shape.Lathe(5, (radius, radius * 0.2f), (0, 0)).Painted(petals).Glowing(0.4f)
        + Shape.Lathe(3, (radius * 0.42f, 0.01f), (0, radius * 0.4f)).Painted(petals == Gold ? Orange : Gold);

    /// <summary>A fan of pointed leaves that lean outward. They are lit like the ground they grow from.</summary>
    public static Shape Blades(int count, float height, Color root, Color tip) =>
        Shape
            .Repeat(
                count,
                i =>
                    Shape
                        .Flat((-0.07f, 0), (0.07f, 0), (0, height * (0.7f + 0.4f * Noise.Hash(i))))
                        .Shaded(root, tip)
                        .Turned(12 + 22 * Noise.Hash(i, 1), 0, 0)
                        .At(0, 0, 0.07f)
                        .Turned(0, 360f * i / count, 0)
            )
            .TwoSided()
            .Map(v => v with { Normal = Vectors.Up });

    /// <summary>
    /// The profile starts below zero, so the stone's foot is sunk in the ground. Different seeds
    /// keep two boulders in one model from having the same lumps.
    /// </summary>
    public static Shape Boulder(float radius, int seed) =>
        Shape
            .Lathe(6, (0.95f, -0.15f), (0.92f, 0.45f), (0.5f, 0.9f), (0, 0.98f))
            .Lumpy(0.25f, 1.3f, seed)
            .Scaled(radius)
            .Faceted()
            .Shaded(DarkStone, Stone);

    /// <summary>Copies stuck all over the upper side of a round thing whose middle is at a height.</summary>
    public static Shape Dotted(this Shape dot, Shape surface, int count, float height)
    {
        // Turning by this much each time keeps successive copies from lining up in columns.
        const float GoldenAngle = 137.5f;
        // Negative pitch points upward. With 7 copies it runs from -10 to about -53 degrees, so
        // none sits on the very top or the underside.
        Vector3 Outward(int i) => Rotations.Euler(-10 - 50f * i / count, i * GoldenAngle, 0).Rotate(Vectors.Forward);
        // Each copy starts 5 out from the middle and heads back in, so the surface must lie within
        // that reach.
        return Shape.Repeat(count, i => dot.StuckOn(surface, Vectors.Up * height + Outward(i) * 5, -Outward(i)));
    }

    /// <summary>
    /// The far model leaves the roses out, so both kinds of bush look the same from a distance.
    /// </summary>
    internal static Shape Shrub(bool near, int roses)
    {
        if (!near)
            return Shape.Dome(1, 5).Scaled(1.1f, 1, 0.85f).Shaded(DarkLeaf, Leaf);
        var mound = Shape.Lathe(7, (0.8f, 0), (1, 0.5f), (0.68f, 1.08f), (0, 1.3f));
        var leaves =
            mound.Scaled(0.8f) + mound.Scaled(0.55f).At(0.75f, 0, 0.15f) + mound.Scaled(0.48f).At(-0.7f, 0, 0.25f);
        // A bloom faces up; the turn points it along +Z, and the small shift then lifts it off the
        // leaves.
        var rose = Bloom(Pink, 0.17f).Turned(90, 0, 0).At(0, 0, 0.03f);
        return leaves.Shaded(DarkLeaf, Leaf) + rose.Dotted(leaves, roses, height: 0.3f);
    }

    private static Fixture Posy(Color petals)
    {
        // Later heads stand higher and lean less: the first is at 0.3 with a tilt of 32, the last
        // at 0.45 with 8.
        Shape Head(int i) => Bloom(petals, 0.16f).At(0, 0.3f + 0.05f * i, 0.1f).Turned(32 - 8 * i, i * 100, 0);
        return new("Flowers", () => Blades(5, 0.42f, DarkLeaf, Leaf).Scaled(1.6f, 1, 1.6f) + Shape.Repeat(4, Head))
        {
            Room = 0.45f,
        };
    }

    private static Shape Toadstool() =>
        Joinery.Pole(0.08f, 0.25f, 4).Painted(Cream)
        + Shape.Dome(0.27f, 7).Shaded(Orange, Gold).Scaled(1, 0.7f, 1).At(0, 0.22f, 0);
}
