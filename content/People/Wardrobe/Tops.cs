/*
 * Cuts tops to one body: Girth gives the trunk's radius at each height, and Trunk, Band, Panel and
 * Pinned all read it, so altering the curve refits them together. Heights are in the standing
 * body's coordinates, and yaw is in degrees from the front. Layers are kept apart by lift over the
 * trunk: 0.01 for bands, 0.014 for panels and 0.032 for badges. Public methods group these pieces
 * with a collar or scarf and a pair of sleeves.
 */
using System.Linq;
using System.Numerics;
using Platform;
using static Content.PersonRig;
using static Content.Tailoring;

namespace Content;

/// <summary>Everyday shirts and coats, all cut on one trunk so that they meet any trousers at the hem.</summary>
public static partial class Tops
{
    private const int Sides = 10;
    /// <summary>
    /// Depth of the body relative to its width. Round and Point must both apply it, or sewn-on
    /// pieces would leave the trunk's surface.
    /// </summary>
    private const float Flatness = 0.8f;
    private const float Hem = 0.56f;
    private const float Neck = 1.06f;
    /// <summary>
    /// Pairs of height and radius. The key at 0.3 serves long coats, which flare below the usual
    /// hem.
    /// </summary>
    private static readonly Curve Girth = Curve.Smooth(
        (0.3f, 0.34f),
        (Hem, 0.228f),
        (0.74f, 0.208f),
        (0.93f, 0.19f),
        (1.01f, 0.15f),
        (Neck, 0.07f)
    );

    /// <summary>
    /// The side panels start at yaw 16, just where the front panel ends, so they edge it without
    /// overlap.
    /// </summary>
    public static Shape Jacket(Color color, Color scarf) =>
        Shape.Group(
            Trunk().Dyed(color),
            Panel(-16, 16, Hem, 1.01f).Painted(Dyes.Milk),
            (Panel(16, 23, Hem, 1.01f) + Panel(36, 68, 0.63f, 0.7f)).Painted(color.Darker(0.22f)).OnBothSides(),
            LongSleeves(color, Dyes.Milk),
            Scarf(scarf)
        );

    public static Shape Striped(Color color) =>
        Shape.Group(
            Band(0.64f, 0.72f, color) + Band(0.8f, 0.88f, color),
            Trunk().Dyed(Dyes.Milk),
            Collar(0.03f).Painted(color),
            ShortSleeves(color)
        );

    public static Shape Hoodie(Color color, Color emblem) =>
        Shape.Group(
            Trunk().Dyed(color),
            Band(Hem, 0.61f, color.Darker(0.22f)),
            Collar(0.055f).Dyed(color.Lighter(0.2f)),
            Shape.Ball(0.17f, 0.075f, 0.09f, 7).At(0, 1.01f, -0.13f).On(Chest).Dyed(color.Lighter(0.2f)),
            Pinned(Star(0.085f, emblem), 0, 0.8f),
            LongSleeves(color, color.Darker(0.22f))
        );

    /// <summary>
    /// From 18 to 342 the panel goes round by the back, leaving 36 degrees open in front. At one
    /// column per 30 degrees it gets 11.
    /// </summary>
    public static Shape Waistcoat(Color color, Color tie) =>
        Shape.Group(
            Trunk().Dyed(Dyes.Milk),
            Panel(18, 342, Hem, 1.01f).Dyed(color),
            Pinned(Oval(0.018f, 0.018f, Dyes.Brass, 6), 28, 0.7f).OnBothSides(),
            Collar(0.035f).Painted(tie),
            Pinned(Shape.Flat((-0.075f, 0.05f), (0, -0.08f), (0.075f, 0.05f)).Painted(tie), 0, 0.95f),
            ShortSleeves(Dyes.Milk)
        );

    /// <summary>
    /// Bib and straps share their edge heights, 0.72 and 0.87, so the pieces join without a gap.
    /// The straps at 146 to 162 belong to the back.
    /// </summary>
    public static Shape Dungarees(Color color, Color shirt) =>
        Shape.Group(
            Trunk().Dyed(shirt),
            Band(Hem, 0.72f, color),
            (
                Panel(-36, 36, 0.72f, 0.87f)
                + (Panel(20, 36, 0.87f, 1.01f) + Panel(146, 162, 0.72f, 1.01f)).OnBothSides()
            ).Painted(color),
            Pinned(Oval(0.022f, 0.022f, Dyes.Brass, 6), 27, 0.86f).OnBothSides(),
            Pinned(Oval(0.055f, 0.045f, color.Lighter(0.3f), 6), 0, 0.76f),
            Collar(0.03f).Painted(shirt),
            ShortSleeves(shirt)
        );

