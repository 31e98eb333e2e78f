/*
 * Models the pack as one group of dyed shapes around an origin between the shoulders, with the bag
 * behind it at negative Z and the straps reaching forward. Model places every part; the body and
 * the lid both come from Section, and the lid overlaps the body's open top to hide it. Pockets,
 * straps and bedroll are modelled for one side and mirrored.
 */
using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>The avatar's pack, modelled hanging from the point between the shoulders.</summary>
public static class Backpack
{
    private static readonly Color Canvas = Dyes.Teal;

    public static Shape Model() =>
        Shape.Group(
            Section((0, -0.38f), (0.8f, -0.37f), (1, -0.3f), (1, -0.2f), (0.92f, -0.08f)).Dyed(Canvas),
            Section((0.9f, -0.16f), (1.07f, -0.16f), (1.03f, -0.06f), (0.85f, -0.005f), (0.5f, 0.02f), (0, 0.025f))
                .Dyed(Dyes.Milk),
            Clasp().At(0, -0.155f, -0.252f),
            Shape.Pillow(0.1f, 0.16f, 0.14f, 0.4f, 6).Dyed(Dyes.Sunflower).At(0.195f, -0.26f, -0.12f).Mirrored(),
            Bedroll().At(0, -0.42f, -0.15f),
            Strap().Mirrored()
        );

    /// <summary>
    /// Profile radii are fractions of the half width 0.185 and half depth 0.115, while heights are
    /// true sizes. Squaring sees the point before scaling: at radius 1 it gives 1 on the axes and
    /// 1.175 on the diagonals. The shift of -0.125 keeps even the lid's 1.07 rim behind the origin,
    /// at about -0.002.
    /// </summary>
    private static Shape Section(params (float Radius, float Y)[] profile) =>
        Shape
            .Lathe(12, profile)
            .Warped(p => p * new Vector3(0.185f, 1, 0.115f) * new Vector3(Squaring(p), 1, Squaring(p)))
            .At(0, 0, -0.125f);

    // Pushes the diagonals of a round section out toward the corners of a box.
    private static float Squaring(Vector3 point) => 1 + 0.35f * MathF.Abs(point.X * point.Z);

    private static Shape Clasp() =>
        Shape.Box(0.06f, 0.17f, 0.02f).At(0, -0.05f, 0.005f).Painted(Dyes.Leather)
        + Shape.Extruded(0.03f, 0.008f, Paths.Star(5, 0.075f, 0.042f)).Dyed(Dyes.Brass).At(0, -0.02f, -0.015f);

    private static Shape Bedroll()
    {
        var half =
            Shape.Lathe(8, (0.078f, 0), (0.078f, 0.21f), (0.055f, 0.235f)).Painted(Dyes.Poppy)
            + Shape.Lathe(8, (0.055f, 0.235f), (0, 0.225f)).Painted(Dyes.Milk)
            + Shape.Lathe(8, (0.084f, 0.1f), (0.084f, 0.14f)).Painted(Dyes.Leather);
        // The half roll stands along Y with its open end at 0, so it must be laid along X before
        // mirroring closes it there.
        return half.Turned(0, 0, -90).Mirrored();
    }

    private static Shape Strap() =>
        Shape
            .Tube(
                4,
                7,
                (0, -0.02f, -0.02f, 0.014f),
                (0, 0.05f, 0.13f, 0.014f),
                (0, -0.04f, 0.255f, 0.014f),
                (0, -0.17f, 0.27f, 0.014f),
                (0.012f, -0.27f, 0.21f, 0.014f),
                (0.028f, -0.29f, 0.03f, 0.014f)
            )
            .Scaled(2.2f, 1, 1)
            .At(0.125f, 0, 0)
            .Painted(Canvas.Darker(0.2f));
}
