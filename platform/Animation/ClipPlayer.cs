using System.Collections.Generic;

namespace Platform;

/// <summary>Plays one of a list of clips at a time, by name.</summary>
public sealed class ClipPlayer : Animated
{
    public List<AnimationClip> Clips = [];

    private readonly Dictionary<string, ClipState> states = [];
    private readonly StateFader fader = new();
    private ClipState? current;

    public bool IsPlaying => current is not null;

    /// <summary>The state of the clip of that name, if the player has one.</summary>
    public ClipState? this[string name] => states.GetValueOrDefault(name) ?? AddState(name);

    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Fades to a clip; one that is playing already carries on.</summary>
    public void CrossFade(string name, float seconds)
    {
        if (this[name] is not { } state)
        {
            Log.Warning($"The clip player of '{Name}' has no clip '{name}'.");
            return;
        }
        if (state == current)
            return;
        current = state;
        state.Time = 0;
        fader.Start(state.State, seconds);
    }

    /// <summary>Takes the playing clip, and the pose, back to the start.</summary>
    public void Rewind()
    {
        if (current is null)
            return;
        current.Time = fader.Runs = 0;
        ApplyPose();
    }

    /// <summary>Stops and leaves the pose as it is.</summary>
    public void Stop() => current = null;

    private protected override bool Advance(float delta)
    {
        if (current is null)
            return false;
        fader.Advance(delta);
        current.Time = fader.Runs * current.Length;
        if (!current.Clip.Loops && fader.Runs >= 1)
            Stop();
        return true;
    }

    private protected override void Sample(Rig rig)
    {
        fader.Sample(rig);
        rig.EndLayer(1, isAdditive: false);
    }

    private ClipState? AddState(string name) =>
        Clips.Find(clip => clip.Name == name) is { } found ? states[name] = new ClipState(found) : null;
}

/// <summary>A clip's progress in a <see cref="ClipPlayer"/>.</summary>
public sealed class ClipState
{
    internal ClipState(AnimationClip clip)
    {
        Clip = clip;
        State = new AnimationState(clip);
    }

    public AnimationClip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;

    /// <summary>Seconds played since the clip was last started.</summary>
    public float Time { get; internal set; }

    internal AnimationState State { get; }
}
