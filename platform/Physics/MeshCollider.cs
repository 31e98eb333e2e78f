using System;
using System.Numerics;

namespace Platform;

/// <summary>The triangles of a mesh, for rays and walkers; triggers see only the box around them.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = null!;

    /// <summary>Makes walkers keep out of the mesh's whole outline, hollows and archways included.</summary>
    public bool Convex;

    internal int TriangleCount => Mesh.Data.TriangleCount;

    private protected override Volume Shape => new(Mesh.Bounds.Center, Quaternion.Identity, Mesh.Bounds.Size / 2, 0);

    internal (Vector3 A, Vector3 B, Vector3 C) WorldTriangle(int index)
    {
        var data = Mesh.Data;
        var placement = Transform.LocalToWorld;
        return (Corner(0), Corner(1), Corner(2));

        Vector3 Corner(int corner) =>
            Vector3.Transform(data.Vertices[data.Indices[index * 3 + corner]].Position, placement);
    }

    internal override float Cast(Vector3 origin, Vector3 direction, float margin)
    {
        var nearest = Casts.Miss;
        for (var i = 0; i < TriangleCount; i++)
        {
            var (a, b, c) = WorldTriangle(i);
            nearest = MathF.Min(nearest, Casts.Triangle(origin, direction, a, b, c));
        }
        return MathF.Max(nearest - margin, 0);
    }
}
