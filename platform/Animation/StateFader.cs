using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Runs one state while the ones before it fade out, so that a fade can be interrupted without a jump.</summary>
internal sealed class StateFader(AnimatorParameters? parameters = null)
{
    // Parameters often jump, as a speed does from standing to walking; blends follow them over about this many seconds.
    private const float BlendLag = 0.08f;

    // The current state is the last.
    private readonly List<Playing> playing = [];
    private float fadeTime;

    public AnimationState? Current => playing.Count > 0 ? playing[^1].State : null;

    /// <summary>How many times the current state has run through.</summary>
    public float Runs
    {
        get => playing.Count > 0 ? playing[^1].Runs : 0;
        set => CollectionsMarshal.AsSpan(playing)[^1].Runs = value;
    }

    public void Start(AnimationState state, float fade)
    {
        if (fade <= 0)
            playing.Clear();
        fadeTime = fade;
        playing.Add(
            new Playing
            {
                State = state,
                Value = ValueFor(state),
                Weight = fade <= 0 ? 1 : 0,
            }
        );
    }

    public void Advance(float delta)
    {
        var all = CollectionsMarshal.AsSpan(playing);
        foreach (ref var each in all)
        {
            if (each.State.Parameter is not null)
            {
                var value = ValueFor(each.State);
                var isClose = MathF.Abs(value - each.Value) < 0.001f;
                each.Value = isClose ? value : float.Lerp(each.Value, value, MathF.Min(delta / BlendLag, 1));
            }
            each.Runs += delta / each.State.LengthAt(each.Value);
        }
        if (all.Length == 0 || all[^1].Weight >= 1)
            return;

        var weight = MathF.Min(all[^1].Weight + delta / fadeTime, 1);
        foreach (ref var earlier in all[..^1])
            earlier.Weight *= (1 - weight) / (1 - all[^1].Weight);
        all[^1].Weight = weight;
        for (var i = playing.Count - 2; i >= 0; i--)
        {
            if (playing[i].Weight < 0.001f)
                playing.RemoveAt(i);
        }
    }

    public void Sample(Rig rig)
    {
        foreach (var each in playing)
            each.State.Sample(rig, each.Value, each.Runs, each.Weight);
    }

    private float ValueFor(AnimationState state) =>
        state.Parameter is { } name && parameters is not null ? parameters[name] : 0;

    private struct Playing
    {
        public AnimationState State;
        public float Runs;
        public float Value;
        public float Weight;
    }
}
