using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Platform;

namespace Content;

public sealed partial class Shape
{
    /// <summary>A bend in a profile or an outline sharper than this is a hard edge.</summary>
    private const float CreaseAngle = 50f;

    /// <summary>A sphere about the origin, of about sides² × 1.3 triangles.</summary>
    public static Shape Ball(float radius, int sides = 10) => Lathe(sides, Arc(radius, -90, 90, sides * 3 / 4));

    public static Shape Ball(float x, float y, float z, int sides = 10) => Ball(1f, sides).Scaled(x, y, z);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Shape Dome(float radius, int sides = 10) => Lathe(sides, Arc(radius, 0, 90, Math.Max(2, sides / 3)));

    /// <summary>A closed cylinder or cone standing on the origin.</summary>
    public static Shape Column(float bottomRadius, float topRadius, float height, int sides = 8) =>
        Lathe(sides, (0, 0), (bottomRadius, 0), (topRadius, height), (0, height));

    /// <summary>A flat round patch facing up.</summary>
    public static Shape Disc(float radius, int sides = 12) => Lathe(sides, (radius, 0), (0, 0));

    /// <summary>A ring lying about the Y axis.</summary>
    public static Shape Ring(float radius, float thickness, int sides = 14, int tubeSides = 6) =>
        Revolve(sides, [.. Arc(thickness, -180, 180, tubeSides).Select(p => new Vector2(p.X + radius, p.Y))], 180f);

    /// <summary>A profile of (radius, height) points turned about Y. List them up the outside, from bottom to top.</summary>
    public static Shape Lathe(int sides, params IEnumerable<(float Radius, float Y)> profile) =>
        Revolve(sides, [.. profile.Select(p => new Vector2(p.Radius, p.Y))], CreaseAngle);

    /// <summary>Like <see cref="Lathe"/>, with a flowing profile of so many rings through the points: bodies, eggs, vases.</summary>
    public static Shape SmoothLathe(int sides, int rings, params (float Radius, float Y)[] profile)
    {
        var points = Paths.Through([.. profile.Select(p => new Vector4(p.Radius, p.Y, 0, 0))], rings);
        return Revolve(sides, [.. points.Select(p => new Vector2(MathF.Max(p.X, 0), p.Y))], 180f);
    }

    /// <summary>
    /// A tube with rounded ends that flows through (x, y, z, radius) points: limbs, horns, tails, branches.
    /// A radius of 0 makes a point.
    /// </summary>
    public static Shape Tube(int sides, int segments, params (float X, float Y, float Z, float Radius)[] path)
    {
        var points = Paths.Through([.. path.Select(p => new Vector4(p.X, p.Y, p.Z, p.Radius))], segments);
        var rings = new List<(Vector3 Center, Quaternion Turn, float Radius, Vector2 Normal)>();
        var turn = Quaternion.Identity;
        for (int i = 0; i < points.Length; i++)
        {
            var step = points[Math.Min(i + 1, segments)] - points[Math.Max(i - 1, 0)];
            var (center, radius, heading) = (points[i].AsVector3(), MathF.Max(points[i].W, 0), step.AsVector3());
            // Carrying the frame from ring to ring keeps the tube from twisting.
            turn = Rotations.FromTo(turn.Rotate(Vectors.Up), heading) * turn;
            var reach = heading.Normalized() * radius;
            if (i == 0 && radius > 0)
                rings.AddRange(
                    (center - reach, turn, 0, -Vector2.UnitY),
                    (center - reach * 0.7f, turn, radius * 0.7f, new(0.7f, -0.7f))
                );
            rings.Add((center, turn, radius, new(heading.Length(), -step.W)));
            if (i == segments && radius > 0)
                rings.AddRange(
                    (center + reach * 0.7f, turn, radius * 0.7f, new(0.7f, 0.7f)),
                    (center + reach, turn, 0, Vector2.UnitY)
                );
        }
        return Skin(sides, rings);
    }