    /// <summary>
    /// The lower edge can go down to 0.3, the curve's first key, as the robe does. Two buttons
    /// mirrored make two columns of two.
    /// </summary>
    public static Shape Coat(Color color, Color trim, float hem = 0.44f) =>
        Shape.Group(
            Trunk(hem).Dyed(color),
            Band(hem, hem + 0.045f, trim),
            Belt(Dyes.Leather),
            Shape.Repeat(2, i => Pinned(Oval(0.02f, 0.02f, trim, 6), 16, 0.8f + i * 0.1f)).OnBothSides(),
            Collar(0.05f).Dyed(trim),
            LongSleeves(color, trim)
        );

    /// <summary>
    /// Lift is added before flattening, so it counts in full at the sides but only 0.8 of it in
    /// front: 0.014 becomes about 0.011.
    /// </summary>
    private static Vector3 Point(float yaw, float y, float lift)
    {
        var (z, x) = Paths.Polar(Girth.Evaluate(y) + lift, yaw);
        return new(x, y, z * Flatness);
    }

    private static Shape Round(params (float Radius, float Y)[] profile) =>
        Shape.Lathe(Sides, profile).Scaled(1, 1, Flatness).OnTrunk();

    /// <summary>
    /// The first point turns the hem inwards to close the underside. A hem above Hem would make the
    /// profile double back, so pass Hem or less; when they are equal, two rings simply coincide.
    /// </summary>
    private static Shape Trunk(float hem = Hem) =>
        Round([
            (0.12f, hem + 0.02f),
            .. new[] { hem, Hem, 0.74f, 0.93f, 1.01f, Neck }.Select(y => (Girth.Evaluate(y), y)),
        ]);

    /// <summary>
    /// Runs straight between its two edges, so keep it low, or it may cut through the curve. The
    /// tallest here spans 0.16.
    /// </summary>
    private static Shape Band(float from, float to, Color color) =>
        Round((Girth.Evaluate(from) + 0.01f, from), (Girth.Evaluate(to) + 0.01f, to)).Painted(color);

    /// <summary>A piece sewn on to the trunk between two yaws and two heights.</summary>
    private static Shape Panel(float fromYaw, float toYaw, float bottom, float top) =>
        Shape
            .Sheet(
                Maths.CeilToInt((toYaw - fromYaw) / 30),
                Maths.CeilToInt((top - bottom) / 0.1f),
                (u, v) => Point(Maths.Lerp(fromYaw, toYaw, u), Maths.Lerp(bottom, top, v), 0.014f)
            )
            .OnTrunk();

    /// <summary>
    /// Turned to its yaw before it moves, so the badge faces outwards wherever it is pinned.
    /// </summary>
    private static Shape Pinned(Shape badge, float yaw, float y) =>
        badge.Turned(-6, yaw, 0).At(Point(yaw, y, 0.032f)).OnTrunk();

    private static Shape Belt(Color color) =>
        Band(0.63f, 0.69f, color) + Pinned(Oval(0.045f, 0.04f, Dyes.Brass, 6), 0, 0.66f);

    private static Shape Collar(float thickness) => Shape.Ring(0.115f, thickness, 8, 4).At(0, 1.03f, 0).On(Chest);

    private static Shape Scarf(Color color) =>
        (
            Collar(0.058f)
            + Spike(new(0.05f, 1.04f, 0.13f), new(0.08f, 0.94f, 0.175f), new(0.11f, 0.8f, 0.19f), 0.048f, 4).On(Chest)
        ).Dyed(color);

    /// <summary>
    /// The profile starts at radius 0.04, inside the arm's 0.048, which closes the opening round
    /// the skin.
    /// </summary>
    private static Shape ShortSleeves(Color color) =>
        AroundArm((0.04f, 0.8f), (0.074f, 0.79f), (0.074f, 0.95f), (0.05f, 1), (0, 1.01f)).Dyed(color).OnBothSides();

    /// <summary>
    /// The sleeve's open end at 0.67 is hidden by the cuff, which is slightly wider and reaches
    /// 0.675.
    /// </summary>
    private static Shape LongSleeves(Color color, Color cuff) =>
        (
            AroundArm((0.062f, 0.67f), (0.072f, 0.77f), (0.072f, 0.86f), (0.072f, 0.95f), (0.05f, 1), (0, 1.01f))
                .Dyed(color) + AroundArm((0.04f, 0.63f), (0.068f, 0.625f), (0.066f, 0.675f)).Painted(cuff)
        ).OnBothSides();
}
