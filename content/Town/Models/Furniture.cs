/*
 * Models the small painted things of streets and yards, and some parts that other models can
 * borrow. Each fixture pairs a model with the room, collider and thinness that Fixture.AddTo reads
 * when it places one; these numbers are kept in step with the shape by hand. A model written
 * without a parameter is drawn only from near, while one that takes near also has a far mesh, with
 * fewer sides or flat panels in place of round parts.
 */
using System;
using System.Numerics;
using Platform;
using static Content.Joinery;
using static Content.TownColors;

namespace Content;

/// <summary>What stands along the streets and in the yards.</summary>
internal static class Furniture
{
    public const float FenceLength = 4;
    /// <summary>
    /// Heights of the middles of the signpost's boards. Each board is 0.44 tall, so 0.55 between
    /// them leaves a gap of 0.11.
    /// </summary>
    public const float UpperBoard = 2.1f;
    public const float LowerBoard = 1.55f;

    public static readonly Fixture Lamp = new(
        "Lamp",
        near =>
        {
            if (!near)
                return Pole(0.1f, 2.6f, 3).Painted(Iron)
                    + Shape.Lathe(3, (0.25f, 2.6f), (0.4f, 3.2f)).Painted(Gold).Glowing();
            // The post flares to 0.2 at its top, the radius of the lantern's foot, so the two meet
            // without a step.
            var post = Shape.Lathe(5, (0.24f, 0), (0.2f, 0.45f), (0.08f, 0.65f), (0.06f, 2.45f), (0.2f, 2.6f));
            return post.Painted(Iron) + Lantern().At(0, 2.6f, 0);
        }
    )
    {
        Room = 0.6f,
        Post = 0.15f,
        IsThin = true,
    };

    /// <summary>
    /// The cap spans 1.25 to 1.45: it overlaps the open top of the post by 0.05 and carries the
    /// lantern on its upper face.
    /// </summary>
    public static readonly Fixture GatePost = new(
        "Gate post",
        () =>
            Block(0.8f, 1.3f, 0.8f, 0.08f).Painted(Cream)
            + Shape.Box(1, 0.2f, 1).Painted(Clay).At(0, 1.35f, 0)
            + Lantern().At(0, 1.45f, 0)
    )
    {
        Room = 0.8f,
        Post = 0.4f,
    };

    public static readonly Fixture Bench = new(
        "Bench",
        () =>
        {
            var slat = Shape.Box(2, 0.08f, 0.24f).Painted(Wood);
            // Drawn in profile with the seat's front edge at negative X. The quarter turn brings
            // that edge to +Z, so the bench faces +Z and its back leans towards -Z.
            var end = Shape
                .Extruded(
                    0.1f,
                    0,
                    (-0.3f, 0),
                    (-0.3f, 0.44f),
                    (0.22f, 0.44f),
                    (0.32f, 1.05f),
                    (0.42f, 1.05f),
                    (0.32f, 0)
                )
                .Turned(0, 90, 0)
                .Painted(Iron);
            // The seat slats rest on the ends at 0.44 (0.48 less half their thickness), with 0.04
            // between them. The back slats are tipped by 80 degrees to follow the slope of the
            // ends.
            return Shape.Group(
                slat.At(0, 0.48f, 0.2f),
                slat.At(0, 0.48f, -0.08f),
                slat.Turned(80, 0, 0).At(0, 0.72f, -0.23f),
                slat.Turned(80, 0, 0).At(0, 1, -0.28f),
                end.Row(2, 1.6f)
            );
        }
    )
    {
        Room = 1.2f,
        Block = new(2, 1, 0.6f),
    };

    public static readonly Fixture Fence = new(
        "Fence",
        near =>
        {
            if (!near)
                return (
                    Panel(FenceLength, 0.18f).At(0, 0.45f, 0)
                    + Panel(FenceLength, 0.18f).At(0, 0.9f, 0)
                    + Panel(0.24f, 1.2f).Row(2, FenceLength / 2).At(0, 0.6f, 0)
                ).Painted(White);
            // A pole stands up from the origin, so the turn lays it out towards -X and the shift
            // by half the length centres it again.
            var rail = Pole(0.1f, FenceLength, 4).Turned(0, 0, 90).At(FenceLength / 2, 0, 0);
            var post = Shape.Lathe(4, (0.16f, 0), (0.16f, 1.1f), (0, 1.3f)).Turned(0, 45, 0);
            // Posts stand at -1 and 1, a quarter in from each end, so panels set end to end keep
            // them 2 apart.
            return (rail.At(0, 0.45f, 0) + rail.At(0, 0.9f, 0) + post.Row(2, FenceLength / 2)).Painted(White);
        }
    )
    {
        // The box is 0.15 longer than the fence at each end, so the boxes of neighbouring panels
        // overlap and leave no gap.
        Room = 0.8f,
        Block = new(FenceLength + 0.3f, 1.2f, 0.4f),
    };

    /// <summary>
    /// The widest radii, 0.46 and 0.37, add up to 0.83, while the barrels stand 0.87 apart, so they
    /// do not cut into each other.
    /// </summary>
    public static readonly Fixture Barrels = new("Barrels", () => Barrel() + Barrel().Scaled(0.8f).At(0.85f, 0, 0.2f))
    {
        Room = 1.1f,
        Block = new(2, 1, 1),
    };

