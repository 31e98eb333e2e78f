using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>
/// Thins a mesh out by pulling points onto their neighbours, for as long as each stays close to the planes
/// of all the faces that it has stood for.
/// </summary>
internal sealed class MeshSimplifier
{
    /// <summary>Each round allows a larger share of the tolerance, so that the least visible changes come first.</summary>
    private const int Rounds = 4;

    private readonly MeshData source;

    /// <summary>For each vertex, the one whose place it takes. Those that lie together on one bone start as one point.</summary>
    private readonly int[] leaders;

    /// <summary>For each point, the quadratic form of the summed squared distances to its planes.</summary>
    private readonly Matrix4x4[] errors;

    private MeshSimplifier(MeshData source)
    {
        this.source = source;
        leaders = new int[source.Vertices.Count];
        errors = new Matrix4x4[leaders.Length];
        var points = new Dictionary<Vector4, int>();
        for (var i = 0; i < leaders.Length; i++)
        {
            var place = new Vector4(Vector3.Round(PositionOf(i) * 2000), source.Vertices[i].Bone);
            leaders[i] = points.TryAdd(place, i) ? i : points[place];
        }
    }

    public static MeshData Simplify(MeshData source, float tolerance)
    {
        var simplifier = new MeshSimplifier(source);
        simplifier.GatherPlanes();
        for (var round = 1; round <= Rounds; round++)
            simplifier.CollapseEdges(tolerance * round / Rounds);
        return simplifier.Rebuild();
    }

    private void GatherPlanes()
    {
        var edges = new Dictionary<long, Color>(source.Indices.Count);
        for (var i = 0; i < source.Indices.Count; i++)
            edges[(long)Corner(i, 0) * leaders.Length + Corner(i, 1)] = VertexAt(i, 0).Color;

        for (var i = 0; i < source.Indices.Count; i++)
        {
            var (from, to) = (Corner(i, 0), Corner(i, 1));
            var along = (PositionOf(to) - PositionOf(from)).Normalized();
            var normal = Vector3.Cross(along, (PositionOf(Corner(i, 2)) - PositionOf(from)).Normalized()).Normalized();
            AddPlane(from, normal);
            if (edges.TryGetValue((long)to * leaders.Length + from, out var beyond) && beyond == VertexAt(i, 1).Color)
                continue;
            // An edge of the surface or of a colour needs a wall, or flat shapes would shrink away at no cost.
            AddPlane(from, Vector3.Cross(along, normal));
            AddPlane(to, Vector3.Cross(along, normal));
        }
    }

    private void AddPlane(int point, Vector3 normal)
    {
        var plane = new Vector4(normal, -Vector3.Dot(normal, PositionOf(point)));
        errors[point] += Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
    }

    private void CollapseEdges(float tolerance)
    {
        for (var i = 0; i < source.Indices.Count; i++)
        {
            var (from, to) = (Corner(i, 0), Corner(i, 1));
            var target = new Vector4(PositionOf(to), 1);
            if (from == to || source.Vertices[from].Bone != source.Vertices[to].Bone)
                continue;
            if (Vector4.Dot(Vector4.Transform(target, errors[from]), target) > tolerance * tolerance)
                continue;
            leaders[from] = to;
            errors[to] += errors[from];
        }
    }

    private MeshData Rebuild()
    {
        var data = new MeshData();
        var copies = new int[leaders.Length];
        Array.Fill(copies, -1);
        for (var i = 0; i < source.Indices.Count; i++)
        {
            var (own, next, last) = (Corner(i, 0), Corner(i, 1), Corner(i, 2));
            if (own == next || next == last || last == own)
                continue;
            // Keeping its own colour and normal keeps crisp edges crisp.
            var (index, leader) = (source.Indices[i], source.Vertices[own]);
            if (copies[index] < 0)
                copies[index] = data.Add(
                    source.Vertices[index] with
                    {
                        Position = leader.Position,
                        SecondBone = leader.SecondBone,
                        SecondWeight = leader.SecondWeight,
                    }
                );
            data.Indices.Add(copies[index]);
        }
        return data;
    }

    /// <summary>The point now at a corner of a triangle, so many corners on from an entry of the index list.</summary>
    private int Corner(int entry, int onward)
    {
        var point = IndexAt(entry, onward);
        while (leaders[point] != point)
            point = leaders[point];
        return point;
    }

    private int IndexAt(int entry, int onward) => source.Indices[entry - entry % 3 + (entry + onward) % 3];

    private MeshVertex VertexAt(int entry, int onward) => source.Vertices[IndexAt(entry, onward)];

    private Vector3 PositionOf(int vertex) => source.Vertices[vertex].Position;
}
