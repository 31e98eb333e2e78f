using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>A mood of a <see cref="Mixer"/>: a level and a filter for each of its groups.</summary>
public sealed class MixerSnapshot : Asset
{
    private readonly Mixer mixer;
    private readonly Dictionary<MixerGroup, GroupMix> mixes;

    internal MixerSnapshot(Mixer mixer, string name, Dictionary<MixerGroup, GroupMix> mixes)
    {
        Name = name;
        this.mixer = mixer;
        this.mixes = mixes;
    }

    /// <summary>Moves the mixer here, from wherever it stands, over seconds of unscaled time.</summary>
    public void TransitionTo(float seconds) => mixer.TransitionTo(this, seconds);

    internal GroupMix MixOf(MixerGroup group) => mixes.GetValueOrDefault(group, GroupMix.Plain);
}

/// <summary>What a snapshot does to one group: its level, and the frequency in hertz above which it is muffled.</summary>
public readonly record struct GroupMix(float Decibels, float LowPass = GroupMix.Unfiltered)
{
    public const float Unfiltered = 20000f;

    internal static GroupMix Plain => new(0f);

    // The ear hears frequency by ratio, so the cut-off glides geometrically.
    internal static GroupMix Blend(GroupMix from, GroupMix to, float t) =>
        t >= 1f
            ? to
            : new(Maths.Lerp(from.Decibels, to.Decibels, t), from.LowPass * MathF.Pow(to.LowPass / from.LowPass, t));
}
