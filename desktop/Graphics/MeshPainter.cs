/*
 * Turns each mesh draw of a pass into one draw call: picks a shader variant from the material,
 * pose and lighting, fills its values, then sends the bone matrices and the mesh through Submit.
 * Uploads happen on first use, through two caches: plain meshes for Draw, and hulls with merged
 * normals for DrawOutlines. Blending and depth writes are the caller's to set beforehand; culling
 * is set here.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Platform;
using Raylib_cs;
using Mesh = Platform.Mesh;

namespace Desktop;

/// <summary>Draws the meshes of a pass, and their outlines.</summary>
internal sealed class MeshPainter(TextureStore textures, FrameStats stats)
{
    private const float OutlineReferenceHeight = 720;

    // The platform's outer faces run clockwise on screen, which to OpenGL makes them the back ones.
    private const int InnerFaces = 0;
    private const int MirroredInnerFaces = 1;

    private readonly ShaderVariants shaders = new("mesh");
    /// <summary>
    /// The argument is evaluated first, so the upload has read mesh.Data before HeldOnce drops it.
    /// </summary>
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => HeldOnce(mesh, GpuMesh.Of(mesh.Data)));
    private readonly GpuCache<Mesh, GpuMesh> hulls = new(mesh => HeldOnce(mesh, GpuMesh.HullOf(mesh.Data)));

    public void Draw(List<MeshDraw> draws, CameraPass pass)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(draws))
            Draw(draw, pass, pass.Lighting);
    }

    /// <summary>
    /// Takes the lighting apart from the pass so that the sky can be drawn with its haze colour
    /// cleared.
    /// </summary>
    public void Draw(in MeshDraw draw, CameraPass pass, in Lighting lighting)
    {
        var material = draw.Material;
        var features = FeaturesOf(draw, lighting);
        var shader = shaders.Use(features);
        SetLighting(shader, pass, lighting);
        shader.Set("tint", material.Color);
        shader.Set(
            "surface",
            new Vector4(material.Glow, material.Rim, material.Blend == SurfaceBlend.Additive ? 0 : 1, 0)
        );
        if (material.Texture != null)
        {
            textures.Bind(material.Texture, ShaderProgram.PictureSlot);
            shader.Set(
                "uvPlacement",
                new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y)
            );
        }

        if (material.TwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        // A mirroring placement, such as a scale of (-1, 1, 1) with determinant -1, reverses the
        // winding, so the other side must be culled.
        Rlgl.SetCullFace(draw.Placement.GetDeterminant() < 0 ? MirroredInnerFaces : InnerFaces);
        Submit(meshes[draw.Mesh], shader, draw, pass);
    }

    /// <summary>
    /// Expects depth writes off: the outlined meshes, drawn afterwards, then cover the hulls'
    /// middles and leave the rims. Every draw in the list needs an Outline.
    /// </summary>
    public void DrawOutlines(CameraPass pass, float aspect)
    {
        Rlgl.DisableBackfaceCulling();
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(pass.Outlined))
        {
            var shader = shaders.Use(ShaderFeatures.Outline | (draw.Pose != null ? ShaderFeatures.Skinned : 0));
            // Clip space is 2 high, so a width of 3 gives 6 / 720 = 0.0083, a constant share of
            // the picture's height; dividing by the aspect keeps the sideways width equal.
            var width = 2 * draw.Outline!.Width / OutlineReferenceHeight;
            shader.Set("tint", draw.Outline.Color);
            shader.Set("outlineWidth", new Vector4(width / aspect, width, 0, 0));
            Submit(hulls[draw.Mesh], shader, draw, pass);
        }
    }

    private static GpuMesh HeldOnce(Mesh mesh, GpuMesh copy)
    {
        mesh.DropData();
        return copy;
    }

    public void ReleaseOrphans()
    {
        meshes.ReleaseOrphans();
        hulls.ReleaseOrphans();
    }

    private static ShaderFeatures FeaturesOf(in MeshDraw draw, in Lighting lighting) =>
        (draw.Material.Shader.IsLit ? ShaderFeatures.Lit | (lighting.Shadows != null ? ShaderFeatures.Shadowed : 0) : 0)
        | (draw.Material.Texture != null ? ShaderFeatures.Textured : 0)
        | (draw.Material.Blend != SurfaceBlend.Opaque ? ShaderFeatures.Blended : 0)
        | (draw.Pose != null ? ShaderFeatures.Skinned : 0);

    private void SetLighting(ShaderProgram shader, CameraPass pass, in Lighting lighting)
    {
        shader.Set("eye", new Vector4(pass.Position, 1));
        shader.Set("toSun", new Vector4(lighting.ToSun, lighting.GroundShade));
        shader.Set("sunColor", lighting.Sun);
        shader.Set("shadeColor", lighting.Shade);
        shader.Set("rimColor", lighting.Rim);
        shader.Set("hazeColor", lighting.Haze);
        // The start and the inverse length of the range: 50 to 250 gives 50 and 0.005. Equal ends
        // would divide by zero and give infinity.
        shader.Set("hazeRange", new Vector4(lighting.HazeStart, 1 / (lighting.HazeEnd - lighting.HazeStart), 0, 0));
        if (lighting.Shadows is not { } shadows)
            return;
        textures.Bind(shadows.Texture, ShaderProgram.ShadowSlot);
        shader.Set("shadowU", shadows.ToU);
        shader.Set("shadowV", shadows.ToV);
    }

    private void Submit(GpuMesh mesh, ShaderProgram shader, in MeshDraw draw, CameraPass pass)
    {
        var placement = draw.Placement;
        // A pose replaces the placement entirely, so its matrices must already carry the mesh into
        // the world. Without one, the placement serves as a single bone.
        ReadOnlySpan<Matrix4x4> pose = draw.Pose ?? new ReadOnlySpan<Matrix4x4>(in placement);
        Span<Vector4> rows = stackalloc Vector4[pose.Length * 3];
        for (var bone = 0; bone < pose.Length; bone++)
        {
            var m = pose[bone];
            // Each row holds one output coordinate's factors with the translation last; the
            // matrix's fourth column is left out, which suits affine matrices only.
            rows[bone * 3] = new Vector4(m.M11, m.M21, m.M31, m.M41);
            rows[bone * 3 + 1] = new Vector4(m.M12, m.M22, m.M32, m.M42);
            rows[bone * 3 + 2] = new Vector4(m.M13, m.M23, m.M33, m.M43);
        }
        shader.Set("bones", rows);
        shader.Set("viewProjection", pass.ViewProjection);
        mesh.Draw();
        stats.CountCall(mesh.TriangleCount);
    }
}
