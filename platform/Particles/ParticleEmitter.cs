using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Lets out, moves and draws particles; the emitters below its object play along with it.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private static readonly List<ParticleEmitter> running = [];

    private readonly List<Particle> particles = [];
    private bool isDrivenByHand;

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
        foreach (var emitter in running)
            if (emitter.IsPlaying && !emitter.isDrivenByHand)
                emitter.Advance(Clock.Delta);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        running.Add(this);
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        running.Remove(this);
        IsEmitting = false;
        particles.Clear();
    }

    private void Begin()
    {
        isDrivenByHand = false;
        if (!IsRunning || (IsEmitting && Loop))
            return;
        IsEmitting = true;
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
