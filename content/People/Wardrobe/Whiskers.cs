/*
 * Shapes facial hair directly in head coordinates, then lets Grow dye it and bind it to the head.
 * Fuller beards start from Jawline, a sheet that follows the skull, and may add a ball or spike at
 * the chin. Mustaches differ only in the numbers given to Mustache.
 */
using System;
using Platform;
using static Content.Tailoring;

namespace Content;

/// <summary>Beards and mustaches, which all leave the mouth free.</summary>
public static class Whiskers
{
    public static Shape Goatee(Color color) =>
        Grow(Spike(new(0, -0.2f, 0.21f), new(0, -0.255f, 0.225f), new(0, -0.35f, 0.26f), 0.062f), color);

    public static Shape Trimmed(Color color) => Grow(Jawline(0.025f), color);

    public static Shape Bushy(Color color) =>
        Grow(Jawline(0.06f) + Shape.Ball(0.13f, 0.09f, 0.09f, 7).At(0, -0.295f, 0.21f), color);

    public static Shape Long(Color color) =>
        Grow(
            Jawline(0.045f)
                + Spike(new(0, -0.19f, 0.17f), new(0, -0.33f, 0.22f), new(0, -0.6f, 0.28f), 0.115f, 6)
                    .Scaled(1.35f, 1, 1),
            color
        );

    public static Shape Sideburns(Color color) => Grow(HeadForm.Lock((72, 5), (44, -44), 34, 0.04f).Mirrored(), color);

    public static Shape Pencil(Color color) => Mustache(color, 0.018f, 0.095f, -0.135f);

    public static Shape Walrus(Color color) => Mustache(color, 0.04f, 0.13f, -0.175f);

    public static Shape Drooping(Color color) => Mustache(color, 0.025f, 0.105f, -0.25f);

    public static Shape Handlebar(Color color) => Mustache(color, 0.032f, 0.18f, -0.075f);

    /// <summary>
    /// One half is drawn from just past the middle, x = -0.005, so the mirrored halves overlap. A
    /// tipY above the root's -0.112 curls the ends up; a lower one lets them droop.
    /// </summary>
    private static Shape Mustache(Color color, float thickness, float reach, float tipY) =>
        Grow(
            Spike(new(-0.005f, -0.112f, 0.3f), new(reach * 0.5f, -0.13f, 0.295f), new(reach, tipY, 0.27f), thickness)
                .Mirrored(),
            color
        );

    private static Shape Jawline(float thickness) =>
        Shape.Sheet(
            10,
            3,
            (u, v) =>
            {
                float side = 2 * u - 1;
                // The upper edge climbs from -42 degrees at the chin to -8 by the ears, leaving
                // room for the mouth; at side 0.8 it is about -20.
                float pitch = Maths.Lerp(-78, Maths.Lerp(-42, -8, side * side), v);
                // The border sinks 0.004 under the skin so that no open edge shows. The exact
                // comparisons rely on the sheet passing exactly 0 and 1 there.
                return HeadForm.Point(side * 84, pitch, MathF.Abs(side) == 1 || v is 0 or 1 ? -0.004f : thickness);
            }
        );

    private static Shape Grow(Shape hair, Color color) => hair.Dyed(color).OnHead();
}
