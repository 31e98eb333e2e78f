using System;
using System.Collections.Generic;
using System.Linq;

namespace Platform;

/// <summary>
/// A state machine that starts in its first state. It replaces the offsets of the layers below on the bones that it
/// moves or, when additive, adds to them. States are named after their clips and declared before they are linked.
/// </summary>
public sealed class AnimationLayer(float weight = 1, bool additive = false)
{
    private const float DefaultFade = 0.15f;

    // A blow or a flinch must show at once.
    private const float ActionFade = 0.06f;

    internal float Weight => weight;
    internal bool IsAdditive => additive;
    internal List<AnimationState> States { get; } = [];
    internal List<Transition> AnyStateTransitions { get; } = [];

    /// <summary>The parameters that the layer's links depend on.</summary>
    internal List<string> Reads { get; } = [];

    public AnimationLayer State(AnimationClip clip)
    {
        States.Add(new AnimationState(clip));
        return this;
    }

    /// <summary>A state that mixes the two clips whose values lie either side of a float parameter.</summary>
    public AnimationLayer Blend(string name, string parameter, params (float At, AnimationClip Clip)[] clips)
    {
        States.Add(new AnimationState(name, parameter, [.. clips.OrderBy(clip => clip.At)]));
        return this;
    }

    /// <summary>Plays a clip once on the trigger of the same name, then goes back to the first state.</summary>
    public AnimationLayer Action(AnimationClip clip) => Action(clip, When.Trigger(clip.Name));

    public AnimationLayer Action(AnimationClip clip, When when) =>
        State(clip).GoFromAny(clip.Name, when, ActionFade).Go(clip.Name, States[0].Name, after: 1);

    /// <summary>Plays a clip for as long as the bool of the same name is set, then goes back to the first state.</summary>
    public AnimationLayer Hold(AnimationClip clip) => Hold(clip, When.True(clip.Name));

    public AnimationLayer Hold(AnimationClip clip, When when) =>
        State(clip).GoFromAny(clip.Name, when).Go(clip.Name, States[0].Name, !when);

    /// <summary>Links two states. Without a condition, the link is taken when the state has run through once.</summary>
    /// <param name="after">The exit time: how many runs of the state must have passed.</param>
    public AnimationLayer Go(string from, string to, When? when = null, float fade = DefaultFade, float? after = null)
    {
        var transition = new Transition(Require(from), Require(to), when, fade, after ?? (when is null ? 1 : 0));
        transition.From!.Outgoing.Add(transition);
        Read(when);
        return this;
    }

    /// <summary>Links every state to one. Links declared later cannot interrupt that state, and their triggers are lost during it.</summary>
    public AnimationLayer GoFromAny(string to, When when, float fade = DefaultFade)
    {
        AnyStateTransitions.Add(new Transition(null, Require(to), when, fade, 0));
        Read(when);
        return this;
    }

    internal AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    private void Read(When? when)
    {
        foreach (var name in when?.Reads ?? [])
        {
            if (!Reads.Contains(name))
                Reads.Add(name);
        }
    }

    private AnimationState Require(string name) =>
        Find(name) ?? throw new ArgumentException($"The layer has no state '{name}' yet.", nameof(name));

    internal sealed record Transition(AnimationState? From, AnimationState To, When? When, float Fade, float After);
}
