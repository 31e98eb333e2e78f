using System;
using System.Collections.Generic;
using System.Numerics;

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
        foreach (var vertex in mesh.Data.Vertices)
        {
            var first = Vector3.Transform(vertex.Position, posed[Math.Min((int)vertex.Bone, posed.Length - 1)]);
            var second = Vector3.Transform(vertex.Position, posed[Math.Min((int)vertex.SecondBone, posed.Length - 1)]);
            lowest = MathF.Min(lowest, first.Y + (second.Y - first.Y) * vertex.SecondWeight);
        }
        return lowest;
    }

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
