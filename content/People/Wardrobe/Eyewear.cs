/*
 * Makes glasses from one eyepiece, drawn round the origin and facing +Z. Each public method shapes
 * and paints that eyepiece; Pair then moves it to the right eye, adds half the frame, mirrors the
 * whole and fixes it to the head.
 */
using Platform;

namespace Content;

/// <summary>Glasses, which stand clear of the fringe and below the band of any hat.</summary>
public static class Eyewear
{
    private const float LensRadius = 0.092f;

    public static Shape Round(Color frame) => Pair(Rim(10).Painted(frame), frame);

    /// <summary>
    /// Turning by 45 degrees first lays the sides level and upright; scaled before that, the lens
    /// would be a stretched diamond.
    /// </summary>
    public static Shape Square(Color frame) =>
        Pair(Rim(4).Turned(0, 0, 45).Scaled(1.35f, 1.2f, 1).Painted(frame), frame);

    public static Shape Shades(Color frame) =>
        Pair((Rim(8).Painted(frame) + Lens(Dyes.Plum, Dyes.Ink)).Scaled(1.08f, 0.9f, 1), frame);

    public static Shape Goggles() =>
        Pair(
            Shape.Ring(LensRadius, 0.026f, 8, 4).Turned(90, 0, 0).Dyed(Dyes.Brass) + Lens(Dyes.Milk, Dyes.Azure),
            Dyes.Leather
        );

    /// <summary>
    /// The star is solid, so the lens is moved forward to lie in front of it.
    /// </summary>
    public static Shape Stars(Color frame) =>
        Pair(
            Shape.Extruded(0.02f, 0, Paths.Star(5, 0.135f, 0.085f)).Painted(frame)
                + Lens(Dyes.Blossom, Dyes.Midnight).Scaled(0.75f).At(0, 0, 0.013f),
            frame
        );

    private static Shape Rim(int sides) => Shape.Ring(LensRadius, 0.012f, sides, 3).Turned(90, 0, 0);

    private static Shape Lens(Color below, Color above) =>
        Tailoring.Oval(LensRadius, LensRadius, below).Shaded(below, above).Glowing(0.3f);

    private static Shape Pair(Shape eyepiece, Color frame)
    {
        // Spans x from -0.003 to 0.047, just over the middle, so the mirrored halves meet without
        // a gap.
        var bridge = Shape.Box(0.05f, 0.018f, 0.016f).At(0.022f, -0.01f, 0.335f);
        var temple = Shape.Tube(
            3,
            2,
            (0.225f, -0.01f, 0.285f, 0.011f),
            (0.315f, -0.005f, 0.17f, 0.011f),
            (0.335f, 0, 0.02f, 0.011f)
        );
        return (eyepiece.Turned(0, 16, 0).At(0.135f, -0.03f, 0.315f) + (bridge + temple).Painted(frame))
            .Mirrored()
            .OnHead();
    }
}
