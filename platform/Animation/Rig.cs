using System.Collections.Generic;

namespace Platform;

/// <summary>Mixes clips onto the transforms below a root. A bone's rest pose is how it stood when a clip first named it.</summary>
internal sealed class Rig
{
    private readonly Transform root;
    private readonly Pose pose;
    private readonly Dictionary<string, Bone> byName = [];
    private readonly List<Bone> bones = [];

    public Rig(Transform root, IReadOnlyDictionary<string, float>? parameters = null)
    {
        this.root = root;
        pose = new Pose(this, parameters);
    }

    public Bone Find(string name)
    {
        if (byName.TryGetValue(name, out var bone))
            return bone;
        bone = byName[name] = new Bone(name == "" ? root : Search(root, name));
        bones.Add(bone);
        return bone;
    }

    /// <summary>Adds a clip to the layer being mixed, after so many runs of it.</summary>
    public void Sample(AnimationClip clip, float runs, float weight)
    {
        if (weight <= 0)
            return;
        pose.Phase = clip.Loops ? Maths.Repeat(runs, 1) : Maths.Clamp01(runs);
        pose.Time = pose.Phase * clip.Length;
        clip.Animate(pose);
        foreach (var bone in bones)
            bone.EndClip(weight);
    }

    public void EndLayer(float weight, bool isAdditive)
    {
        foreach (var bone in bones)
            bone.EndLayer(weight, isAdditive);
    }

    public void Apply()
    {
        foreach (var bone in bones)
            bone.Apply();
    }

    private static Transform? Search(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if ((child.Name == name ? child : Search(child, name)) is { } found)
                return found;
        }
        return null;
    }
}
