using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>One clip, or several that are blended by a float parameter and kept in step.</summary>
internal sealed class AnimationState(string name, string? parameter, (float At, AnimationClip Clip)[] clips)
{
    public AnimationState(AnimationClip clip)
        : this(clip.Name, null, [(0, clip)]) { }

    public string Name => name;
    public string? Parameter => parameter;

    /// <summary>The layer's links from this state, in the order that they were declared.</summary>
    public List<AnimationLayer.Transition> Outgoing { get; } = [];

    public float LengthAt(float value)
    {
        var (low, high, toHigh) = Between(value);
        return 1 / float.Lerp(1 / low.Length, 1 / high.Length, toHigh);
    }

    public void Sample(Rig rig, float value, float runs, float weight)
    {
        var (low, high, toHigh) = Between(value);
        rig.Sample(low, runs, weight * (1 - toHigh));
        rig.Sample(high, runs, weight * toHigh);
    }

    private (AnimationClip Low, AnimationClip High, float ToHigh) Between(float value)
    {
        var low = 0;
        while (low < clips.Length - 1 && value >= clips[low + 1].At)
            low++;
        var high = Math.Min(low + 1, clips.Length - 1);
        return (
            clips[low].Clip,
            clips[high].Clip,
            low == high ? 0 : Maths.InverseLerp(clips[low].At, clips[high].At, value)
        );
    }
}
