using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform;

namespace Content;

/// <summary>
/// A piece of a model. Every operation gives a new shape, so a model reads as one expression:
/// <c>Shape.Ball(0.3f).Scaled(1, 0.8f, 1).Shaded(dark, light).At(0, 0.5f, 0).On(head)</c>.
/// </summary>
public sealed partial class Shape(MeshData data)
{
    public static Shape Nothing => new(new MeshData());

    public MeshData Data { get; } = data;
    public Bounds Bounds => Data.MeasureBounds();

    public static Shape Group(params IEnumerable<Shape> parts)
    {
        var all = parts as IReadOnlyList<Shape> ?? [.. parts];
        var data = new MeshData();
        // Sized once for all the parts, where appending them one by one would grow the lists several times.
        data.Vertices.Capacity = all.Sum(static part => part.Data.Vertices.Count);
        data.Indices.Capacity = all.Sum(static part => part.Data.Indices.Count);
        foreach (var part in all)
            data.Append(part.Data, Matrix4x4.Identity);
        return new(data);
    }

    public static Shape Repeat(int count, Func<int, Shape> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>A mesh that is modelled only when it is first drawn.</summary>
    public static Mesh Mesh(string name, Func<Shape> model) => new(name, () => model().Data);

    public static Shape operator +(Shape a, Shape b) => Group(a, b);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin by Euler angles.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Tipped so that its +Y axis points along a direction.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Rotations.FromTo(Vectors.Up, direction));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape and its reflection in X. With a rig, the reflection follows the twins of its bones.</summary>
    public Shape Mirrored(Rig? rig = null)
    {
        var reflection = Scaled(-1, 1, 1);
        if (rig is not null)
            reflection = reflection.Map(v =>
                v with
                {
                    Bone = rig.TwinOf(v.Bone),
                    SecondBone = rig.TwinOf(v.SecondBone),
                }
            );
        return this + reflection;
    }

    /// <summary>Copies spread evenly round the Y axis.</summary>
    public Shape Around(int count) => Repeat(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>
    /// Set on another shape where a ray first meets it, with +Z facing out of the surface: for eyes, spots and studs.
    /// </summary>
    public Shape StuckOn(Shape surface, Vector3 from, Vector3 direction)
    {
        var (point, normal) = surface.Cast(new Ray(from, direction));
        return Turned(Rotations.Look(normal)).At(point);
    }

    /// <summary>Set on the front (+Z side) of another shape.</summary>
    public Shape StuckOn(Shape surface, float x, float y) =>
        StuckOn(surface, new Vector3(x, y, surface.Bounds.Max.Z + 1f), -Vectors.Forward);

    /// <summary>Where a ray first meets the shape, and the normal there.</summary>
    // Faces cast thousands of rays at start-up, sooner than the runtime would optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (Vector3 Point, Vector3 Normal) Cast(Ray ray)
    {
        var (nearest, normal) = (float.MaxValue, Vector3.Zero);
        var vertices = CollectionsMarshal.AsSpan(Data.Vertices);
        var indices = CollectionsMarshal.AsSpan(Data.Indices);
        for (int i = 0; i < indices.Length; i += 3)
        {
            ref readonly var a = ref vertices[indices[i]];
            ref readonly var b = ref vertices[indices[i + 1]];
            ref readonly var c = ref vertices[indices[i + 2]];
            var (ab, ac, fromA) = (b.Position - a.Position, c.Position - a.Position, ray.Origin - a.Position);
            var (p, q) = (Vector3.Cross(ray.Direction, ac), Vector3.Cross(fromA, ab));
            var hit = new Vector3(Vector3.Dot(fromA, p), Vector3.Dot(ray.Direction, q), Vector3.Dot(ac, q));
            hit /= Vector3.Dot(ab, p);
            if (hit is { X: >= -1e-4f, Y: >= -1e-4f, Z: >= 0 } && hit.X + hit.Y <= 1.0001f && hit.Z < nearest)
                (nearest, normal) = (hit.Z, a.Normal * (1 - hit.X - hit.Y) + b.Normal * hit.X + c.Normal * hit.Y);
        }
        return nearest < float.MaxValue
            ? (ray.PointAt(nearest), normal.Normalized())
            : throw new InvalidOperationException($"The ray from {ray.Origin} misses the shape in {Bounds}");
    }

    public Shape Transformed(Matrix4x4 placement)
    {
        var data = new MeshData();
        data.Append(Data, placement);
        return new(data);
    }

    /// <summary>The same triangles with each vertex changed.</summary>
    public Shape Map(Func<MeshVertex, MeshVertex> change)
    {
        var data = new MeshData();
        data.Vertices.Capacity = Data.Vertices.Count;
        foreach (var vertex in Data.Vertices)
            data.Vertices.Add(change(vertex));
        data.Indices.AddRange(Data.Indices);
        return new(data);
    }

    private IEnumerable<(MeshVertex A, MeshVertex B, MeshVertex C)> Triangles()
    {
        var (vertices, indices) = (Data.Vertices, Data.Indices);
        for (int i = 0; i < indices.Count; i += 3)
            yield return (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
    }
}