    /// <summary>A surface over the square 0..1 by 0..1, facing where Cross(along u, along v) points: ground, cloth, sails.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var data = new MeshData();
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            var (u, v, du, dv) = ((float)column / columns, (float)row / rows, 0.5f / columns, 0.5f / rows);
            var alongU = pointAt(MathF.Min(u + du, 1), v) - pointAt(MathF.Max(u - du, 0), v);
            var alongV = pointAt(u, MathF.Min(v + dv, 1)) - pointAt(u, MathF.Max(v - dv, 0));
            var normal = Vector3.Cross(alongU.Normalized(), alongV.Normalized()).Normalized();
            int index = data.Add(new MeshVertex(pointAt(u, v), normal, Color.White) { Uv = new(u, v) });
            if (row > 0 && column > 0)
                data.AddQuad(index - columns - 2, index - columns - 1, index, index - 1);
        }
        return new(data);
    }

    private static IEnumerable<(float X, float Y)> Arc(float radius, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => Paths.Polar(radius, Maths.Lerp(from, to, (float)i / steps)))
            .Select(p => (MathF.Round(p.X, 6), p.Y));

    private static Shape Revolve(int sides, Vector2[] profile, float creaseAngle) =>
        Skin(
            sides,
            [
                .. WithNormals(profile, creaseAngle)
                    .Select(p =>
                        (
                            new Vector3(0, p.Point.Y, 0),
                            Quaternion.Identity,
                            p.Point.X,
                            // A pole that is nearly flat is meant to be round, not pointed.
                            p.Point.X == 0
                            && MathF.Abs(p.Normal.Y) > 0.85f
                                ? p.Normal with
                                {
                                    X = 0,
                                }
                                : p.Normal
                        )
                    ),
            ]
        );

    /// <summary>The points of a line with the normals on its right; a crease gives its point twice.</summary>
    private static IEnumerable<(Vector2 Point, Vector2 Normal)> WithNormals(Vector2[] line, float creaseAngle)
    {
        bool closed = Vector2.Distance(line[0], line[^1]) < 1e-5f;
        line = [.. line.Where((point, i) => i == 0 || point != line[i - 1])];
        Vector2[] normals = [.. line.Zip(line.Skip(1), (a, b) => new Vector2(b.Y - a.Y, a.X - b.X).Normalized())];
        for (int i = 0; i < line.Length; i++)
        {
            var before = i > 0 ? normals[i - 1] : normals[closed ? ^1 : 0];
            var after = i < normals.Length ? normals[i] : normals[closed ? 0 : ^1];
            if (Vectors.Angle(before.ToVector3(), after.ToVector3()) <= creaseAngle)
                yield return (line[i], (before + after).Normalized());
            else
            {
                yield return (line[i], before);
                yield return (line[i], after);
            }
        }
    }

    /// <summary>Joins rings, each lying about its own +Y axis, with a normal given as (outward, along the axis).</summary>
    private static Shape Skin(int sides, List<(Vector3 Center, Quaternion Turn, float Radius, Vector2 Normal)> rings)
    {
        var data = new MeshData();
        foreach (var (center, turn, radius, normal) in rings)
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var outward = new Vector3(sin, 0, cos);
                var facing = turn.Rotate((outward * normal.X).WithY(normal.Y)).Normalized();
                data.Add(new MeshVertex(center + turn.Rotate(outward * radius), facing, Color.White));
            }
        for (int ring = 1; ring < rings.Count; ring++)
        {
            var (lower, upper) = (rings[ring - 1], rings[ring]);
            if (lower.Center == upper.Center && lower.Radius == upper.Radius)
                continue;
            for (int side = 0; side < sides; side++)
            {
                var (a, b) = (ring * sides + side, ring * sides + (side + 1) % sides);
                if (lower.Radius > 0)
                    data.AddTriangle(a - sides, b - sides, b);
                if (upper.Radius > 0)
                    data.AddTriangle(a - sides, b, a);
            }
        }
        return new(data);
    }
}
