using System;
using System.Collections.Generic;
using System.Linq;

namespace Platform;

/// <summary>Runs an <see cref="AnimationGraph"/> on the transforms below it. Parameters and states outlast being switched off.</summary>
public sealed class Animator : Animated
{
    public AnimationGraph Graph = null!;

    private readonly AnimatorParameters parameters = new();
    private readonly List<string> usedTriggers = [];
    private LayerPlayer[]? players;

    // For each parameter's slot, the layers whose links depend on it; worked out for the players in use.
    private LayerPlayer[]?[] readers = [];
    private LayerPlayer[]? readersOf;

    private protected override AnimatorParameters Parameters => parameters;

    private LayerPlayer[] Players =>
        Graph is null ? [] : players ??= [.. Graph.Layers.Select(layer => new LayerPlayer(layer, parameters))];

    public float GetFloat(string name) => parameters[name];

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (!parameters.Set(name, value, out var slot))
            return;
        foreach (var player in ReadersOf(slot))
            player.Wake();
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a flag that stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>A layer that the graph lacks is ignored.</summary>
    public void SetLayerWeight(int layer, float weight) => PlayerAt(layer)?.Weight = Maths.Clamp01(weight);

    /// <summary>The state that a layer is in, or fading to.</summary>
    public string? StateName(int layer = 0) => PlayerAt(layer)?.Fader.Current?.Name;

    public void Play(string state) => CrossFade(state, 0);

    /// <summary>Starts a state from its beginning on every layer that has one of that name.</summary>
    public void CrossFade(string state, float seconds)
    {
        var isKnown = false;
        foreach (var player in Players)
        {
            if (player.Layer.Find(state) is not { } found)
                continue;
            player.Enter(found, seconds);
            isKnown = true;
        }
        if (!isKnown)
            Log.Warning($"The animator of '{Name}' has no state '{state}'.");
    }

    private protected override bool Advance(float delta)
    {
        // Triggers are cleared only after every layer has seen them.
        foreach (var player in Players)
            player.Step(delta, usedTriggers);
        foreach (var trigger in usedTriggers)
            ResetTrigger(trigger);
        usedTriggers.Clear();
        return true;
    }

    private protected override void Sample(Rig rig)
    {
        foreach (var player in Players)
            player.Sample(rig);
    }

    /// <summary>The layers that read the parameter in a slot, worked out once for each slot and set of players.</summary>
    private LayerPlayer[] ReadersOf(int slot)
    {
        var all = Players;
        if (readersOf != all)
            (readers, readersOf) = ([], all);
        if (slot >= readers.Length)
            Array.Resize(ref readers, Math.Max(slot + 1, 2 * readers.Length));
        return readers[slot] ??= ReadersOf(parameters.NameAt(slot), all);
    }

    private static LayerPlayer[] ReadersOf(string name, LayerPlayer[] all) =>
        [.. all.Where(player => player.Layer.Reads.Contains(name))];

    private LayerPlayer? PlayerAt(int layer) => (uint)layer < Players.Length ? Players[layer] : null;
}
