/*
 * Builds the town's trees as fixtures, each a trunk joined to a crown. Broadleaf makes the
 * round-crowned kinds, which differ only in name, colours and apples, while Pine stacks cones and
 * Poplar has a single plume. The near flag runs through every builder and picks between a detailed
 * shape and one with fewer sides. Each trunk ends inside its crown, so heights in the two must be
 * changed together.
 */
using System.Numerics;
using Platform;
using static Content.TownColors;

namespace Content;

/// <summary>The town's trees.</summary>
internal static class Trees
{
    public static readonly Fixture Oak = Broadleaf("Oak", DarkLeaf, Leaf);
    public static readonly Fixture Cherry = Broadleaf("Cherry", Color.Hex("#ea6fa8"), Color.Hex("#ffd0e2"));
    public static readonly Fixture Maple = Broadleaf("Maple", Color.Hex("#ea7a35"), Color.Hex("#ffd24d"));
    public static readonly Fixture Apple = Broadleaf("Apple", Color.Hex("#4a9e3f"), Color.Hex("#b4e24f"), apples: 6);

    public static readonly Fixture Pine = new("Pine", near => Trunk(near, 1.8f) + Boughs(near, near ? 4 : 3))
    {
        Room = 1.7f,
        Post = 0.6f,
        IsThin = true,
    };

    public static readonly Fixture Poplar = new("Poplar", near => Trunk(near, 1.4f) + Plume(near))
    {
        Room = 1.3f,
        Post = 0.35f,
        IsThin = true,
    };

    /// <summary>The tiers of a pine, from 1.3 up to 6.5.</summary>
    public static Shape Boughs(bool near, int tiers) => Shape.Repeat(tiers, tier => Bough(near, tier, tiers));

    /// <summary>
    /// Hems are spaced by tier / tiers, which stops short of 1, but tops by tier / (tiers - 1),
    /// which reaches it. With 4 tiers the hems are at 1.4, 2.48, 3.55 and 4.63 and the tops at 4,
    /// 4.83, 5.67 and 6.5, so neighbours overlap. At least two tiers are needed, or the division
    /// has no result.
    /// </summary>
    private static Shape Bough(bool near, int tier, int tiers)
    {
        float up = (float)tier / tiers;
        var (radius, hem) = (Maths.Lerp(1.9f, 0.6f, up), Maths.Lerp(1.4f, 5.7f, up));
        float top = Maths.Lerp(4, 6.5f, tier / (tiers - 1f));
        // The near cone has an underside that closes at the axis; the far one is open below.
        var cone = near
            ? Shape.Lathe(9, (0, hem + 0.1f), (radius * 0.85f, hem - 0.15f), (radius, hem + 0.1f), (0, top))
            : Shape.Lathe(5, (radius, hem - 0.1f), (0, top));
        // The hem is lighter than the top, so each tier stands out against the dark one below it.
        return cone.Shaded(Color.Lerp(DarkNeedle, Needle, 0.45f + up * 0.8f), DarkNeedle).Turned(0, tier * 20, 0);
    }

    private static Shape Plume(bool near) =>
        Shape
            .SmoothLathe(near ? 8 : 5, near ? 6 : 3, (0, 1), (1.05f, 2.1f), (0.8f, 4.2f), (0, 5.9f))
            .Shaded(DarkLeaf, SunnyGrass);

    /// <summary>
    /// The near profile has a ring at 0.45 for the spread of the roots, so the height must be
    /// greater than that.
    /// </summary>
    private static Shape Trunk(bool near, float height)
    {
        var trunk = near
            ? Shape.Lathe(6, (0.48f, 0), (0.28f, 0.45f), (0.22f, height))
            : Shape.Lathe(3, (0.4f, 0), (0.28f, height));
        return trunk.Shaded(Wood.Darker(0.15f), Timber);
    }

    private static Fixture Broadleaf(string name, Color shade, Color sunlit, int apples = 0) =>
        new(name, near => Trunk(near, 2.9f) + Foliage(near, shade, sunlit, apples))
        {
            Room = 1.9f,
            Post = 0.4f,
            IsThin = true,
        };

    private static Shape Foliage(bool near, Color shade, Color sunlit, int apples)
    {
        if (!near)
            return Shape.Lathe(7, (0, 2.1f), (1.75f, 2.5f), (1.95f, 3.6f), (1.15f, 5), (0, 5.4f)).Shaded(shade, sunlit);
        var heart = Vectors.Up * 4;
        static Shape Lobe(int i) =>
            Shape.Ball(1.15f - 0.08f * i, 8).At(0, 3.05f + 0.15f * i, 1.05f).Turned(0, i * 120, 0);
        // Drops what lies deep inside the central ball and is never seen. The limit of 1.15 stays
        // under the ball's least radius, 1.4.
        var lobes = Shape.Repeat(3, Lobe).Where(p => Vector3.Distance(p, heart) > 1.15f);
        var crown = (Shape.Ball(1.55f, 1.4f, 1.55f, 9).At(heart) + lobes).Shaded(shade, sunlit);
        // Apples spread round a point below the heart, so they hang on the lower part of the
        // crown.
        return crown + Shape.Ball(0.2f, 6).Painted(Red).Dotted(crown, apples, height: 3.2f);
    }
}
