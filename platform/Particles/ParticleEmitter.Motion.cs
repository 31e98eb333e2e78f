/*
 * Steps an emitter through time: Advance first ages and moves the live particles, then emits for
 * the stretch of the run that the step covers. EmitBetween turns that stretch into bursts and a
 * steady flow, both through Emit, which fills the list from NewParticle. The run's clock is time,
 * which Begin sets to minus the start delay, and owed carries the fraction of a particle not yet
 * let out.
 */
using System;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

public sealed partial class ParticleEmitter
{
    private const float ShortestTime = 0.01f;

    private float time;
    private float owed;

    private float RunLength => MathF.Max(Duration, ShortestTime);

    /// <summary>Lets out particles now, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        // Only the room left under MaxParticles is filled; the rest of the count is dropped, not
        // saved for later.
        for (count = Math.Min(count, MaxParticles - particles.Count); count > 0; count--)
            particles.Add(NewParticle());
        if (particles.Count > 0)
            Wake();
    }

    private void Advance(float seconds)
    {
        Move(seconds);
        // A long step may span several runs. With a looping run of 1 second, time at 0.9 and a
        // step of 0.3, it emits for 0.9 to 1, then for 0 to 0.2. RunLength is kept above zero so
        // that each whole run uses up some of the step.
        while (IsEmitting && seconds > 0)
        {
            var left = RunLength - time;
            var end = seconds < left ? time + seconds : RunLength;
            EmitBetween(time, end);
            time = end;
            if (seconds < left)
                return;
            seconds -= left;
            time = 0;
            IsEmitting = Loop;
        }
    }

    private void EmitBetween(float from, float to)
    {
        // The end is left out, so a burst on the border of two steps fires once, and one at
        // exactly RunLength does not fire.
        foreach (var burst in Bursts)
            if (from <= burst.Time && burst.Time < to)
                Emit(burst.Count);

        // Time before zero is the start delay and earns nothing. At a Rate of 50, a step of 0.03
        // owes 1.5: one goes out and 0.5 waits for the next step.
        owed += Rate * (MathF.Max(to, 0) - MathF.Max(from, 0));
        Emit((int)owed);
        owed %= 1;
    }

    private void Move(float seconds)
    {
        if (particles.Count == 0)
            return;

        var fall = (WorldSpace ? Vectors.Up : Transform.DirectionToLocal(Vectors.Up)) * (Gravity * seconds);
        // An exponential slows by the same factor however the time is cut into steps.
        var slowing = MathF.Exp(-Drag * seconds);
        var (hub, axis) = WorldSpace ? (Transform.Position, Transform.Up) : (Vector3.Zero, Vectors.Up);
        var orbit = Rotations.AngleAxis(Orbit * seconds, axis);
        var orbits = Orbit != 0;

        // The span looks straight into the list's storage, so nothing may add or remove particles
        // until the loop is done. Survivors slide down over the dead, which keeps their order.
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        for (var i = 0; i < all.Length; i++)
        {
            ref var particle = ref all[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            particle.Velocity = (particle.Velocity - fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            if (orbits)
            {
                particle.Position = hub + orbit.Rotate(particle.Position - hub);
                particle.Velocity = orbit.Rotate(particle.Velocity);
            }
            particle.Rotation += particle.Spin * seconds;
            ApplyAge(ref particle);
            // Until the first has gone, each stays where it is.
            if (kept != i)
                all[kept] = particle;
            kept++;
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    /// <summary>
    /// Works from the starting values, not the current ones, so the curves do not compound from
    /// step to step.
    /// </summary>
    private void ApplyAge(ref Particle particle)
    {
        particle.Size = particle.StartSize * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);
        particle.Color =
            ColorOverLife == null
                ? particle.StartColor
                : particle.StartColor * ColorOverLife.Evaluate(particle.Progress);
    }

    private Particle NewParticle()
    {
        var chance = Chance.Cosmetic;
        var run = Maths.Clamp01(time / RunLength);
        var (position, direction) = PickStart(chance);
        var velocity = direction * Speed.Draw(run) + Velocity;
        // Needed only in world space, where drawing applies no scale; otherwise ToWorld brings it
        // in.
        var scale = ScalesShapeOnly ? 1 : MathF.Abs(Transform.WorldScale.X);
        var particle = new Particle
        {
            Position =
                WorldSpace ? Transform.PointToWorld(position)
                : ScalesShapeOnly ? position * Transform.WorldScale
                : position,
            Velocity = WorldSpace ? Transform.DirectionToWorld(velocity) * scale : velocity,
            Lifetime = MathF.Max(Lifetime.Draw(run), ShortestTime),
            Rotation = Rotation.Draw(run),
            Spin = Spin.Draw(run),
            StartSize = Size.Draw(run) * (WorldSpace ? scale : 1),
            StartColor = Color.Evaluate(run, chance.Value),
            Axis = chance.OnUnitSphere,
        };
        ApplyAge(ref particle);
        return particle;
    }

    private (Vector3 Position, Vector3 Direction) PickStart(ChanceSource chance)
    {
        var ball = chance.InsideUnitSphere;
        var disc = chance.InsideUnitCircle;
        var level = new Vector3(disc.X, 0, disc.Y);
        var upper = ball.WithY(MathF.Abs(ball.Y));
        // The lean grows from the centre outward: with a ConeAngle of 25, a start halfway to the
        // rim leans 12.5 degrees.
        var lean = ConeAngle * Maths.Deg2Rad * disc.Length();
        return Shape switch
        {
            ParticleShape.Sphere => (ball * Radius, ball.Normalized()),
            ParticleShape.Dome => (upper * Radius, upper.Normalized()),
            ParticleShape.Cone => (level * Radius, level.Normalized() * MathF.Sin(lean) + Vectors.Up * MathF.Cos(lean)),
            ParticleShape.Ring => (level.Normalized() * Radius, level.Normalized()),
            _ => ((new Vector3(chance.Value, chance.Value, chance.Value) - new Vector3(0.5f)) * BoxSize, Vectors.Up),
        };
    }
}
