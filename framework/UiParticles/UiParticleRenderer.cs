/*
 * Keeps UI particles in one list of structs and works on them in two passes. The frame pass ages
 * them, drops those past their life and raises the events; the quad pass moves the survivors and
 * draws them. Movement therefore happens while quads are built, and a frame that finds live
 * particles marks the graphic dirty. Each particle carries random blends, drawn once when it is
 * added, that pick its values from the over-life settings.
 */
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Platform;

namespace Morwen;

/// <summary>Ages, moves and draws UI particles, which either fly freely or are pulled to an end point.</summary>
public class UiParticleRenderer : UiParticleGraphic
{
    public enum MovementMode
    {
        /// <summary>
        /// Must stay the zero value, since the Add without an end point does not set the mode.
        /// </summary>
        Free,
        GotoEnd,
    }

    public MinMaxGradient colorOverLife = Color.White;
    public MinMaxCurve sizeOverLife = 1;

    /// <summary>Degrees, added to a start angle that is in radians.</summary>
    public MinMaxCurve rotateOverLife = 0;
    public MinMaxCurve velocityOverLife = 1;
    public MinMaxCurve windOverLife = 0;

    /// <summary>Positive values lift.</summary>
    public MinMaxCurve gravityOverLife = 0;
    public MinMaxCurve noiseAmplitude = Curve.Linear(0, 0, 1, 0);
    public MinMaxCurve noiseFrequency = 0;

    /// <summary>The pull on a particle with an end point: 0 leaves it free, 1 puts it there.</summary>
    public MinMaxCurve destinationFactor = Curve.Linear(0, 0, 1, 0);
    public EventList OnParticleDead = new();
    public EventList OnFinished = new();

    private const float DriftScale = 10;
    private const float WobbleScale = 10;

    private readonly List<Particle> particles = new(128);

    public void Add(float lifetime, float size, float rotation, Color color, Vector2 startPoint, Vector2 velocity) =>
        particles.Add(NewParticle(lifetime, size, rotation, color, startPoint, velocity));

    public void Add(
        float lifetime,
        float size,
        float rotation,
        Color color,
        Vector2 startPoint,
        Vector2 velocity,
        Vector3 endPoint
    ) =>
        particles.Add(
            NewParticle(lifetime, size, rotation, color, startPoint, velocity) with
            {
                startPoint = new Vector3(startPoint, 0),
                endPoint = endPoint,
                movementMode = MovementMode.GotoEnd,
            }
        );

    /// <summary>
    /// Drops the particles without raising either event. The dirty mark is needed here because the
    /// frame pass sets it only while particles remain.
    /// </summary>
    public void Clear()
    {
        particles.Clear();
        MarkDirty();
    }

    protected override void OnFrame()
    {
        // Marked before the loop, so that the frame in which the last particle dies still redraws
        // and erases it.
        if (particles.Count > 0)
            MarkDirty();
        for (var i = 0; i < particles.Count; i++)
        {
            var age = UiParticleEx.Older(particles[i].age, particles[i].lifetime);
            if (age <= 1)
            {
                particles[i] = particles[i] with { age = age };
                continue;
            }
            // Stepping back makes the loop visit the particle that slides into this slot. One
            // added by a listener here is aged in this same loop and holds back the finished
            // event.
            particles.RemoveAt(i--);
            OnParticleDead.Invoke();
            if (particles.Count == 0)
                OnFinished.Invoke();
        }
    }

    protected override void BuildQuads(QuadBuilder quads)
    {
        // The reference lets Advance write into the list's own structs and not into copies.
        // Nothing may add or remove particles while this span is in use.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (age, noise) = (particle.age, particle.noise);
            AddParticle(
                quads,
                Advance(ref particle),
                sizeOverLife.Evaluate(age, noise.X) * particle.size,
                particle.roation + rotateOverLife.Evaluate(age, noise.Y) * Maths.Deg2Rad,
                colorOverLife.Evaluate(age, noise.Z) * particle.color
            );
        }
    }

    private static Particle NewParticle(
        float lifetime,
        float size,
        float rotation,
        Color color,
        Vector2 position,
        Vector2 velocity
    ) =>
        new()
        {
            lifetime = lifetime,
            size = size,
            roation = rotation,
            color = color,
            startSpeed = new Vector3(velocity, 0),
            position = new Vector3(position, 0),
            noise = new Vector4(Chance.Value, Chance.Value, Chance.Value, Chance.Value),
        };

    /// <summary>Moves a particle on by one frame and returns where to show it.</summary>
    private Vector3 Advance(ref Particle particle)
    {
        var (age, blend) = (particle.age, particle.noise.W);
        var drift = new Vector3(AtAge(windOverLife), AtAge(gravityOverLife), 0) * DriftScale;
        var free = particle.position + (particle.startSpeed * AtAge(velocityOverLife) + drift) * Clock.UnscaledDelta;

        var target = free;
        if (particle.movementMode == MovementMode.GotoEnd)
        {
            var pull = AtAge(destinationFactor);
            // With a pull of 0.5 the inner blend is midway between start and end, and the target
            // is midway between that and the free position.
            target = Vectors.Lerp(free, Vectors.Lerp(particle.startPoint, particle.endPoint, pull).WithZ(0), pull);
        }

        // Compares the target with last frame's free position, so it must run before that position
        // is overwritten. The result only steers the wobble below and does not move the particle.
        particle.velocity = Vectors.Lerp(particle.velocity, target - particle.position, 2 * Clock.Delta);
        // Stores the path without pull or wobble, so that neither builds up from frame to frame.
        particle.position = free;

        var side = Vector3.Cross(particle.velocity.Normalized(), Vectors.Forward).Normalized();
        // Maps noise of 0 to 1 onto -1 to 1, so 0.75 becomes 0.5. The blend gives each particle
        // its own track through the noise.
        var wobble = 2 * Noise.Perlin(AtAge(noiseFrequency) * age, blend * 10) - 1;
        return target + side * (AtAge(noiseAmplitude) * particle.velocity.Length() * wobble * WobbleScale);

        float AtAge(MinMaxCurve value) => value.Evaluate(age, blend);
    }

    /// <summary>One live particle; its age runs from 0 to 1.</summary>
    public struct Particle
    {
        public float lifetime;
        public float age;
        public float size;
        public float roation;
        public Color color;
        public Vector3 startPoint;
        public Vector3 endPoint;
        public Vector3 startSpeed;

        /// <summary>Where the particle would be without the pull to its end point.</summary>
        public Vector3 position;
        public Vector3 velocity;

        /// <summary>The particle's blends for its size, rotation, colour and motion.</summary>
        public Vector4 noise;
        public MovementMode movementMode;
    }
}
