/*
 * Models the stone pieces of the boss camp and lends its round tower to the villa in Houses. Each
 * fixture gives Fixture.Built a solid box and a function that assembles a Building for a near or a
 * far view, out of the shared Tower, Battlements and Loophole. Only painted parts are taken from
 * the far model: stone and tiles come from the near one at every distance. Boxes and offsets are
 * matched to the shapes by hand, so a changed size has to be followed through both.
 */
using System.Linq;
using Platform;
using static Content.Joinery;
using static Content.TownColors;

namespace Content;

/// <summary>The walls, towers and keep of the boss camp.</summary>
internal static class Castle
{
    public const float WallLength = 8;
    /// <summary>
    /// Set by hand, not computed: CornerTower ends its spire at 7.2 + 2.2 * 2.3 = 12.26, and the
    /// keep's middle tower at 7.5 + 11 + 2.2 * 2.5 = 24. Change these two constants along with
    /// those towers.
    /// </summary>
    public const float TowerTop = 12.3f;
    public const float KeepTop = 24.2f;
    private const float WallHeight = 4.2f;

    private static readonly Color Walls = Color.Hex("#fbf1ee");
    private static readonly Color Roofs = Color.Hex("#7f5ae0");

    public static readonly Fixture Wall = Fixture.Built(
        "Castle wall",
        new(WallLength, WallHeight + 0.7f, 1.4f),
        near => Battlements(WallLength, WallHeight, 1.2f, 5) + Banner(near, Red).At(0, 3.7f, 0.66f).Around(2)
    );

    public static readonly Fixture CornerTower = Fixture.Built(
        "Castle tower",
        new(4.2f, 9, 4.2f),
        near => Tower(near, 2.3f, 7.2f, Walls, Roofs)
    );

    /// <summary>Its passage runs along Z; it has no solid block, since it is walked through.</summary>
    public static readonly Fixture Gatehouse = Fixture.Built(
        "Gatehouse",
        default,
        near =>
        {
            // Leaves a pier 0.8 wide on each side of the passage.
            const float Side = CampDoor.Width / 2 + 0.8f;
            const float Height = 7.3f;
            // Arch runs from the right foot over the top to the left foot, so the outer corners
            // must follow from left to right to close one horseshoe outline without crossing it.
            var opening = Arch(CampDoor.Width, CampDoor.Shoulder + CampDoor.Width / 2, 8);
            // Both arches spring from CampDoor.Shoulder, which keeps the gold band 0.45 wide all
            // round. It is extruded 0.2 deeper than the stone, so it stands proud of both faces.
            var surround = Arch(CampDoor.Width + 0.9f, CampDoor.Shoulder + CampDoor.Width / 2 + 0.45f, 8);
            return Building.OfStone(
                    Shape
                        .Extruded(2.4f, 0, [.. opening, (-Side, 0), (-Side, Height), (Side, Height), (Side, 0)])
                        .Painted(Walls)
                )
                + Shape
                    .Extruded(2.6f, 0, [.. opening.Select(p => (p.X * 0.99f, p.Y * 0.99f)), .. surround.Reverse()])
                    .Painted(Gold)
                + Battlements(2 * Side, 0.3f, 2.5f, 4).At(0, Height, 0)
                + Shape.Box(5, 1, 2.8f, near ? 0.12f : 0).Painted(Roofs).At(0, 6.48f, 0);
        }
    );

    public static readonly Fixture GateTower = Fixture.Built(
        "Gate tower",
        new(3.2f, 9, 3.2f),
        near => Tower(near, 1.7f, 8.4f, Walls, Red)
    );

