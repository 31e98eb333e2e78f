using System.Linq;
using Platform;
using static Content.TownColors;

namespace Content;

/// <summary>The pieces that buildings and street furniture are put together from. Whatever hangs on a wall faces +Z.</summary>
internal static class Joinery
{
    /// <summary>A little light of their own keeps pale walls and cloth from turning grey in the shade.</summary>
    public const float Bounce = 0.3f;

    /// <summary>A flat rectangle about the origin.</summary>
    public static Shape Panel(float width, float height) =>
        Shape.Sheet(1, 1, (u, v) => new((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>A box standing on the origin, without the underside that nobody sees.</summary>
    public static Shape Block(float width, float height, float depth, float rounding = 0) =>
        Shape.Box(width, height, depth, rounding).At(0, height / 2, 0).Where(p => p.Y > rounding * 0.6f + 0.001f);

    /// <summary>The four upright sides of a <see cref="Block"/>.</summary>
    public static Shape Sleeve(float width, float height, float depth) =>
        Block(width, height, depth).Where(p => p.Y < height * 0.9f);

    /// <summary>An open-ended round post standing on the origin.</summary>
    public static Shape Pole(float radius, float height, int sides = 5) =>
        Shape.Lathe(sides, (radius, 0), (radius, height));

    /// <summary>The outline of a round-headed opening standing on the origin.</summary>
    public static (float X, float Y)[] Arch(float width, float height, int steps = 5) =>
        [
            (width / 2, 0),
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => Paths.Polar(width / 2, 180f * i / steps))
                .Select(p => (p.X, p.Y + height - width / 2)),
            (-width / 2, 0),
        ];

    /// <summary>Copies of a shape side by side along X.</summary>
    public static Shape Row(this Shape shape, int count, float spacing) =>
        Shape.Repeat(count, i => shape.At((i - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>Copies on the left and right walls of a building of this width.</summary>
    public static Shape OnSides(this Shape shape, float width) => shape.At(0, 0, width / 2).Turned(0, 90, 0).Mirrored();

    public static Shape OnBack(this Shape shape, float depth) => shape.At(0, 0, depth / 2).Turned(0, 180, 0);

    public static Shape Window(bool near, Color shutters)
    {
        var glass = Panel(0.82f, 1.02f).Shaded(Glint, Glass, new(0.5f, 1, 0)).Glowing(0.5f).At(0, 0, 0.09f);
        var leaves = Panel(1.85f, 1.15f).Painted(shutters).At(0, 0, 0.04f);
        if (!near)
            return leaves + Panel(1.05f, 1.25f).Painted(White).At(0, 0, 0.06f) + glass;
        var frame =
            Block(1.05f, 0.08f, 1.25f).Turned(90, 0, 0) + (Panel(0.07f, 1.1f) + Panel(0.9f, 0.07f)).At(0, 0, 0.1f);
        return leaves + frame.Painted(White).Glowing(Bounce) + glass;
    }

    public static Shape FloweredWindow(bool near, Color shutters)
    {
        if (!near)
            return Window(near, shutters);
        var trough =
            Shape.Box(1.3f, 0.26f, 0.36f).Painted(Timber)
            + Shape.Dome(1, 6).Scaled(0.74f, 0.3f, 0.24f).Painted(Leaf).At(0, 0.1f, 0);
        var blooms = Shape.Repeat(
            4,
            i => Plants.Bloom(i % 2 == 0 ? Red : Pink, 0.14f).Turned(60, 0, 0).At(i * 0.3f - 0.45f, 0.3f, 0.17f)
        );
        return Window(near, shutters) + (trough + blooms).At(0, -0.74f, 0.18f);
    }

    public static Shape Porthole(bool near, float radius) =>
        (
            (near ? Shape.Disc(radius, 8).Painted(White) : Shape.Nothing)
            + Shape
                .Disc(radius * 0.72f, near ? 8 : 5)
                .Shaded(Glass, Glint, Vectors.Forward)
                .Glowing(0.5f)
                .At(0, 0.03f, 0)
        )
            .Turned(90, 0, 0)
            .At(0, 0, 0.05f);

    public static Shape Door(bool near, Color color)
    {
        var leaf = Shape.Flat(Arch(1.15f, 2.15f)).Shaded(color.Darker(0.2f), color).At(0, 0, 0.18f);
        if (!near)
            return leaf;
        return Shape.Group(
            leaf,
            Shape.Extruded(0.32f, 0, Arch(1.55f, 2.35f)).Where(p => p.Z > -0.1f).Painted(White),
            Panel(0.03f, 1.9f).Row(2, 0.38f).Painted(color.Darker(0.4f)).At(0, 1.1f, 0.19f),
            Shape.Disc(0.07f, 5).Turned(90, 0, 0).Painted(Gold).At(0.38f, 1.1f, 0.21f),
            Block(1.8f, 0.14f, 0.6f).Painted(Stone).At(0, 0, 0.3f)
        );
    }

    /// <summary>Striped cloth that slopes down and out from the origin to a scalloped hem.</summary>
    public static Shape Awning(bool near, float width, float reach, Color color, int stripes = 7)
    {
        float stripe = width / stripes;
        var cloth = Shape.Sheet(
            1,
            near ? 2 : 1,
            (u, v) => new((0.5f - u) * stripe, -0.5f * reach * v * (0.5f + 0.5f * v), reach * v)
        );
        var hem = Shape.Flat(
            (-stripe / 2, 0),
            (-stripe * 0.4f, -0.2f),
            (0, -0.3f),
            (stripe * 0.4f, -0.2f),
            (stripe / 2, 0)
        );
        var strip = near ? (cloth + hem.At(0, -0.5f * reach, reach)).TwoSided() : cloth;
        return Shape.Repeat(
            stripes,
            i => strip.Painted(i % 2 == 0 ? color : White).Glowing(Bounce).At((i - (stripes - 1) / 2f) * stripe, 0, 0)
        );
    }

    /// <summary>A flared roof with its ridge along Z over walls of this size, with its two gables.</summary>
    public static Building GableRoof(bool near, float width, float height, float depth, HousePaint paint)
    {
        var (gable, tiles, _) = paint;
        const float Eaves = 0.55f;
        const float Thickness = 0.26f;
        (float X, float Y)[] slope = [(0, height), (width * 0.3f, height * 0.36f), (width / 2 + Eaves, -0.1f)];
        var covering = Shape.Sheet(
            1,
            2,
            (u, v) => new(slope[(int)(v * 2)].X, slope[(int)(v * 2)].Y + 0.02f, (u - 0.5f) * (depth + 0.8f))
        );
        (float X, float Y)[] section = [.. slope, .. slope.Reverse().Select(p => (p.X, p.Y - Thickness))];
        var boards = near
            ? Shape.Extruded(depth + 0.8f, 0, section).Where(p => p.X > 0.01f)
            : Shape.Flat(section).At(0, 0, depth / 2 + 0.4f).Around(2);
        var gables = Shape.Flat(
            (-width / 2, 0),
            (width / 2, 0),
            (width * 0.3f, height * 0.33f),
            (0, height - 0.1f),
            (-width * 0.3f, height * 0.33f)
        );
        var ridge = Shape.Box(0.3f, 0.3f, depth + 1).Turned(0, 0, 45).Painted(tiles.Lighter(0.3f)).At(0, height, 0);
        return Building.Tiled(covering.Shaded(tiles, tiles.Lighter(0.25f)).Mirrored())
            + Shape.Group(
                boards.Painted(tiles.Darker(0.25f)).Mirrored(),
                gables.Painted(gable).Glowing(Bounce).At(0, 0, depth / 2).Around(2),
                near ? ridge : Shape.Nothing
            );
    }

    /// <summary>A flared cone with a golden tip; with four sides it suits a square tower.</summary>
    public static Building Spire(bool near, float radius, float height, int sides, Color tiles)
    {
        var cone = Shape
            .Lathe(sides, (radius, 0.2f), (radius * 0.55f, height * 0.36f), (0, height))
            .Shaded(tiles, tiles.Lighter(0.3f));
        var eaves = (
            near ? Shape.Lathe(sides, (0, 0), (radius, 0), (radius, 0.2f)) : Shape.Lathe(sides, (0, 0), (radius, 0.2f))
        ).Painted(tiles.Darker(0.25f));
        var tip = Shape.Lathe(near ? 5 : 3, (0.2f, -0.3f), (0, 0.6f)).Painted(Gold).At(0, height, 0);
        return (sides == 4 ? Building.Tiled(cone.Faceted()) + eaves.Faceted() : Building.Tiled(cone) + eaves).Turned(
                180f / sides
            ) + tip;
    }
}
