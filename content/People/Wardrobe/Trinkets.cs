/*
 * Makes small marks for the cheeks and earrings for the ears. Each is drawn round the origin, and
 * OnCheek or OnEars then moves it into place and binds it to the head. Earrings come in pairs;
 * cheek marks do so only where the method mirrors them.
 */
using Platform;
using static Content.Tailoring;

namespace Content;

/// <summary>What the girl wears in place of whiskers: marks on the cheeks for a beard, earrings for a mustache.</summary>
public static class Trinkets
{
    /// <summary>
    /// The dots fall at x = -0.04, -0.016 and 0.008, the middle one lower.
    /// </summary>
    public static Shape Freckles() =>
        OnCheek(Shape.Repeat(3, i => Oval(0.007f, 0.007f, Dyes.Chestnut, 5).At(i * 0.024f - 0.04f, i % 2 * -0.016f, 0)))
            .Mirrored();

    public static Shape Plaster() =>
        OnCheek(
            (Oval(0.045f, 0.018f, Dyes.Milk) + Oval(0.014f, 0.014f, Dyes.Khaki, 4).At(0, 0, 0.003f)).Turned(0, 0, 20)
        );

    public static Shape PaintedStar() => OnCheek(Star(0.038f, Dyes.Sunflower));

    public static Shape Stripes() =>
        OnCheek(Shape.Repeat(2, i => Oval(0.042f, 0.009f, Dyes.Teal, 6).At(0, -0.024f * i, 0))).Mirrored();

    public static Shape Pearls() => OnEars(Shape.Ball(0.03f, 6).Painted(Dyes.Milk));

    public static Shape Hoops() =>
        OnEars(Shape.Ring(0.042f, 0.01f, 8, 3).Turned(90, 0, 0).At(0, -0.025f, 0).Painted(Dyes.Brass));

    public static Shape Drops(Color color) => OnEars(Jewel(0.034f, color).At(0, -0.025f, 0));

    public static Shape Starlets() => OnEars(Star(0.048f, Dyes.Brass).TwoSided().At(0, -0.025f, 0));

    private static Shape OnCheek(Shape mark) => mark.At(0.18f, -0.13f, 0).OnFace(2).OnHead();

    /// <summary>
    /// Hangs just under the ear, whose lowest point is at -0.06 - 0.062 = -0.122.
    /// </summary>
    private static Shape OnEars(Shape earring) => earring.At(0.335f, -0.13f, 0.035f).Mirrored().OnHead();
}
