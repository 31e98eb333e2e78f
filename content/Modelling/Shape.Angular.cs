/*
 * Builds boxes, pillows, flat outlines and slabs, each call filling its own mesh data. Box and the
 * sides of Extruded hand their corners to AddFace, which takes them in either direction round the
 * face and settles the winding from a rough outward direction. Flat and Extruded first pass their
 * outline through Anticlockwise, because Mitre, the rim normals and the ear test in Fill rely on
 * the outside lying to the right of each edge. Pillow instead warps a unit Ball and scales it
 * last.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Platform;

namespace Content;

public sealed partial class Shape
{
    /// <summary>A box about the origin: 12 triangles when sharp, 44 with softly rounded edges.</summary>
    public static Shape Box(float width, float height, float depth, float rounding = 0f)
    {
        var data = new MeshData();
        // Half the size less the rounding, which At adds back along the normal: width 1 with
        // rounding 0.1 reaches 0.4 + 0.1 = 0.5. Rounding above half a side leaves 0 here, so that
        // side grows to twice the rounding.
        var core = Vector3.Max(new Vector3(width, height, depth) / 2f - new Vector3(rounding), Vector3.Zero);
        Vector3[] axes = [Vectors.Right, Vectors.Up, Vectors.Forward];
        for (int i = 0; i < 3; i++)
        {
            var (n, u, v) = (axes[i], axes[(i + 1) % 3], axes[(i + 2) % 3]);
            foreach (var s in (ReadOnlySpan<Vector3>)[n, -n])
            {
                AddFace(data, s, At(s + u + v, s), At(s - u + v, s), At(s - u - v, s), At(s + u - v, s));
                if (rounding <= 0)
                    continue;
                // Bevels only the edges shared with u and -u; those shared with v and -v come up
                // under another i, so none of the 12 is made twice.
                foreach (var t in (ReadOnlySpan<Vector3>)[u, -u])
                {
                    AddFace(data, s + t, At(s + t + v, s), At(s + t - v, s), At(s + t - v, t), At(s + t + v, t));
                    // Every corner touches one X face, so filling corners from these alone makes
                    // each of the 8 once.
                    if (i == 0)
                        foreach (var w in (ReadOnlySpan<Vector3>)[v, -v])
                            AddFace(data, s + t + w, At(s + t + w, s), At(s + t + w, t), At(s + t + w, w));
                }
            }
        }
        return new(data);

        MeshVertex At(Vector3 corner, Vector3 normal) => new(corner * core + normal * rounding, normal, Color.White);
    }

    /// <summary>A ball swollen toward a box, from 0 (a ball) to 1 (nearly a box): heads, cushions, boulders.</summary>
    public static Shape Pillow(float width, float height, float depth, float squareness = 0.5f, int sides = 12)
    {
        // Power 2 leaves the unit ball as it is; power 6 pushes its diagonal point from 0.58 out
        // to 0.83 on each axis.
        float power = Maths.Lerp(2f, 6f, squareness);
        var unit = Ball(1f, sides)
            .Warped(p =>
            {
                var a = Vector3.Abs(p);
                float sum = MathF.Pow(a.X, power) + MathF.Pow(a.Y, power) + MathF.Pow(a.Z, power);
                return p / MathF.Pow(sum, 1f / power);
            });
        return unit.Scaled(width / 2f, height / 2f, depth / 2f);
    }

    /// <summary>An outline in the XY plane, filled and facing +Z.</summary>
    public static Shape Flat(params IEnumerable<(float X, float Y)> outline) => Fill(Anticlockwise(outline));

    /// <summary>An outline in the XY plane made into a slab centred on it, with rounded edges if asked: fins, gables, signs.</summary>
    public static Shape Extruded(float depth, float rounding, params IEnumerable<(float X, float Y)> outline)
    {
        var points = Anticlockwise(outline);
        var inset = points.Select((point, i) => point - Mitre(points, i) * rounding).ToArray();
        // Lets Front find the inset of a rim point by value; without DistinctBy, an outline that
        // repeats a point would make ToDictionary throw.
        var insetOf = points.Zip(inset).DistinctBy(pair => pair.First).ToDictionary();
        // The first point is repeated at the end so that WithNormals sees a closed line and the
        // last edge gets its wall.
        var rim = WithNormals([.. points, points[0]], CreaseAngle).ToArray();
        float edge = MathF.Max(depth / 2f - rounding, 0f);
        var (walls, bevel) = (new MeshData(), new MeshData());
        // A crease lists its point twice, once per normal; the empty step between the two copies
        // is skipped.
        foreach (var (a, b) in rim.Zip(rim.Skip(1)).Where(pair => pair.First.Point != pair.Second.Point))
        {
            var outward = (a.Normal + b.Normal).ToVector3();
            if (edge > 0)
                AddFace(walls, outward, Side(a, -edge), Side(b, -edge), Side(b, edge), Side(a, edge));
            if (rounding > 0)
                AddFace(bevel, outward.WithZ(1), Side(a, edge), Side(b, edge), Front(b.Point), Front(a.Point));
        }
        var half = new Shape(bevel) + Fill(inset).At(0, 0, depth / 2f);
        return Group(new Shape(walls), half, half.Scaled(1, 1, -1));

        static MeshVertex Side((Vector2 Point, Vector2 Normal) p, float z) =>
            new(p.Point.ToVector3(z), p.Normal.ToVector3(), Color.White);
        MeshVertex Front(Vector2 point) => new(insetOf[point].ToVector3(depth / 2f), Vectors.Forward, Color.White);
    }

    /// <summary>The outward step at a corner that moves both its edges by one unit, shortened at sharp tips.</summary>
    private static Vector2 Mitre(Vector2[] points, int i)
    {
        var before = (points[i] - points[(i + points.Length - 1) % points.Length]).Normalized();
        var after = (points[(i + 1) % points.Length] - points[i]).Normalized();
        var sum = before + after;
        // A right-angled corner with edges (1, 0) then (0, 1) gives (1, -1) / 1, one unit out from
        // both. The floor of 0.2 takes over at tips narrower than about 37 degrees.
        return new Vector2(sum.Y, -sum.X) / MathF.Max(1f + Vector2.Dot(before, after), 0.2f);
    }

    private static Vector2[] Anticlockwise(IEnumerable<(float X, float Y)> outline)
    {
        Vector2[] points = [.. outline.Select(p => new Vector2(p.X, p.Y))];
        // The sum is twice the signed area, negative for a clockwise outline wherever the origin
        // lies.
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Fills an outline by cutting off one ear after another.</summary>
    private static Shape Fill(Vector2[] points)
    {
        var data = new MeshData();
        // Vertices are added in the order of the points to an empty mesh, so one index serves both
        // lists.
        var left = points.Select(p => data.Add(new MeshVertex(p.ToVector3(), Vectors.Forward, Color.White))).ToList();
        while (left.Count >= 3)
        {
            // When no corner passes, this gives 0 and that corner is cut anyway, so each pass
            // removes a point and the loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = Corner(ear);
            data.AddTriangle(a, b, c);
            left.RemoveAt(ear);
        }
        return new(data);

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (first, second, third) = Corner(i);
            var (a, b, c) = (points[first], points[second], points[third]);
            // The corner must turn left and hold no other remaining point, even on its border.
            // Except compares by value, so repeats of its own corners don't block it.
            return Turn(a, b, c) > 0
                && !left.Select(other => points[other])
                    .Except([a, b, c])
                    .Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Adds a convex face, wound so that it is seen from outside.</summary>
    private static void AddFace(MeshData data, Vector3 outward, params ReadOnlySpan<MeshVertex> corners)
    {
        // Crossing the diagonals gives a direction even if one side of a quad has shrunk to
        // nothing; for a triangle it equals the usual cross product of two sides.
        var facing = Vector3.Cross(
            corners[2].Position - corners[0].Position,
            corners[^1].Position - corners[1].Position
        );
        bool reversed = Vector3.Dot(facing, outward) < 0;
        int first = data.Vertices.Count;
        data.Vertices.AddRange(corners);
        for (int i = first + 2; i < data.Vertices.Count; i++)
            data.AddTriangle(first, reversed ? i : i - 1, reversed ? i - 1 : i);
    }
}
