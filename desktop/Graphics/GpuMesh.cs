using System;
using System.Collections.Generic;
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

    private GpuMesh(MeshData data, Dictionary<Vector3, Vector3>? sharedNormals = null)
    {
        var vertices = CollectionsMarshal.AsSpan(data.Vertices);
        var indices = CollectionsMarshal.AsSpan(data.Indices);
        TriangleCount = indices.Length / 3;
        Rlgl.EnableVertexArray(array);

        // The library draws 16-bit indices only, so a larger mesh goes without.
        var unindexed = vertices.Length > ushort.MaxValue;
        if (!unindexed)
        {
            var shorts = (ushort*)NativeMemory.Alloc((nuint)indices.Length, sizeof(ushort));
            for (var i = 0; i < indices.Length; i++)
                shorts[i] = (ushort)indices[i];
            indexBuffer = Rlgl.LoadVertexBufferElement(shorts, indices.Length * sizeof(ushort), false);
            NativeMemory.Free(shorts);
        }

        // Packed outside the collected heap, and given back as soon as the card has its copy: the first frames
        // upload every mesh in town, which would otherwise leave as much again in garbage.
        var count = unindexed ? indices.Length : vertices.Length;
        var packed = (PackedVertex*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(PackedVertex));
        for (var i = 0; i < count; i++)
        {
            var vertex = vertices[unindexed ? indices[i] : i];
            if (sharedNormals != null)
                vertex.Normal = sharedNormals[PlaceOf(vertex)];
            packed[i] = new PackedVertex(vertex);
        }
        vertexBuffer = Rlgl.LoadVertexBuffer(packed, count * sizeof(PackedVertex), false);
        NativeMemory.Free(packed);

        VertexLayout
            .For<PackedVertex>()
            .Floats(3)
            .SignedFractions(3)
            .Bytes(asFractions: true)
            .Floats(2)
            .Bytes(asFractions: false);
        Rlgl.DisableVertexArray();
    }

    public int TriangleCount { get; }

    public static GpuMesh Of(MeshData data) => new(data);

    /// <summary>With one normal for all vertices that share a place, so that pushing it outward opens no cracks.</summary>
    public static GpuMesh HullOf(MeshData data)
    {
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in data.Vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(normals, PlaceOf(vertex), out _) += vertex.Normal;
        return new(data, normals);
    }

    private static Vector3 PlaceOf(MeshVertex vertex) => Vector3.Round(vertex.Position * 1000) + Vector3.Zero;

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

    /// <summary>
    /// A direction in three signed bytes, each a fraction of 127: within half a degree of the normal, which the shader
    /// makes whole again, and in a third of the room of floats. A sum of normals is turned into its direction first.
    /// </summary>
    internal static uint PackNormal(Vector3 normal)
    {
        var length = normal.Length();
        var steps = length > 1e-12f ? Vector3.Round(normal / length * 127) : Vector3.Zero;
        return (uint)(sbyte)steps.X & 0xFF | ((uint)(sbyte)steps.Y & 0xFF) << 8 | ((uint)(sbyte)steps.Z & 0xFF) << 16;
    }

    private readonly struct PackedVertex(MeshVertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly uint Normal = PackNormal(vertex.Normal);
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
