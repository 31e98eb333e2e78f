using System.Linq;
using System.Numerics;
using Platform;
using static Content.TownColors;

namespace Content;

/// <summary>Trees, bushes, flowers and stones.</summary>
internal static class Plants
{
    public const float HedgeLength = 3;

    public static readonly Fixture Oak = Broadleaf("Oak", DarkLeaf, Leaf);
    public static readonly Fixture Cherry = Broadleaf("Cherry", Color.Hex("#ea6fa8"), Color.Hex("#ffd0e2"));
    public static readonly Fixture Maple = Broadleaf("Maple", Color.Hex("#ea7a35"), Color.Hex("#ffd24d"));
    public static readonly Fixture Apple = Broadleaf(
        "Apple tree",
        Color.Hex("#4a9e3f"),
        Color.Hex("#b4e24f"),
        fruit: Red
    );

    public static readonly Fixture Pine = new(
        "Pine",
        near => near ? Trunk(near, 1.8f) + Needles(9, 4, true) : Trunk(near, 1.8f) + Needles(5, 3, false)
    )
    {
        Room = 1.7f,
        Post = 0.6f,
        Crown = (3.2f, 1),
    };

    public static readonly Fixture Poplar = new(
        "Poplar",
        near =>
            Trunk(near, 1.4f)
            + Shape
                .SmoothLathe(near ? 8 : 5, near ? 6 : 3, (0, 1), (1.05f, 2.1f), (0.8f, 4.2f), (0, 5.9f))
                .Shaded(DarkLeaf, SunnyGrass)
    )
    {
        Room = 1.3f,
        Post = 0.35f,
        Crown = (3, 0.8f),
    };

    public static readonly Fixture Bush = Shrub("Bush", null);
    public static readonly Fixture RoseBush = Shrub("Rose bush", Pink);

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

    public static Shape Boulder(float radius, int seed) =>
        Shape
            .Lathe(6, (0.95f, -0.15f), (0.92f, 0.45f), (0.5f, 0.9f), (0, 0.98f))
            .Lumpy(0.25f, 1.3f, seed)
            .Scaled(radius)
            .Faceted()
            .Shaded(DarkStone, Stone);

    /// <summary>Tiers of a pine's boughs, from 1.3 up to 6.5.</summary>
    public static Shape Needles(int sides, int tiers, bool withUndersides) =>
        Shape.Repeat(
            tiers,
            i =>
            {
                float up = (float)i / tiers;
                var (radius, bottom) = (Maths.Lerp(1.9f, 0.6f, up), Maths.Lerp(1.4f, 5.7f, up));
                float top = Maths.Lerp(4, 6.5f, i / (tiers - 1f));
                var bough = withUndersides
                    ? Shape.Lathe(
                        sides,
                        (0, bottom + 0.1f),
                        (radius * 0.85f, bottom - 0.15f),
                        (radius, bottom + 0.1f),
                        (0, top)
                    )
                    : Shape.Lathe(sides, (radius, bottom - 0.1f), (0, top));
                return bough.Shaded(Color.Lerp(DarkNeedle, Needle, 0.45f + up * 0.8f), DarkNeedle).Turned(0, i * 20, 0);
            }
        );

    private static Shape Trunk(bool near, float height) =>
        (
            near
                ? Shape.Lathe(6, (0.48f, 0), (0.28f, 0.45f), (0.22f, height))
                : Shape.Lathe(3, (0.4f, 0), (0.28f, height))
        ).Shaded(Wood.Darker(0.15f), Timber);

    private static Fixture Broadleaf(string name, Color shade, Color sunlit, Color? fruit = null) =>
        new(
            name,
            near =>
            {
                var crown = near
                    ? Shape.Ball(1.55f, 1.4f, 1.55f, 9).At(0, 4, 0)
                        + Shape
                            .Repeat(
                                3,
                                i =>
                                    Shape
                                        .Ball(1.15f - 0.08f * i, 8)
                                        .At(0, 3.05f + 0.15f * i, 1.05f)
                                        .Turned(0, i * 120, 0)
                            )
                            .Where(p => Vector3.Distance(p, new(0, 3.9f, 0)) > 1.1f)
                    : Shape.Lathe(7, (0, 2.1f), (1.75f, 2.5f), (1.95f, 3.6f), (1.15f, 5), (0, 5.4f));
                var tree = Trunk(near, 2.9f) + crown.Shaded(shade, sunlit);
                if (!near || fruit is not { } color)
                    return tree;
                var apple = Shape.Ball(0.2f, 5).Painted(color);
                return tree
                    + Shape.Repeat(
                        6,
                        i =>
                        {
                            var from = Rotations.Euler(-i % 3 * 18, i * 137, 0).Rotate(Vectors.Forward);
                            return apple.StuckOn(crown, new Vector3(0, 3.2f, 0) + from * 5, -from);
                        }
                    );
            }
        )
        {
            Room = 1.9f,
            Post = 0.4f,
            Crown = (3.7f, 1.6f),
        };

    private static Fixture Shrub(string name, Color? blossom) =>
        new(
            name,
            near =>
            {
                static Shape Mound(float radius) =>
                    Shape.Lathe(7, (0.8f, 0), (1, 0.5f), (0.68f, 1.08f), (0, 1.3f)).Scaled(radius);
                if (!near)
                    return Shape.Dome(1, 5).Scaled(1.1f, 1, 0.85f).Shaded(DarkLeaf, Leaf);
                var leaves = (Mound(0.8f) + Mound(0.55f).At(0.75f, 0, 0.15f) + Mound(0.48f).At(-0.7f, 0, 0.25f)).Shaded(
                    DarkLeaf,
                    Leaf
                );
                if (blossom is not { } color)
                    return leaves;
                var bloom = Bloom(color, 0.17f).Turned(90, 0, 0).At(0, 0, 0.03f);
                return leaves
                    + Shape.Repeat(
                        7,
                        i =>
                        {
                            var from = Rotations.Euler(-15 - i * 8, i * 137, 0).Rotate(Vectors.Forward);
                            return bloom.StuckOn(leaves, Vectors.Up * 0.3f + from * 3, -from);
                        }
                    );
            }
        )
        {
            Room = 1.1f,
            Post = 0.7f,
        };

    private static Fixture Posy(Color petals) =>
        new(
            "Flowers",
            () =>
                Blades(5, 0.42f, DarkLeaf, Leaf).Scaled(1.6f, 1, 1.6f)
                + Shape.Repeat(
                    4,
                    i =>
                        Bloom(petals, 0.16f)
                            .At(0, 0.3f + 0.05f * i, 0)
                            .Turned(38 - 8 * i, 0, 0)
                            .At(0, 0, 0.1f)
                            .Turned(0, i * 100, 0)
                )
        )
        {
            Room = 0.45f,
        };

    private static Shape Toadstool() =>
        Joinery.Pole(0.08f, 0.25f, 4).Painted(Cream)
        + Shape.Dome(0.27f, 7).Shaded(Orange, Gold).Scaled(1, 0.7f, 1).At(0, 0.22f, 0);
}