    /// <summary>
    /// Each bloom is first raised to just over the dome's radius, then tilted by 20 to 60 degrees
    /// and swung round by 137 degrees a step, and only then lifted to the dome's centre. In another
    /// order the blooms would leave the dome's surface.
    /// </summary>
    public static readonly Fixture Planter = new(
        "Planter",
        () =>
            Shape.Lathe(8, (0.4f, 0), (0.58f, 0.55f), (0.45f, 0.55f)).Painted(Clay)
            + Shape.Dome(0.52f, 7).Shaded(DarkLeaf, Leaf).At(0, 0.5f, 0)
            + Shape.Repeat(
                6,
                i =>
                    Plants
                        .Bloom(i % 2 == 0 ? Red : White, 0.17f)
                        .At(0, 0.54f, 0)
                        .Turned(20 + 8 * i, i * 137, 0)
                        .At(0, 0.5f, 0)
            )
    )
    {
        Room = 0.7f,
        Post = 0.45f,
    };

    public static readonly Fixture Mailbox = new(
        "Mailbox",
        () =>
            Pole(0.07f, 1, 4).Painted(Timber)
            + (
                Shape.Extruded(0.7f, 0.04f, Arch(0.46f, 0.5f)).Painted(Teal)
                + Shape.Box(0.04f, 0.4f, 0.14f).Painted(Gold).At(0.26f, 0.45f, 0.1f)
            ).At(0, 1, 0)
    )
    {
        Room = 0.6f,
        Post = 0.2f,
        IsThin = true,
    };

    /// <summary>Its upper board points to -X and its lower one to +X.</summary>
    public static readonly Fixture Signpost = new(
        "Signpost",
        _ =>
        {
            // The arrow's tip is at +X, so the upper board is turned half round. The model ignores
            // near, so the signpost looks the same from afar instead of being left out.
            var board = Shape
                .Extruded(0.24f, 0, (-0.8f, -0.22f), (0.75f, -0.22f), (1.05f, 0), (0.75f, 0.22f), (-0.8f, 0.22f))
                .Painted(Wood);
            return Pole(0.1f, UpperBoard).Painted(Timber)
                + board.Turned(0, 180, 0).At(0, UpperBoard, 0)
                + board.At(0, LowerBoard, 0);
        }
    )
    {
        Room = 1.2f,
        Post = 0.15f,
        IsThin = true,
    };

    public static Text3D Lettering(string text, float size) =>
        new()
        {
            Text = text,
            FontSize = size,
            OutlineColor = Theme.Ink,
            OutlineWidth = 0.08f,
        };

    /// <summary>Two poles this far apart along X, with a string of pennants that the camera passes under.</summary>
    public static Fixture Bunting(float span) =>
        new(
            "Bunting",
            near =>
            {
                const float Height = 6.1f;
                // Rounded down: a span of 10 gives 16 pennants, and one below 0.625 gives none.
                int count = (int)(span * 1.6f);
                // Takes 0 to 1 along the span. Both ends are at the pole tops, 6.1 high, and the
                // middle sags to 5.3; pennants hang 0.6 lower, to about 4.7.
                Vector3 String(float along) =>
                    new((along - 0.5f) * span, Height - 0.8f * MathF.Sin(along * MathF.PI), 0);
                var pennants = Shape.Repeat(
                    count,
                    i =>
                    {
                        // Each pennant ends where the next begins. The float operands matter:
                        // whole-number division would put every start at 0.
                        var (from, to) = (String((float)i / count), String((i + 1f) / count));
                        return Shape
                            .Flat((from.X, from.Y), (to.X, to.Y), ((from.X + to.X) / 2, (from.Y + to.Y) / 2 - 0.6f))
                            .Painted(Festive(i))
                            .Glowing(0.5f);
                    }
                );
                return pennants.TwoSided() + Flagpole(Height, near).Row(2, span);
            }
        )
        {
            // Post and Block stay unset, so AddTo gives no collider; the bunting only fades when
            // it is in the camera's way.
            IsThin = true,
        };

    /// <summary>
    /// The ball reaches 0.07 below the top of the pole and so hides its open end.
    /// </summary>
    public static Shape Flagpole(float height, bool near = true) =>
        Pole(0.07f, height, near ? 5 : 3).Painted(White)
        + (near ? Shape.Ball(0.15f, 6).Painted(Gold).At(0, height + 0.08f, 0) : Shape.Nothing);

    /// <summary>
    /// The rings at 0.25, 0.36, 0.64 and 0.75 are the edges of the two hoops that the pattern
    /// paints: a height of 0.3 gives 0 and is iron, 0.5 gives 0.2 and is wood. Move both together.
    /// The last point sinks the lid 0.04 below the rim.
    /// </summary>
    public static Shape Barrel() =>
        Shape
            .Lathe(
                8,
                (0.36f, 0),
                (0.44f, 0.25f),
                (0.46f, 0.36f),
                (0.46f, 0.64f),
                (0.44f, 0.75f),
                (0.36f, 1),
                (0, 0.96f)
            )
            .Patterned(p => MathF.Abs(MathF.Abs(p.Y - 0.5f) - 0.2f) < 0.06f ? Iron : Wood);

    /// <summary>
    /// Four sides need the turn by 45 degrees to stand square to the axes. Only the glass glows,
    /// and the roof's first point closes it from below.
    /// </summary>
    private static Shape Lantern() =>
        (
            Shape.Lathe(4, (0.2f, 0), (0.32f, 0.5f)).Shaded(Gold, Cream).Glowing()
            + Shape.Lathe(4, (0, 0.5f), (0.44f, 0.5f), (0, 0.85f)).Faceted().Painted(Iron)
        ).Turned(0, 45, 0);
}
