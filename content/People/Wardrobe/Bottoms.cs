/*
 * Builds what people wear below the waist. Legs and shoes are shaped on the right and doubled by
 * OnBothSides, while Seat and the skirt's cloth are centred already and must stay outside that
 * call. The rings are heights above the ground, and AroundLeg spreads them over the leg and knee
 * bones.
 */
using Platform;
using static Content.PersonRig;

namespace Content;

/// <summary>Trousers and skirts, each with its shoes.</summary>
public static class Bottoms
{
    public static Shape Shorts(Color color, Color shoe) =>
        Seat(color)
        + Shape
            .Group(
                AroundLeg((0.05f, 0.37f), (0.098f, 0.36f), (0.098f, 0.55f)).Dyed(color),
                AroundLeg((0.062f, 0.11f), (0.066f, 0.22f), (0.045f, 0.225f)).Painted(Dyes.Milk),
                Shoe(shoe, Dyes.Milk)
            )
            .OnBothSides();

    public static Shape Jeans(Color color, Color shoe) =>
        Seat(color)
        + Shape
            .Group(
                AroundLeg((0.074f, 0.17f), (0.08f, 0.3f), (0.096f, 0.55f)).Dyed(color),
                AroundLeg((0.086f, 0.12f), (0.088f, 0.18f), (0.07f, 0.185f)).Painted(color.Lighter(0.4f)),
                Shoe(shoe, Dyes.Milk)
            )
            .OnBothSides();

    /// <summary>
    /// The brackets matter: a method call binds tighter than +, so without them the boot alone
    /// would be mirrored.
    /// </summary>
    public static Shape Breeches(Color color, Color boot) =>
        Seat(color)
        + (
            AroundLeg((0.06f, 0.22f), (0.092f, 0.31f), (0.106f, 0.43f), (0.094f, 0.55f)).Dyed(color) + Boot(boot)
        ).OnBothSides();

    /// <summary>
    /// An even number of wedges keeps the two shades alternating all the way round.
    /// </summary>
    public static Shape Skirt(Color color, Color boot) =>
        Shape
            .Lathe(14, (0.1f, 0.44f), (0.285f, 0.38f), (0.19f, 0.59f))
            .Scaled(1, 1, 0.82f)
            .InWedges(14, color, color.Darker(0.14f))
            .On(Hips) + Boot(boot).OnBothSides();

    /// <summary>
    /// Reaches down to 0.44 while trouser legs rise to 0.55, and that overlap hides the join.
    /// </summary>
    private static Shape Seat(Color color) =>
        Shape
            .Lathe(8, (0, 0.44f), (0.17f, 0.47f), (0.2f, 0.53f), (0.18f, 0.6f))
            .Scaled(1, 1, 0.76f)
            .Painted(color)
            .On(Hips);

    private static Shape Boot(Color color) =>
        AroundLeg((0.07f, 0.08f), (0.072f, 0.2f)).Painted(color)
        + AroundLeg((0.082f, 0.19f), (0.088f, 0.245f), (0.05f, 0.25f)).Painted(color.Lighter(0.3f))
        + Shoe(color, color.Darker(0.45f));

    /// <summary>
    /// Drawn with a radius of about one, then scaled to 0.092 wide and 0.14 long; heights are real,
    /// as y keeps a scale of 1. It hangs on the knee because the skeleton has no foot bone.
    /// </summary>
    private static Shape Shoe(Color color, Color sole) =>
        (
            Shape.Lathe(8, (1, 0.035f), (0.92f, 0.09f), (0.55f, 0.14f), (0, 0.15f)).Dyed(color)
            + Shape.Lathe(8, (0, 0), (1.02f, 0), (1.02f, 0.036f)).Painted(sole)
        )
            .Scaled(0.092f, 1, 0.14f)
            .At(Knee.Position.X, 0, 0.035f)
            .On(Knee);
}
