using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>A tree of sound groups with named decibel parameters and snapshots to move between.</summary>
public sealed class Mixer : Asset
{
    /// <summary>At or below this level nothing at all is heard.</summary>
    public const float Silence = -80f;

    private readonly List<MixerGroup> groups = [];
    private readonly List<MixerSnapshot> snapshots = [];
    private readonly Dictionary<string, MixerGroup> parameters = [];
    private float transitionStart;
    private float transitionSeconds;

    public Mixer(string name) => Name = name;

    /// <summary>The snapshot in force or being approached; the first one added to begin with.</summary>
    public MixerSnapshot? Snapshot { get; private set; }

    // Unscaled, because moods change just when the game is slowed or paused.
    internal float Progress =>
        transitionSeconds > 0 ? Maths.Clamp01((Clock.UnscaledTime - transitionStart) / transitionSeconds) : 1f;

    /// <summary>Adds a group whose parameter raises or lowers it on top of whatever the snapshot says.</summary>
    public MixerGroup AddGroup(string name, string parameter, MixerGroup? parent = null)
    {
        var group = new MixerGroup(this, name, parent);
        groups.Add(group);
        parameters.Add(parameter, group);
        return group;
    }

    /// <summary>Adds a snapshot; groups it does not list play at full level, unfiltered.</summary>
    public MixerSnapshot AddSnapshot(string name, Dictionary<MixerGroup, GroupMix> mixes)
    {
        var snapshot = new MixerSnapshot(this, name, mixes);
        snapshots.Add(snapshot);
        if (Snapshot is null)
            TransitionTo(snapshot, 0);
        return snapshot;
    }

    public MixerGroup? FindGroup(string name) => groups.Find(group => group.Name == name);

    public MixerSnapshot? FindSnapshot(string name) => snapshots.Find(snapshot => snapshot.Name == name);

    /// <summary>Sets a parameter; false when the mixer has none of that name.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        if (!parameters.TryGetValue(parameter, out var group))
            return false;
        group.Decibels = decibels;
        return true;
    }

    internal static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    internal void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        foreach (var group in groups)
            group.Approach(snapshot.MixOf(group));
        Snapshot = snapshot;
        transitionStart = Clock.UnscaledTime;
        transitionSeconds = seconds;
    }
}
