using System;
using System.Linq;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>The small cuts that faces and clothes are put together from.</summary>
public static class Tailoring
{
    /// <summary>A flat oval facing +Z.</summary>
    public static Shape Oval(float x, float y, Color color, int sides = 8) =>
        Shape
            .Flat(Enumerable.Range(0, sides).Select(i => Paths.Polar(1, 90 + 360f * i / sides)))
            .Scaled(x, y, 1)
            .Painted(color);

    public static Shape Star(float radius, Color color) => Shape.Flat(Paths.Star(5, radius, radius / 2)).Painted(color);

    /// <summary>A cut stone facing +Z.</summary>
    public static Shape Jewel(float radius, Color color) =>
        Shape
            .Lathe(4, (0, -1.3f), (1, 0), (0, 1.3f))
            .Scaled(radius, radius, radius * 0.6f)
            .Faceted()
            .Painted(color)
            .Glowing(0.35f);

    /// <summary>A pointed horn, plume or tuft that bends through a middle point.</summary>
    public static Shape Spike(Vector3 root, Vector3 middle, Vector3 tip, float radius, int sides = 5) =>
        Shape.Tube(
            sides,
            3,
            (root.X, root.Y, root.Z, 0),
            (middle.X, middle.Y, middle.Z, radius),
            (tip.X, tip.Y, tip.Z, 0)
        );

    /// <summary>Dyed a little deeper below and lighter above, as cloth and hair look in the sun.</summary>
    public static Shape Dyed(this Shape shape, Color color) => shape.Shaded(color.Darker(0.14f), color.Lighter(0.1f));

    /// <summary>Two colours in turn, in wedges round the Y axis.</summary>
    public static Shape InWedges(this Shape shape, int wedges, Color first, Color second) =>
        shape.Patterned(p => Maths.FloorToInt(MathF.Atan2(p.X, p.Z) / MathF.Tau * wedges) % 2 == 0 ? first : second);
}
