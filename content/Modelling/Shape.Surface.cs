using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Content;

public sealed partial class Shape
{
    public Shape Painted(Color color) => Map(v => v with { Color = color });

    public Shape Painted(Func<Vector3, Color> colorAt) => Map(v => v with { Color = colorAt(v.Position) });

    /// <summary>Painted from one colour at the bottom to another at the top, or at the ends of another direction.</summary>
    public Shape Shaded(Color from, Color to, Vector3? along = null)
    {
        var progress = Progress(along ?? Vectors.Up);
        return Painted(position => Color.Lerp(from, to, progress(position)));
    }

    /// <summary>Sprayed with a colour that is full near a point and gone at a radius: bellies, cheeks, tips.</summary>
    public Shape Sprayed(Color color, Vector3 center, float radius) =>
        Map(v =>
        {
            float amount = Maths.SmoothStep(0, 1, 2.5f * (1 - Vector3.Distance(v.Position, center) / radius));
            return v with { Color = Color.Lerp(v.Color, color, amount) };
        });

    /// <summary>Painted triangle by triangle, by their centres, so that colours meet in crisp edges: stripes, tiles.</summary>
    public Shape Patterned(Func<Vector3, Color> colorAt) =>
        MapCorners((v, center, _) => v with { Color = colorAt(center) });

    /// <summary>With a repeating texture of this size laid upright on every face: brickwork, roof tiles, paving.</summary>
    public Shape Textured(float size) =>
        MapCorners(
            (v, _, normal) =>
            {
                var across =
                    MathF.Abs(normal.Y) > 0.999f ? Vectors.Right : Vector3.Cross(Vectors.Up, normal).Normalized();
                var upward = Vector3.Cross(normal, across);
                return v with
                {
                    Uv = new Vector2(Vector3.Dot(v.Position, across), Vector3.Dot(v.Position, upward)) / size,
                };
            }
        );

    /// <summary>Shining in its own colour (1) rather than taking the light (0).</summary>
    public Shape Glowing(float amount = 1f) => Map(v => v with { Glow = amount });

    /// <summary>With flat faces and hard edges: crystals, roofs, cut stone.</summary>
    public Shape Faceted() => MapCorners((v, _, normal) => v with { Normal = normal });

    /// <summary>Seen from behind as well: leaves, wings, banners.</summary>
    public Shape TwoSided() => this + InsideOut();

    public Shape InsideOut()
    {
        var inverted = Map(v => v with { Normal = -v.Normal });
        inverted.Data.Indices.Reverse();
        return inverted;
    }

    /// <summary>Without the triangles whose centres fail a test: to open a shape, or drop what is never seen.</summary>
    public Shape Where(Func<Vector3, bool> keep)
    {
        var data = new MeshData();
        var kept = new Dictionary<MeshVertex, int>(SameVertex.Instance);
        foreach (var (a, b, c) in Triangles())
            if (keep((a.Position + b.Position + c.Position) / 3f))
                data.AddTriangle(Index(a), Index(b), Index(c));
        return new(data);

        int Index(MeshVertex v) => kept.TryGetValue(v, out int index) ? index : kept[v] = data.Add(v);
    }

    /// <summary>
    /// Vertices alike field by field, each field compared as its own type compares it, as a struct's own equality
    /// would do, without boxing the vertices and reading their fields by reflection.
    /// </summary>
    private sealed class SameVertex : IEqualityComparer<MeshVertex>
    {
        public static readonly SameVertex Instance = new();

        public bool Equals(MeshVertex a, MeshVertex b) =>
            a.Position.Equals(b.Position)
            && a.Normal.Equals(b.Normal)
            && a.Color.Equals(b.Color)
            && a.Uv.Equals(b.Uv)
            && a.Glow.Equals(b.Glow)
            && a.Bone == b.Bone
            && a.SecondBone == b.SecondBone
            && a.SecondWeight.Equals(b.SecondWeight);

        public int GetHashCode(MeshVertex v) =>
            HashCode.Combine(v.Position, v.Normal, v.Color, v.Uv, v.Glow, v.Bone, v.SecondBone, v.SecondWeight);
    }

    /// <summary>With every point moved by a smooth function; the normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Map(v =>
        {
            const float Nudge = 0.005f;
            var across = Vectors.AnyPerpendicular(v.Normal);
            var moved = move(v.Position);
            var first = (move(v.Position + across * Nudge) - moved) / Nudge;
            var second = (move(v.Position + Vector3.Cross(v.Normal, across) * Nudge) - moved) / Nudge;
            return v with { Position = moved, Normal = Vector3.Cross(first, second).Normalized() };
        });

    /// <summary>Narrowed (below 1) or widened toward the top.</summary>
    public Shape Tapered(float topFactor)
    {
        var progress = Progress(Vectors.Up);
        return Warped(p => (p * Maths.LerpUnclamped(1, topFactor, progress(p))).WithY(p.Y));
    }

    /// <summary>Dented and swollen by noise: rocks, bushes, fleece.</summary>
    public Shape Lumpy(float amount, float frequency, int seed = 0) =>
        Warped(p =>
        {
            var q = p * frequency + new Vector3(seed * 7.3f + 0.4f);
            var noise = new Vector3(Noise.Perlin(q.Y, q.Z), Noise.Perlin(q.Z + 31, q.X), Noise.Perlin(q.X, q.Y + 57));
            return p + (noise - new Vector3(0.5f)) * 2f * amount;
        });

    /// <summary>Carried rigidly by a bone.</summary>
    public Shape On(Bone bone) => Map(v => v with { Bone = bone.Index, SecondBone = bone.Index, SecondWeight = 0 });

    /// <summary>Bending with a chain of bones, each point following the two joints it lies between: tails, eels, wings.</summary>
    public Shape Along(params Bone[] chain) =>
        Map(v =>
        {
            var (best, nearest) = (v, float.MaxValue);
            for (int i = 1; i < chain.Length; i++)
            {
                var (from, span) = (chain[i - 1].Position, chain[i].Position - chain[i - 1].Position);
                float t = Maths.Clamp01(Vector3.Dot(v.Position - from, span) / span.LengthSquared());
                float distance = Vector3.Distance(v.Position, from + span * t);
                if (distance >= nearest)
                    continue;
                nearest = distance;
                best = v with { Bone = chain[i - 1].Index, SecondBone = chain[i].Index, SecondWeight = t };
            }
            return best;
        });

    /// <summary>How far through the shape a point lies along a direction, from 0 to 1.</summary>
    private Func<Vector3, float> Progress(Vector3 direction)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var vertex in Data.Vertices)
        {
            float reach = Vector3.Dot(vertex.Position, direction);
            (min, max) = (MathF.Min(min, reach), MathF.Max(max, reach));
        }
        return position => max > min ? (Vector3.Dot(position, direction) - min) / (max - min) : 0f;
    }

    /// <summary>Gives each triangle corners of its own, changed by its centre and its normal.</summary>
    private Shape MapCorners(Func<MeshVertex, Vector3, Vector3, MeshVertex> change)
    {
        var data = new MeshData();
        foreach (var (a, b, c) in Triangles())
        {
            var center = (a.Position + b.Position + c.Position) / 3f;
            var normal = (Vector3.Cross(b.Position - a.Position, c.Position - a.Position) * 1e4f).Normalized();
            foreach (var corner in (ReadOnlySpan<MeshVertex>)[a, b, c])
                data.Indices.Add(data.Add(change(corner, center, normal)));
        }
        return new(data);
    }
}
