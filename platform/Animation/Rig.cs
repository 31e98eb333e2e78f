using System.Collections.Generic;

namespace Platform;

/// <summary>Mixes clips onto the transforms below a root. A bone's rest pose is how it stood when a clip first named it.</summary>
internal sealed class Rig
{
    private readonly Transform root;
    private readonly Pose pose;
    private readonly Dictionary<string, Bone> byName = [];
    private readonly List<Bone> bones = [];

    // The bones that the clip being sampled has offset, and those that the layer being mixed has.
    private readonly List<Bone> inClip = [];
    private readonly List<Bone> inLayer = [];

    // A pose samples much the same clips in the same order every time, and each clip names much the same bones in the
    // same order, so the names that the clip in the same place gave last time are tried first.
    private readonly List<(AnimationClip Clip, List<(string Name, Bone Bone)> Steps)> traces = [];
    private int sampled;
    private List<(string Name, Bone Bone)>? trace;
    private int traced;

    public Rig(Transform root, AnimatorParameters? parameters = null)
    {
        this.root = root;
        pose = new Pose(this, parameters);
    }

    public Bone Find(string name)
    {
        if (trace is not { } steps)
            return Look(name);
        if (traced < steps.Count && ReferenceEquals(steps[traced].Name, name))
            return steps[traced++].Bone;
        var bone = Look(name);
        if (traced < steps.Count)
            steps[traced] = (name, bone);
        else
            steps.Add((name, bone));
        traced++;
        return bone;
    }

    /// <summary>Adds a clip to the layer being mixed, after so many runs of it.</summary>
    public void Sample(AnimationClip clip, float runs, float weight)
    {
        if (weight <= 0)
            return;
        pose.Phase = clip.Loops ? Maths.Repeat(runs, 1) : Maths.Clamp01(runs);
        pose.Time = pose.Phase * clip.Length;
        if (sampled == traces.Count)
            traces.Add((clip, []));
        else if (traces[sampled].Clip != clip)
        {
            traces[sampled].Steps.Clear();
            traces[sampled] = (clip, traces[sampled].Steps);
        }
        (trace, traced) = (traces[sampled++].Steps, 0);
        try
        {
            clip.Animate(pose);
        }
        finally
        {
            trace = null;
        }
        foreach (var bone in inClip)
        {
            if (bone.EndClip(weight))
                inLayer.Add(bone);
        }
        inClip.Clear();
    }

    public void EndLayer(float weight, bool isAdditive)
    {
        foreach (var bone in inLayer)
            bone.EndLayer(weight, isAdditive);
        inLayer.Clear();
    }

    public void BeginPose() => sampled = 0;

    public void Apply()
    {
        for (var i = 0; i < bones.Count; i++)
        {
            Prefetch.Ahead(bones, i);
            Prefetch.Object(Prefetch.Near(bones, i)?.Transform);
            bones[i].Apply();
        }
    }

    private Bone Look(string name)
    {
        if (byName.TryGetValue(name, out var bone))
            return bone;
        bone = byName[name] = new Bone(name == "" ? root : Search(root, name), inClip);
        bones.Add(bone);
        return bone;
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
