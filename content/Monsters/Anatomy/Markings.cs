using System;
using System.Linq;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>Flat patches that are wrapped on a body, for eyes, bellies and spots with crisp edges.</summary>
internal static class Markings
{
    /// <summary>A patch in the XY plane, facing +Z. A large one needs more rings to follow a curved surface.</summary>
    public static Shape Oval(float x, float y, int sides = 10, int rings = 1) =>
        Shape
            .Lathe(sides, Enumerable.Range(0, rings + 1).Select(i => (1 - (float)i / rings, 0f)))
            .Turned(90, 0, 0)
            .Scaled(x, y, 1);

    /// <summary>A brush stroke through the points, thinner at its ends.</summary>
    public static Shape Stroke(float halfWidth, params (float X, float Y)[] points)
    {
        int last = points.Length - 1;
        Vector2 Point(int i) => new(points[Math.Clamp(i, 0, last)].X, points[Math.Clamp(i, 0, last)].Y);
        return Shape
            .Sheet(
                last,
                1,
                (u, v) =>
                {
                    int i = Maths.RoundToInt(u * last);
                    var heading = (Point(i + 1) - Point(i - 1)).Normalized();
                    float width = i == 0 || i == last ? halfWidth * 0.55f : halfWidth;
                    return (Point(i) + new Vector2(-heading.Y, heading.X) * width * (2 * v - 1)).ToVector3();
                }
            )
            .Map(v => v with { Normal = Vectors.Forward });
    }

    /// <summary>Wraps a patch on the front of a surface; its Z becomes its height above it.</summary>
    public static Shape WrappedOn(this Shape patch, Shape surface, float x, float y) =>
        patch.WrappedOn(surface, new Ray(new Vector3(x, y, 10), -Vectors.Forward));

    /// <summary>Wraps a patch on the side of a surface that lies in a direction from its middle.</summary>
    public static Shape WrappedToward(this Shape patch, Shape surface, float yaw, float elevation)
    {
        var outward = Rotations.Euler(-elevation, yaw, 0).Rotate(Vectors.Forward);
        return patch.WrappedOn(surface, new Ray(surface.Bounds.Center + outward * 10, -outward));
    }

    public static Shape WrappedOn(this Shape patch, Shape surface, Ray aim)
    {
        var (center, normal) = surface.Cast(aim);
        var facing = Rotations.Look(normal);
        // Aiming at a point below the surface lets a wide patch reach round the sides without ever missing.
        var size = surface.Bounds.Size;
        var core = center - normal * MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.5f;
        return patch.Map(v =>
        {
            var outward = (center + facing.Rotate(v.Position.WithZ(0)) - core).Normalized();
            var hit = surface.Cast(new Ray(core + outward * size.Length(), -outward));
            return v with { Position = hit.Point + hit.Normal * v.Position.Z, Normal = hit.Normal };
        });
    }
}
