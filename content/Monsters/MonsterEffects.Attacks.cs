/*
 * Builds the particles for a monster's ordinary, special and magic attacks and ties each to the
 * event that plays it. AddAttacks is the way in, called by Bind once the shared MonsterParticles
 * exists: shots play when an attack starts, impacts and the eruption when it lands. Positions are
 * relative to the monster, with the opponent at the fixed Target, and sizes grow with Might. Motes
 * gives the attacks their type's own look.
 */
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

    /// <summary>
    /// Shared by all Stone monsters, and static so that it is made once.
    /// </summary>
    private static readonly Mesh Pebble = Shape.Mesh("Pebble", () => Shape.Ball(0.42f, 0.32f, 0.36f, 5).Faceted());

    /// <summary>
    /// Gives 1, 1.2 and 1.4 for steps 1 to 3.
    /// </summary>
    private float Might => 0.8f + 0.2f * step;

    private Vector3 Muzzle => new(0, height * 0.55f, height * 0.4f);

    private void AddAttacks(MonsterParticles particles, MonsterControllerExtendedEvents events, MonsterAttack attack)
    {
        particles.attackHit = PlayedOn(Impact("Hit", 0.55f * Might), events._OnAttack);

        // The emitters are bound to their events here and also stored in the slots for this step,
        // so the slots of the other steps are left unset.
        var shot = PlayedOn(Shot("Special", isMagic: false), attack._OnSpecialAttackStart);
        var impact = PlayedOn(Impact("Special hit", 1.2f * Might), events._OnSpecialAttack);
        events._OnSpecialAttack.Bind(impact, static _ => CameraShake.Jolt(0.6f));
        if (step == 1)
            (particles.specialAttackStartEvolve1, particles.specialAttackHitEvolve1) = (shot, impact);
        else if (step == 2)
            (particles.specialAttackStartEvolve2, particles.specialAttackHitEvolve2) = (shot, impact);
        else
            (particles.specialAttackStartEvolve3, particles.specialAttackHitEvolve3) = (shot, impact);

        PlayedOn(Aura("Magic circle", Sparkle, Tint), attack._OnMagicAttackStart);
        PlayedOn(Shot("Magic", isMagic: true), attack._OnMagicAttackStart);
        var eruption = PlayedOn(Eruption(), events._OnMagicAttack);
        events._OnMagicAttack.Bind(eruption, static _ => CameraShake.Jolt(1));
    }

    /// <summary>
    /// Returns the layer so that callers can replace its count, timing or motion. Stone takes its
    /// colours from Main instead of Tints.
    /// </summary>
    private ParticleEmitter Motes(ParticleEmitter effect, float speed, float size)
    {
        var motes = effect.Burst(species.Mote, Tints, speed: speed, size: size);
        // No flat picture reads as a stone.
        if (species.TypeName == "Stone")
            (motes.Mesh, motes.Color) = (Pebble, new(species.Main.Darker(0.2f), species.Main.Lighter(0.5f)));
        return motes;
    }

    private ParticleEmitter Impact(string name, float size)
    {
        var impact = root.Effect(name).Moved(Target.X, Target.Y, Target.Z);
        impact.Flash(Color.White, 2 * size, seconds: 0.22f).Sprite = Sparkle;
        impact.Ring(Tint.Lighter(0.6f), 0.75f * size, flat: false).Lifetime = 0.28f;
        impact.Streaks(Theme.Lemon, count: 7, speed: 7 * size);
        // The count is cut down to a whole number: at step 1 an ordinary hit of size 0.55 throws 6
        // motes, a special of size 1.2 throws 13.
        Motes(impact, speed: 5 * size, size: 0.2f + 0.2f * size).Bursts = [new(0, (int)(11 * size))];
        return impact;
    }

    /// <summary>A missile and the stream behind it, which fly straight at the opponent, or in an arc when magic.</summary>
    private ParticleEmitter Shot(string name, bool isMagic)
    {
        var shot = root.Effect(name).Moved(Muzzle.X, Muzzle.Y, Muzzle.Z);
        // This flash is left out of the loop below, so it shows at the muzzle at once, while the
        // flying layers wait for GatherSeconds.
        shot.Flash(Tint, 1.3f * Might);
        var stream = Motes(shot, speed: 2, size: 0.5f * Might).Lasting(0.3f, rate: 90);
        var halo = shot.Flash(Tint, 1.25f * Might);
        halo.Sprite = Ring;
        var missile = isMagic ? shot.Burst(Sparkle, Color.White, speed: 0) : Motes(shot, speed: 0, size: 1);
        (missile.Bursts, missile.Size) = ([new(0, 1)], 1.15f * Might);
        var glints = shot.Burst(Sparkle, new(Theme.Lemon, Color.White), speed: 4, size: 0.3f).Lasting(0.3f, rate: 45);
        float arc = isMagic ? 1.2f : 0;
        // Overrides what the helpers set, so that all four layers fly as one. Drag must be zero,
        // or they would fall short of the path worked out below.
        foreach (var layer in (ParticleEmitter[])[stream, halo, missile, glints])
        {
            (layer.StartDelay, layer.Lifetime, layer.Drag) = (GatherSeconds, FlightSeconds, 0);
            (layer.SizeOverLife, layer.ColorOverLife) = (null, null);
            layer.Gravity = 8 * arc / (FlightSeconds * FlightSeconds);
            // At flight's end gravity has taken off 4 * arc of height and the extra velocity has
            // added 4.25 * arc, so a magic shot arrives 0.3 above Target; halfway it is 1.35 above
            // the straight line. With an arc of 0, both terms vanish.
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
        var motes = Motes(eruption, speed: 10, size: 0.5f * Might);
        // Streaks and motes share one narrow cone and orbit, which makes them a single column; the
        // ring and puff keep their own motion.
        foreach (var layer in (ParticleEmitter[])[streaks, motes])
        {
            layer.Lasting(0.35f, rate: 110);
            (layer.Shape, layer.ConeAngle, layer.Radius, layer.Orbit) = (ParticleShape.Cone, 12, 0.8f, 360);
        }
        return eruption;
    }
}
