using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Runtime.InteropServices;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>A mesh's vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    private GpuMesh(PackedVertex[] vertices, List<int> indices)
    {
        TriangleCount = indices.Count / 3;
        Rlgl.EnableVertexArray(array);

        // The library draws 16-bit indices only, so a larger mesh goes without.
        if (vertices.Length > ushort.MaxValue)
            vertices = [.. indices.Select(index => vertices[index])];
        else
            fixed (ushort* first = indices.Select(index => (ushort)index).ToArray())
                indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Count * sizeof(ushort), false);
        fixed (PackedVertex* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(PackedVertex), false);

        VertexLayout
            .For<PackedVertex>()
            .Floats(3)
            .Floats(3)
            .Bytes(asFractions: true)
            .Floats(2)
            .Bytes(asFractions: false);
        Rlgl.DisableVertexArray();
    }

    public int TriangleCount { get; }

    public static GpuMesh Of(MeshData data) =>
        new([.. data.Vertices.Select(vertex => new PackedVertex(vertex))], data.Indices);

    /// <summary>With one normal for all vertices that share a place, so that pushing it outward opens no cracks.</summary>
    public static GpuMesh HullOf(MeshData data)
    {
        static Vector3 PlaceOf(MeshVertex vertex) => Vector3.Round(vertex.Position * 1000) + Vector3.Zero;

        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in data.Vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(normals, PlaceOf(vertex), out _) += vertex.Normal;
        return new(
            [.. data.Vertices.Select(vertex => new PackedVertex(vertex with { Normal = normals[PlaceOf(vertex)] }))],
            data.Indices
        );
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        if (indexBuffer != 0)
            Rlgl.DrawVertexArrayElements(0, TriangleCount * 3, null);
        else
            Rlgl.DrawVertexArray(0, TriangleCount * 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private readonly struct PackedVertex(MeshVertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly Vector3 Normal = vertex.Normal;
        public readonly uint Color = Pack(
            new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A) * 255
        );
        public readonly Vector2 Uv = vertex.Uv;
        public readonly uint Skin = Pack(
            new Vector4(vertex.Bone, vertex.SecondBone, vertex.SecondWeight * 255, vertex.Glow * 255)
        );

        private static uint Pack(Vector4 values)
        {
            var bytes = Vector4.Round(Vector4.Clamp(values, Vector4.Zero, new Vector4(255)));
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }
}
