using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>One corner of a mesh's triangles.</summary>
public struct MeshVertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Color Color = color;
    public Vector2 Uv;

    /// <summary>0 takes the scene's light, 1 shines in its own colour.</summary>
    public float Glow;
    public byte Bone;
    public byte SecondBone;

    /// <summary>How far the vertex follows <see cref="SecondBone"/> in place of <see cref="Bone"/>.</summary>
    public float SecondWeight;
}

/// <summary>Vertices and triangles; a triangle a, b, c faces where Cross(b - a, c - a) points.</summary>
public sealed class MeshData
{
    public List<MeshVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public int TriangleCount => Indices.Count / 3;

    public int Add(MeshVertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a placed copy of other data; a mirrored copy still faces outward.</summary>
    public void Append(MeshData other, Matrix4x4 placement)
    {
        var first = Vertices.Count;
        Vertices.EnsureCapacity(first + other.Vertices.Count);
        Indices.EnsureCapacity(Indices.Count + other.Indices.Count);
        var normals = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        for (int i = 0, count = other.Vertices.Count; i < count; i++)
        {
            var vertex = other.Vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized();
            Vertices.Add(vertex);
        }

        var (second, third) = CornerOrder(placement);
        var indices = other.Indices;
        for (int i = 0, count = indices.Count; i < count; i += 3)
            AddTriangle(first + indices[i], first + indices[i + second], first + indices[i + third]);
    }

    /// <summary>
    /// Which corners of a triangle come second and third once placed, so that a mirrored copy still faces outward.
    /// </summary>
    internal static (int Second, int Third) CornerOrder(Matrix4x4 placement) =>
        placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);

    public Bounds MeasureBounds()
    {
        var bounds = Vertices.Count == 0 ? default : Bounds.Around(Vertices[0].Position, default);
        foreach (var vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    /// <summary>Gives back the room that the lists had kept for growing.</summary>
    internal MeshData Trimmed()
    {
        Vertices.TrimExcess();
        Indices.TrimExcess();
        return this;
    }
}
