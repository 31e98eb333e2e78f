using System.Numerics;
using Platform;
using Zorhaven;
using static Platform.ParticleSprites;

namespace Content;

internal sealed partial class MonsterEffects
{
    // A blow lands 0.4 s after it starts: this long to gather it, and this long to cross the arena.
    private const float GatherSeconds = 0.14f;
    private const float FlightSeconds = 0.26f;

    // From a monster's feet to its opponent's chest in an arena.
    private static readonly Vector3 Target = new(0, 0.72f, 2.95f);

    private float Might => 0.8f + 0.2f * step;

    private Vector3 Muzzle => new(0, height * 0.55f, height * 0.4f);

    private void AddAttacks(MonsterParticles particles, MonsterControllerExtendedEvents events, MonsterAttack attack)
    {
        particles.attackHit = PlayedOn(Impact("Hit", 0.55f * Might), events._OnAttack);

        var shot = PlayedOn(Shot("Special", species.Mote, arc: 0), attack._OnSpecialAttackStart);
        var impact = PlayedOn(Impact("Special hit", 1.2f * Might), events._OnSpecialAttack);
        events._OnSpecialAttack.Bind(impact, static _ => CameraShake.Jolt(0.6f));
        if (step == 1)
            (particles.specialAttackStartEvolve1, particles.specialAttackHitEvolve1) = (shot, impact);
        else if (step == 2)
            (particles.specialAttackStartEvolve2, particles.specialAttackHitEvolve2) = (shot, impact);
        else
            (particles.specialAttackStartEvolve3, particles.specialAttackHitEvolve3) = (shot, impact);

        PlayedOn(Aura("Magic circle", Sparkle, Tint), attack._OnMagicAttackStart);
        PlayedOn(Shot("Magic", Sparkle, arc: 1.2f), attack._OnMagicAttackStart);
        var eruption = PlayedOn(Eruption(), events._OnMagicAttack);
        events._OnMagicAttack.Bind(eruption, static _ => CameraShake.Jolt(1));
    }

    private ParticleEmitter Impact(string name, float size)
    {
        var impact = root.Effect(name).Moved(Target.X, Target.Y, Target.Z);
        impact.Flash(Color.White, 2 * size, seconds: 0.22f).Sprite = Sparkle;
        impact.Ring(Tint, 0.75f * size, flat: false).Lifetime = 0.28f;
        impact.Streaks(Theme.Lemon, count: 7, speed: 7 * size);
        impact.Burst(species.Mote, Tints, count: (int)(11 * size), speed: 5 * size, size: 0.2f + 0.2f * size);
        return impact;
    }

    /// <summary>A missile and the stream behind it, which rise so far on their way to the opponent.</summary>
    private ParticleEmitter Shot(string name, Sprite head, float arc)
    {
        var shot = root.Effect(name).Moved(Muzzle.X, Muzzle.Y, Muzzle.Z);
        shot.Flash(Tint, 1.3f * Might);
        var stream = shot.Burst(species.Mote, Tints, speed: 2, size: 0.5f * Might).Lasting(0.3f, rate: 90);
        var halo = shot.Flash(Tint, 1.8f * Might);
        var missile = shot.Burst(head, Color.Lerp(Tint, Color.White, 0.75f), count: 1, speed: 0);
        missile.Size = Might;
        foreach (var layer in (ParticleEmitter[])[stream, halo, missile])
        {
            (layer.StartDelay, layer.Lifetime, layer.Drag) = (GatherSeconds, FlightSeconds, 0);
            (layer.SizeOverLife, layer.ColorOverLife) = (null, null);
            layer.Gravity = 8 * arc / (FlightSeconds * FlightSeconds);
            layer.Velocity = (Target - Muzzle + Vectors.Up * 4.25f * arc) / FlightSeconds;
        }
        return shot;
    }

    /// <summary>A whirling column that bursts from the ground under the opponent.</summary>
    private ParticleEmitter Eruption()
    {
        var eruption = root.Effect("Magic hit").Moved(0, 0, Target.Z + 0.4f);
        eruption.Ring(Tint, 1.5f * Might);
        eruption.Puff(Tint.Lighter(0.6f), 1.1f).Moved(0, 0.25f, 0);
        var streaks = eruption.Streaks(Tint, speed: 9);
        var motes = eruption.Burst(species.Mote, Tints, speed: 10, size: 0.5f * Might);
        foreach (var layer in (ParticleEmitter[])[streaks, motes])
        {
            layer.Lasting(0.35f, rate: 110);
            (layer.Shape, layer.ConeAngle, layer.Radius, layer.Orbit) = (ParticleShape.Cone, 12, 0.8f, 360);
        }
        return eruption;
    }
}
