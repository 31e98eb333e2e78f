using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Lets out, moves and draws particles; the emitters below its object play along with it.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    // Only the emitters that may have something to do are stepped, in the order that they were switched on.
    private static readonly List<ParticleEmitter> awake = [];
    private static long enables;

    private readonly List<Particle> particles = [];
    private bool isDrivenByHand;
    private bool isOn;
    private bool isAwake;
    private long enabledAt;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);
    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits and until its last particle has gone.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>Starts a run, leaving live particles be; a loop that is already going just goes on.</summary>
    public void Play() => ForFamily(0, static (emitter, _) => emitter.Begin());

    /// <summary>Ends the emission; live particles finish their lives.</summary>
    public void Stop() => ForFamily(0, static (emitter, _) => emitter.IsEmitting = false);

    /// <summary>Advances it by hand, which takes it off the game's clock until it is played again.</summary>
    public void Simulate(float seconds, bool withChildren = false)
    {
        if (withChildren)
            ForFamily(seconds, static (emitter, step) => emitter.Simulate(step));
        else
        {
            isDrivenByHand = true;
            Advance(seconds);
        }
    }

    internal static void StepAll()
    {
        var kept = 0;
        for (var i = 0; i < awake.Count; i++)
        {
            Prefetch.Ahead(awake, i);
            if (Prefetch.Near(awake, i) is { } next)
                Prefetch.Items(next.Particles);
            var emitter = awake[i];
            if (emitter.IsPlaying && !emitter.isDrivenByHand)
                emitter.Advance(Clock.Delta);
            if (emitter.IsPlaying)
                awake[kept++] = emitter;
            else
                emitter.isAwake = false;
        }
        awake.RemoveRange(kept, awake.Count - kept);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isOn = true;
        enabledAt = ++enables;
        if (IsPlaying)
            Wake();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isOn = false;
        if (isAwake)
            awake.Remove(this);
        isAwake = false;
        IsEmitting = false;
        particles.Clear();
    }

    /// <summary>Puts it among the emitters that are stepped, in its place by the time it was switched on.</summary>
    private void Wake()
    {
        if (isAwake || !isOn)
            return;
        isAwake = true;
        var at = awake.Count;
        while (at > 0 && awake[at - 1].enabledAt > enabledAt)
            at--;
        awake.Insert(at, this);
    }

    private void Begin()
    {
        isDrivenByHand = false;
        if (!IsRunning || (IsEmitting && Loop))
            return;
        IsEmitting = true;
        Wake();
        time = -StartDelay;
        owed = 0;
    }

    private void ForFamily(float argument, Action<ParticleEmitter, float> action)
    {
        action(this, argument);
        ForDescendants(Transform, argument, action);
    }

    private static void ForDescendants(Transform parent, float argument, Action<ParticleEmitter, float> action)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.Get<ParticleEmitter>() is { } emitter)
                action(emitter, argument);
            ForDescendants(child, argument, action);
        }
    }
}
