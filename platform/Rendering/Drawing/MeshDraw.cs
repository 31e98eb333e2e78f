using System.Numerics;

namespace Platform;

/// <summary>One mesh drawn with one material.</summary>
/// <param name="Pose">For a skinned mesh, the matrix that takes a vertex of each bone into the world.</param>
/// <param name="Distance">From the viewpoint, for sorting.</param>
public readonly record struct MeshDraw(
    Mesh Mesh,
    Material Material,
    Matrix4x4 Placement,
    float Distance,
    Matrix4x4[]? Pose = null,
    MeshOutline? Outline = null
)
{
    /// <summary>What may stand in for the mesh when the view has too many triangles.</summary>
    internal Mesh? Plainer { get; init; }
}
