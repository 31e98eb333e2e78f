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

        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (!Faces(pass, a, b, c))
                continue;
            // The next triangle often completes a quad, which halves what is drawn.
            var d = c;
            if (
                indices[(i + 3)..] is [var first, var second, var third, ..]
                && first == a
                && second == c
                && Faces(pass, a, c, third)
            )
                (d, i) = (third, i + 3);
            pass.Effects.Add(
                [placed[a], placed[b], placed[c], placed[d]],
                ParticleSprites.Square.Texture,
                blend: blend
            );
        }
    }

    private static bool Faces(CameraPass pass, int a, int b, int c)
    {
        var origin = placed[a].Position;
        var normal = Vector3.Cross(placed[b].Position - origin, placed[c].Position - origin);
        return Vector3.Dot(normal, pass.Position - origin) > 0;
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
