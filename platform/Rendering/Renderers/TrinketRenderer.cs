using System;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Draws a tiny convex mesh in the particles' batch, so that hundreds cost one draw call.
/// It writes no depth: details must come after the faces that they lie on.
/// </summary>
public sealed class TrinketRenderer : Renderer
{
    private static QuadVertex[] placed = [];

    public Mesh Mesh { get; set; } = null!;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>Lights a mesh and adds the triangles that face the viewer to a pass's effects.</summary>
    internal static void Add(
        CameraPass pass,
        MeshData mesh,
        Vector3 center,
        Quaternion turn,
        float size,
        Color tint,
        QuadBlend blend
    )
    {
        if (size <= 0)
            return;
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        if (placed.Length < vertices.Length)
            placed = new QuadVertex[vertices.Length];

        var light = pass.Lighting;
        var toSun = Quaternion.Conjugate(turn).Rotate(light.ToSun);
        var solid = ParticleSprites.Square.Uv.Center;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var lit = Vector3.Dot(vertex.Normal, toSun) * 2 + 0.3f + vertex.Glow * 3;
            var color = tint * vertex.Color * Color.Lerp(light.Shade, light.Sun, lit);
            placed[i] = new QuadVertex(center + turn.Rotate(vertex.Position) * size, solid, color);
        }

        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (placed[mesh.Indices[i]], placed[mesh.Indices[i + 1]], placed[mesh.Indices[i + 2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (Vector3.Dot(normal, pass.Position - a.Position) > 0)
                pass.Effects.Add([a, b, c, c], ParticleSprites.Square.Texture, blend: blend);
        }
    }

    internal override void AddQuads(CameraPass pass) =>
        Add(
            pass,
            Mesh.Data,
            Transform.Position,
            Transform.Rotation,
            Transform.WorldScale.X,
            Tinted(Color.White),
            MaterialBlend
        );
}