    /// <summary>Faces +Z.</summary>
    public static readonly Fixture Keep = Fixture.Built(
        "Keep",
        new(17, 12, 7),
        near =>
        {
            // The gold and violet arches both spring at 2.3 (4.2 - 1.9 and 3.85 - 1.55), which
            // leaves an even border of 0.35.
            var portal =
                Shape.Extruded(0.5f, 0, Arch(3.8f, 4.2f, 8)).Painted(Gold)
                + Shape.Flat(Arch(3.1f, 3.85f, 8)).Shaded(Roofs.Darker(0.6f), Roofs).At(0, 0, 0.27f)
                + Emblem(0.8f).At(0, 2.75f, 0.3f);
            var front =
                portal
                + Banner(near: true, Red).At(3.5f, 4.2f, 0.05f).Mirrored()
                + Loophole(near).Row(3, 3).At(0, 5.2f, 0);
            // The parts stack by height: walls to 7.5, the upper block to 11.5, then its roof,
            // turned so that the ridge runs along X. The turrets start at 10.5, so their open feet
            // are sunk in the block.
            return Battlements(13, 7.5f, 6.4f, 8)
                + front.At(0, 0, 3.2f)
                + Tower(near, 2.2f, 10.5f, Walls, Roofs).At(6.6f, 0, 1.4f).Mirrored()
                + Building.OfStone(Block(8, 4, 4.6f).Painted(Walls)).At(0, 7.5f, 0)
                + GableRoof(near, 4.6f, 2.6f, 8, new(Walls, Roofs, Gold)).Turned(90).At(0, 11.5f, 0)
                + Loophole(near).Row(2, 6.2f).At(0, 9.2f, 2.3f)
                + Tower(near, 2.5f, 11, Walls, Roofs).At(0, 7.5f, 0.6f)
                + Tower(near, 1.1f, 5, Walls, Red).At(3.6f, 10.5f, -0.5f).Mirrored();
        }
    );

    /// <summary>A round tower that widens under a spire 2.2 times its radius in height.</summary>
    public static Building Tower(bool near, float radius, float height, Color stone, Color roof)
    {
        const int Sides = 10;
        var shaft = Shape
            .Lathe(Sides, (radius * 1.06f, 0), (radius * 0.94f, height - 1.1f))
            .Shaded(stone.Darker(0.1f), stone);
        var gallery = Shape.Lathe(Sides, (radius * 0.94f, height - 1.1f), (radius * 1.15f, height));
        // Hung 2.9 below the rim, the windows end under the gallery, which starts 1.1 below it. A
        // tower has to be taller than 2.9 for them to clear its foot.
        var windows = Loophole(near).Scaled(0.8f).At(0, height - 2.9f, radius * 0.98f).Around(4);
        return Building.OfStone(shaft)
            + (gallery.Painted(Cream) + windows)
            + Spire(near, radius * 1.35f, radius * 2.2f, Sides, roof).At(0, height, 0);
    }

    /// <summary>A swallow-tailed cloth that hangs from a rod at the origin.</summary>
    public static Shape Banner(bool near, Color color)
    {
        var cloth = Shape
            .Flat((-0.6f, 0), (-0.6f, -2.4f), (0, -2), (0.6f, -2.4f), (0.6f, 0))
            .Shaded(color.Darker(0.15f), color);
        return near ? cloth + Shape.Box(1.5f, 0.12f, 0.12f).Painted(Gold) + Emblem(0.42f).At(0, -0.95f, 0.02f) : cloth;
    }

    /// <summary>The town's sign: a sun with eight rays.</summary>
    public static Shape Emblem(float radius) =>
        Shape.Flat(Paths.Star(8, radius, radius * 0.62f)).Painted(Gold)
        + Shape.Disc(radius * 0.42f, 8).Turned(90, 0, 0).Painted(Cream).At(0, 0, 0.01f);

    /// <summary>
    /// The pane lies 0.04 in front of its cream surround, so the two never share a plane. From afar
    /// the surround goes and the arch has two steps.
    /// </summary>
    private static Shape Loophole(bool near) =>
        (near ? Shape.Flat(Arch(1.1f, 1.7f, 4)).Painted(Cream).At(0, -0.15f, 0.04f) : Shape.Nothing)
        + Shape.Flat(Arch(0.75f, 1.4f, near ? 4 : 2)).Shaded(Glass, Iron).At(0, 0, 0.08f);

    /// <summary>
    /// The sleeve has no top, so the coping slab closes it. Merlons sit half a spacing in from the
    /// ends: 5 on a length of 8 stand 1.6 apart and 0.93 wide, and the rhythm carries on across
    /// walls set end to end.
    /// </summary>
    private static Building Battlements(float length, float height, float depth, int merlons) =>
        Building.OfStone(Sleeve(length, height, depth).Shaded(Walls.Darker(0.1f), Walls))
        + (
            Shape.Box(length, 0.3f, depth + 0.3f).Painted(DarkStone)
            + Block(length / merlons * 0.58f, 0.8f, depth + 0.1f).Painted(Walls).Row(merlons, length / merlons)
        ).At(0, height, 0);
}
