using System;

namespace Platform;

/// <summary>A channel of a <see cref="Mixer"/>; what plays on it also passes through the groups above it.</summary>
public sealed class MixerGroup : Asset
{
    private readonly Mixer mixer;
    private readonly MixerGroup? parent;
    private GroupMix from = GroupMix.Plain;
    private GroupMix to = GroupMix.Plain;

    internal MixerGroup(Mixer mixer, string name, MixerGroup? parent)
    {
        Name = name;
        this.mixer = mixer;
        this.parent = parent;
    }

    internal float Decibels { get; set; }

    internal float Gain => Mixer.ToGain(Decibels) * Mixer.ToGain(Mix.Decibels) * (parent?.Gain ?? 1f);

    internal float LowPass => MathF.Min(Mix.LowPass, parent?.LowPass ?? GroupMix.Unfiltered);

    private GroupMix Mix => GroupMix.Blend(from, to, mixer.Progress);

    internal void Approach(GroupMix mix)
    {
        from = Mix;
        to = mix;
    }
}
