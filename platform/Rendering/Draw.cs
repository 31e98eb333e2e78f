/*
 * Queues meshes with Mesh until Clear empties the list; Submit only reads it, so one request can
 * reach several passes.
 */
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>Draws meshes for the current frame only, in every camera that sees their layer.</summary>
public static class Draw
{
    private static readonly List<(MeshDraw Draw, int Layer)> Requests = [];

    public static void Mesh(Mesh mesh, Matrix4x4 placement, Material material, int layer = 0) =>
        Requests.Add((new MeshDraw(mesh, material, placement, 0), layer));

    internal static void Submit(CameraPass pass)
    {
        foreach (var (draw, layer) in Requests)
        {
            // The box is moved into the world before the test, and the distance, queued as 0, is
            // filled in here because it depends on the pass's viewpoint.
            var bounds = draw.Mesh.Bounds.Transformed(draw.Placement);
            if (pass.Shows(layer, bounds, float.PositiveInfinity))
                pass.Add(draw with { Distance = pass.DistanceTo(bounds.Center) });
        }
    }

    internal static void Clear() => Requests.Clear();
}
