/*
 * Models a crate, a set of chests and their heap of loot as static meshes on one rig. Chest builds
 * a body and a closed lid from a wood colour, a metal colour and an emblem; the grander chests
 * then add ornaments to the lid. Parts are placed where they stand when closed and then bound to a
 * bone, so Lid can swing, Loot can move and Shell can part from the pallet. Static fields
 * initialise in textual order, so Rig must stay above the bones, and both above the meshes that
 * use them.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>The crate and the five chests, which share one skeleton.</summary>
internal static class BoxModels
{
    public const float Width = 1.2f;
    public const float Depth = 0.84f;
    public const float RimHeight = 0.56f;

    public static readonly Rig Rig = new();
    /// <summary>
    /// Sits on the back edge of the rim, so turning it opens the lid like a hinge.
    /// </summary>
    private static readonly Bone Lid = Rig.Bone("Lid", Rig.Root, 0, RimHeight, -Depth / 2);
    private static readonly Bone Loot = Rig.Bone("Loot", Rig.Root, 0, RimHeight - 0.25f, 0);
    /// <summary>
    /// Set at 0.1, about the top of the pallet, so the walls turn or scale from where they stand.
    /// </summary>
    private static readonly Bone Shell = Rig.Bone("Shell", Rig.Root, 0, 0.1f, 0);

    public static readonly Color Pine = Color.Hex("#f7c37a");
    private static readonly Color Oak = Color.Hex("#b96c34");
    private static readonly Color Steel = Color.Hex("#93a3c9");
    private static readonly Color Ruby = Color.Hex("#ff4d6d");
    private static readonly Color Gloom = Color.Hex("#24122e");
    private static readonly Color Ivory = Color.Hex("#fff3d9");

    public static readonly Mesh Crate = Shape.Mesh("Crate", BuildCrate);
    public static readonly Mesh Wooden = Shape.Mesh("Wooden chest", () => Chest(Oak, Steel, Keyhole()));
    public static readonly Mesh Blue = Shape.Mesh(
        "Blue chest",
        () => Chest(Theme.Blue.Darker(0.1f), Treasure.Gold, PlayMark())
    );
    public static readonly Mesh Prize = Shape.Mesh(
        "Prize chest",
        () => Chest(Color.Hex("#e0453f"), Treasure.Gold, Star())
    );
    public static readonly Mesh Guarded = Shape.Mesh(
        "Guarded chest",
        () => Chest(Color.Hex("#14a596"), Treasure.Gold, Jewel(Treasure.Amethyst)) + Studs().On(Lid)
    );
    public static readonly Mesh Royal = Shape.Mesh(
        "Royal chest",
        () => Chest(Color.Hex("#7a3fd6"), Treasure.Gold, Jewel(Ruby)) + (Crown() + Horns()).On(Lid)
    );

    /// <summary>
    /// A mesh of its own, so it is not part of any chest. It is 0.06 smaller each way, which leaves
    /// 0.03 of clearance per side.
    /// </summary>
    public static readonly Mesh Heap = Shape.Mesh(
        "Heap",
        () => Treasure.Heap(Width - 0.06f, Depth - 0.06f).At(0, RimHeight, 0).On(Loot)
    );

    /// <summary>
    /// Height of the barrel's flat top: its axis is at RimHeight + 0.09, and the highest corners
    /// add 0.42 * sin(77) = 0.41.
    /// </summary>
    private static float LidTop => RimHeight + 0.5f;

    private static Shape Chest(Color wood, Color metal, Shape emblem)
    {
        const float StrapX = Width * 0.36f;
        Shape Metal(Shape part) => part.Shaded(metal.Darker(0.3f), metal.Lighter(0.3f)).Glowing(0.25f);
        Shape Frame(float y) => Metal(Shape.Box(Width + 0.1f, 0.11f, Depth + 0.1f, 0.035f)).At(0, y, 0);
        // The body is solid, so a thin dark plate stands in for the inside. One lies just proud of
        // the lower frame and one just below the lid's frame, and both are covered while the chest
        // is shut.
        Shape Hollow(float y) =>
            Shape
                .Box(Width - 0.12f, 0.01f, Depth - 0.12f)
                .Shaded(Color.Lerp(wood, Gloom, 0.85f), Color.Lerp(wood, Gloom, 0.55f), Vectors.Forward)
                .At(0, y, 0);

        // Three planks fill 0.07 to 0.49 without gaps, each lighter than the one below; the frames
        // cover the ends of that range.
        var planks = Shape.Repeat(
            3,
            i =>
                Shape
                    .Box(Width, 0.14f, Depth)
                    .Shaded(wood.Darker(0.35f - 0.08f * i), wood.Lighter(0.05f * i))
                    .At(0, 0.14f + 0.14f * i, 0)
        );
        // Deeper than the planks by 0.05, so a single box shows as a strap on both front and back.
        // Mirroring adds the other side.
        var straps = Metal(Shape.Box(0.15f, 0.42f, Depth + 0.05f)).At(StrapX, 0.28f, 0);
        var handle = Metal(Shape.Ring(0.11f, 0.025f, 6, 3).Turned(0, 0, 105)).At(Width / 2 + 0.05f, 0.3f, 0);
        var body =
            planks
            + (straps + handle).Mirrored()
            + Frame(0.06f)
            + Frame(RimHeight - 0.05f)
            + Hollow(RimHeight + 0.004f);

        // The pattern is applied before the lid is raised, because PlankShade measures angles
        // about the barrel's own axis.
        var vault = Vault(Width, Depth / 2).Patterned(p => PlankShade(wood, p));
        var hoop = Metal(Vault(0.17f, Depth / 2 + 0.035f)).At(StrapX, 0, 0).Mirrored();
        var clasp = Metal(
            Shape.Extruded(
                0.08f,
                0.025f,
                (-0.17f, 0.17f),
                (0.17f, 0.17f),
                (0.19f, -0.08f),
                (0, -0.23f),
                (-0.19f, -0.08f)
            )
        );
        // The emblem is 0.045 forward, just beyond half the clasp's thickness of 0.08, so it isn't
        // buried.
        var lid =
            (vault + hoop).At(0, RimHeight + 0.09f, 0)
            + Frame(RimHeight + 0.065f)
            + Hollow(RimHeight + 0.006f)
            + (clasp + emblem.At(0, 0, 0.045f)).At(0, RimHeight, Depth / 2 + 0.07f);

        return body + lid.On(Lid);
    }

    /// <summary>Half a barrel lying along X.</summary>
    private static Shape Vault(float length, float radius) =>
        Shape
            .Extruded(length, 0, Enumerable.Range(0, 8).Select(i => Paths.Polar(radius, 180f * i / 7)))
            .Turned(0, 90, 0);

    private static Color PlankShade(Color wood, Vector3 point)
    {
        // The ends of the barrel lie at 0.6, beyond this limit of 0.588, and get one plain shade.
        // This fits only a vault of full Width.
        if (MathF.Abs(point.X) > Width * 0.49f)
            return wood.Darker(0.12f);
        // Turns the angle from front to back into 0 to 7, one plank for each of the seven faces
        // that Vault's eight points make. Straight up gives 3.5, so plank 3, a light one. Change
        // both counts together.
        var plank = (int)(MathF.Atan2(point.Y, point.Z) / MathF.PI * 7);
        return plank % 2 == 0 ? wood : wood.Lighter(0.2f);
    }

    private static Shape Keyhole() =>
        (
            Shape.Disc(0.06f, 8).Turned(90, 0, 0).At(0, 0.04f, 0)
            + Shape.Flat((0, 0.08f), (-0.05f, -0.11f), (0.05f, -0.11f))
        ).Painted(Theme.Ink);

    private static Shape PlayMark() =>
        Shape.Extruded(0.04f, 0.01f, (0.07f, 0.1f), (-0.11f, 0), (0.07f, -0.1f)).Painted(Theme.Blue.Darker(0.3f));

    private static Shape Star() => Shape.Extruded(0.04f, 0, Paths.Star(5, 0.15f, 0.07f)).Painted(Ivory).Glowing(0.6f);

    /// <summary>
    /// Flattened along its height before the turn, so the short side points forwards and the gem
    /// lies against the clasp.
    /// </summary>
    private static Shape Jewel(Color color) =>
        Treasure.Gem(color).Scaled(0.13f, 0.08f, 0.13f).Turned(90, 0, 0).Glowing(0.6f);

    /// <summary>
    /// Each cone is set above the barrel's axis and swung round it by -51, 0 or 51 degrees. Two
    /// faces span 360 / 7 = 51.4 degrees, so each stud lands near the middle of a face. The lift to
    /// the axis must come last.
    /// </summary>
    private static Shape Studs() =>
        Shape
            .Repeat(
                3,
                i =>
                    Shape
                        .Lathe(5, (0.07f, 0), (0, 0.15f))
                        .Shaded(Treasure.Gold, Ivory)
                        .Glowing(0.5f)
                        .At(Width * 0.36f, Depth / 2 + 0.02f, 0)
                        .Turned((i - 1) * 51, 0, 0)
            )
            .Mirrored()
            .At(0, RimHeight + 0.09f, 0);

    /// <summary>
    /// Sunk 0.04 below the lid's top so that no gap shows beneath. Band and points are thin sheets,
    /// seen from inside as well, hence TwoSided.
    /// </summary>
    private static Shape Crown()
    {
        var band = Shape.Lathe(10, (0.18f, 0), (0.22f, 0.13f)).TwoSided();
        var points = Shape
            .Flat((-0.13f, 0), (0.13f, 0), (0, 0.19f))
            .TwoSided()
            .Turned(15, 0, 0)
            .At(0, 0.12f, 0.19f)
            .Around(5);
        return (
            (band + points).Shaded(Treasure.DeepGold, Treasure.PaleGold).Glowing(0.4f)
            + Shape.Dome(0.18f, 6).Painted(Ruby).At(0, 0.03f, 0)
        ).At(0, LidTop - 0.04f, 0);
    }

    /// <summary>
    /// The roots start at x = 0.55, inside the barrel's end at 0.6, which hides the open tube.
    /// </summary>
    private static Shape Horns() =>
        Shape
            .Tube(5, 4, (0.55f, 0.8f, 0, 0.13f), (0.8f, 0.92f, 0, 0.1f), (0.84f, 1.25f, 0, 0))
            .Shaded(Theme.Sand, Ivory)
            .Glowing(0.4f)
            .Mirrored();

    /// <summary>A crate on a pallet; only the pallet is left once it has been smashed.</summary>
    private static Shape BuildCrate()
    {
        // A wall is drawn centred on the origin and facing +Z; it is moved out by Half only when
        // the four are assembled.
        const float Side = 0.92f;
        const float Half = Side / 2;
        Shape Batten(float width, float height) => Shape.Box(width, height, 0.07f).Shaded(Oak, Oak.Lighter(0.25f));

        // Each board is a quarter of Side wide and starts at -0.46, -0.23, 0 or 0.23, which fills
        // the wall exactly.
        var boards = Shape.Repeat(
            4,
            i =>
                Shape
                    .Flat((0, -Half), (Side / 4, -Half), (Side / 4, Half), (0, Half))
                    .Shaded(Pine.Darker(0.2f), Pine.Lighter(0.15f), Vectors.Right)
                    .At(Side * (i - 2) / 4, 0, 0)
        );
        var rails = Batten(Side, 0.14f).At(0, Half - 0.06f, 0) + Batten(Side, 0.14f).At(0, 0.06f - Half, 0);
        // Set 0.01 behind the rails, so its ends pass under them and their faces don't coincide.
        var brace = Batten(Side * 1.15f, 0.12f).Turned(0, 0, 45).At(0, 0, -0.01f);
        // The discs are modelled lying flat, so the upward 0.005 becomes forward after the turn
        // and keeps the smaller one on top.
        var stamp = (
            Shape.Disc(0.19f, 10).Painted(Treasure.DeepGold)
            + Shape.Disc(0.145f, 10).Painted(Treasure.Gold).At(0, 0.005f, 0)
        )
            .Turned(90, 0, 0)
            .Glowing(0.4f)
            .At(0, 0, 0.04f);
        var post = Shape
            .Box(0.16f, Side + 0.06f, 0.16f, 0.03f)
            .Shaded(Oak.Darker(0.15f), Oak.Lighter(0.25f))
            .At(Half - 0.03f, 0, Half - 0.03f);
        // One wall and one post are repeated by quarter turns to give four of each. The top has
        // boards alone, tipped to face upwards.
        var walls =
            ((boards + rails + brace + stamp).At(0, 0, Half) + post).Around(4)
            + boards.Turned(-90, 0, 0).At(0, Half, 0);

        var pallet = Shape.Repeat(
            4,
            i =>
                Shape
                    .Box(0.25f, 0.09f, 1.15f)
                    .Shaded(Oak.Darker(0.3f), Pine.Darker(0.15f))
                    .At(0.3f * (i - 1.5f), 0.06f, 0)
        );
        // Only the walls are bound to Shell, so the pallet stays when that bone moves. They rest
        // at 0.11, just over the pallet's top at 0.105, while the longer posts sink slightly into
        // it.
        return pallet + walls.At(0, Half + 0.11f, 0).On(Shell);
    }
}
