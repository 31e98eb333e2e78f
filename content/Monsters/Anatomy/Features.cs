using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>The small parts that monsters share. Each grows along +Y from the origin and costs few triangles.</summary>
internal static class Features
{
    /// <summary>A claw, a tooth or a thorn, open at its root.</summary>
    public static Shape Spike(float radius, float length, int sides = 5) =>
        Shape.Lathe(sides, (radius, 0), (radius * 0.72f, length * 0.55f), (0, length));

    /// <summary>A leaf, a feather or a fin, flat in Z and widest so far along.</summary>
    public static Shape Blade(float width, float length, float widest = 0.55f) =>
        Shape
            .Lathe(4, (0, 0), (0.8f, widest * 0.55f), (1, widest), (0.72f, (1 + widest) / 2 + 0.04f), (0, 1))
            .Scaled(width / 2, length, width * 0.16f);

    public static Shape Crystal(float radius, float length, Color color) =>
        Shape
            .Lathe(5, (radius * 0.7f, 0), (radius, length * 0.68f), (0, length))
            .Faceted()
            .Shaded(color.Darker(0.25f), color.Lighter(0.75f))
            .Glowing(0.4f);

    /// <summary>A little more than half a ball, for a tuft of fleece or foliage on a larger body.</summary>
    public static Shape Tuft(float radius, int sides = 7) =>
        Shape.Lathe(sides, (0.88f, -0.45f), (0.98f, 0.18f), (0.64f, 0.76f), (0, 1)).Scaled(radius);

    /// <summary>A rounded limb from the origin to a point, open at its root.</summary>
    public static Shape Limb(float rootRadius, float endRadius, float x, float y, float z, int sides = 7)
    {
        var reach = new Vector3(x, y, z);
        float length = reach.Length();
        return Shape
            .SmoothLathe(
                sides,
                4,
                (rootRadius * 0.3f, -rootRadius * 0.9f),
                (rootRadius, 0),
                (endRadius, length),
                (endRadius * 0.68f, length + endRadius * 0.75f),
                (0, length + endRadius)
            )
            .Pointing(reach);
    }

    public static Shape Flame(float size) =>
        Shape
            .SmoothLathe(6, 4, (0, -0.12f), (0.3f, 0.06f), (0.34f, 0.34f), (0.18f, 0.66f), (0, 1))
            .Painted(p => Color.Lerp(Color.Hex("#ffe552"), Color.Hex("#ff5a1f"), p.Y * 1.25f))
            .Warped(p => p.WithZ(p.Z - 0.3f * MathF.Sin(p.Y * 2.2f) + 0.3f * MathF.Pow(p.Y, 4)))
            .Scaled(size)
            .Glowing();

    /// <summary>A pleated fin in the XY plane with a scalloped edge, open between two angles as a <see cref="Fan"/> is.</summary>
    public static Shape Sail(float radius, int ribs, float from, float to, Color root, Color edge) =>
        Shape
            .Sheet(
                ribs * 2 - 2,
                2,
                (u, v) =>
                {
                    bool isRib = Maths.RoundToInt(u * (ribs * 2 - 2)) % 2 == 0;
                    var (y, x) = Paths.Polar(radius * Maths.Lerp(0.1f, isRib ? 1 : 0.8f, v), Maths.Lerp(from, to, u));
                    return new Vector3(x, y, 0);
                }
            )
            .Painted(p => Color.Lerp(root, edge, p.Length() / radius * 2 - 1))
            .Glowing(0.3f)
            .TwoSided();

    /// <summary>A plump five-pointed star facing +Z.</summary>
    public static Shape Star(float radius, Color color) =>
        Shape
            .Lathe(10, (0, -0.32f), (1, 0), (0, 0.32f))
            .Map(v =>
                v with
                {
                    Position =
                        v.Position.Y == 0 && MathF.Cos(5 * MathF.Atan2(v.Position.X, v.Position.Z)) < 0
                            ? v.Position * 0.52f
                            : v.Position,
                }
            )
            .Turned(-90, 0, 0)
            .Faceted()
            .Scaled(radius)
            .Painted(color)
            .Glowing(0.75f);

    /// <summary>An insect's or a crab's leg: out along +X to a knee, and down to a plump foot.</summary>
    public static Shape BentLeg(float radius, float reach, float drop, Color thigh, Color foot) =>
        Shape.Lathe(5, (radius * 0.7f, -radius), (radius * 0.8f, reach * 0.85f)).Turned(0, 0, -90).Painted(thigh)
        + Shape
            .Lathe(
                6,
                (0, -radius * 1.2f),
                (radius * 1.2f, -radius * 0.3f),
                (radius * 1.25f, drop * 0.45f),
                (radius * 0.7f, drop * 0.9f),
                (0, drop * 1.02f)
            )
            .Patterned(p => p.Y > drop * 0.45f ? foot : thigh)
            .Pointing(new Vector3(reach * 0.25f, -drop, 0))
            .At(reach * 0.8f, 0, 0);

    /// <summary>A flat-soled foot that stands on the origin.</summary>
    public static Shape Foot(float width, float length) =>
        Shape.Lathe(8, (0.9f, 0), (1, 0.35f), (0.66f, 0.88f), (0, 1.05f)).Scaled(width, width, length)
        + Shape.Disc(0.9f, 8).InsideOut().Scaled(width, 1, length);

    /// <summary>Copies of a part fanned out about Z, between two angles from straight up toward +X.</summary>
    public static Shape Fan(int count, float from, float to, Func<int, Shape> part) =>
        Shape.Repeat(count, i => part(i).Turned(0, 0, -Maths.Lerp(from, to, i / (count - 1f))));

    /// <summary>Parts spread evenly over a ball from its top down to a height (-1 to 1), each pointing outward.</summary>
    public static Shape Covering(int count, Vector3 radii, float lowest, Func<int, Shape> part)
    {
        const float GoldenAngle = 137.5f;
        return Shape.Repeat(
            count,
            i =>
            {
                float y = Maths.Lerp(1, lowest, (i + 0.5f) / count);
                var (x, z) = Paths.Polar(MathF.Sqrt(1 - y * y), i * GoldenAngle);
                var outward = new Vector3(x, y, z);
                return part(i).Pointing(outward).At(outward * radii);
            }
        );
    }
}
