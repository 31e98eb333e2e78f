using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>The bones that bend a character's skinned renderers, whose meshes it merges into one call.</summary>
public sealed class Skeleton : Component
{
    public const int MaxBones = 64;

    private readonly List<Mesh> mergedFrom = [];

    [Authored]
    private Transform[] bones = [];

    [Authored]
    private Matrix4x4[] restToBone = [];
    private Matrix4x4[] pose = [];
    private Mesh? merged;
    private long mergedDrawnIn;

    public IReadOnlyList<Transform> Bones => bones;

    internal List<SkinnedRenderer> Parts { get; } = [];

    internal Matrix4x4 RootPose => bones.Length > 0 ? PoseOf(0) : Transform.LocalToWorld;

    /// <summary>Sets the bones, in the order of the vertices' indices, and takes where they stand now as the rest pose.</summary>
    public void Bind(params Transform[] restingBones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(restingBones.Length, MaxBones);
        bones = [.. restingBones];
        restToBone = Array.ConvertAll(bones, bone => Transform.LocalToWorld * bone.WorldToLocal);
    }

    internal Matrix4x4[]? Pose()
    {
        if (bones.Length == 0)
            return null;
        if (pose.Length != bones.Length)
            pose = new Matrix4x4[bones.Length];
        for (var i = 0; i < pose.Length; i++)
            pose[i] = PoseOf(i);
        return pose;
    }

    /// <summary>The part's own mesh, or the merged one that holds it, or null when the pass already has that.</summary>
    internal Mesh? MeshToDraw(SkinnedRenderer part, CameraPass pass)
    {
        if (Parts.Count == 1 || !part.MergesWith(Parts[0]))
            return part.Mesh;
        if (mergedDrawnIn == pass.Serial)
            return null;
        mergedDrawnIn = pass.Serial;
        return IsMergeCurrent() ? merged : Merge();
    }

    /// <summary>The lowest height in the world of a mesh of this skeleton as it is posed now.</summary>
    public float LowestPoint(Mesh mesh)
    {
        if (Pose() is not { } posed)
            return mesh.Bounds.Transformed(Transform.LocalToWorld).Min.Y;
        var lowest = float.PositiveInfinity;
        var last = posed.Length - 1;
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(mesh.Data.Vertices))
        {
            int bone = Math.Min((int)vertex.Bone, last);
            int secondBone = Math.Min((int)vertex.SecondBone, last);
            var first = HeightOf(vertex.Position, posed[bone]);
            var second = secondBone == bone ? first : HeightOf(vertex.Position, posed[secondBone]);
            lowest = MathF.Min(lowest, first + (second - first) * vertex.SecondWeight);
        }
        return lowest;
    }

    /// <summary>
    /// The height of a point moved by a matrix: the one row of the whole transform that a height needs, in the same
    /// steps, so that it comes out to the last bit as the transform's own.
    /// </summary>
    private static float HeightOf(Vector3 point, in Matrix4x4 matrix) =>
        float.MultiplyAddEstimate(
            point.Z,
            matrix.M32,
            float.MultiplyAddEstimate(point.Y, matrix.M22, point.X * matrix.M12)
        ) + matrix.M42;

    private Matrix4x4 PoseOf(int bone) => restToBone[bone] * bones[bone].LocalToWorld;

    private bool IsMergeCurrent()
    {
        var count = 0;
        foreach (var part in Parts)
            if (part.MergesWith(Parts[0]) && (count == mergedFrom.Count || mergedFrom[count++] != part.Mesh))
                return false;
        return count == mergedFrom.Count;
    }

    private Mesh Merge()
    {
        var data = new MeshData();
        mergedFrom.Clear();
        foreach (var part in Parts)
        {
            if (!part.MergesWith(Parts[0]))
                continue;
            mergedFrom.Add(part.Mesh!);
            data.Append(part.Mesh!.Data, Matrix4x4.Identity);
        }
        return merged = new Mesh(Name, () => data);
    }
}
