/*
 * Holds references to a monster's particle emitters so that other code can play them. Only the
 * emitters declared non-nullable have a read-only property; the nullable ones are reached through
 * their fields and may be unset, so whoever plays one directly has to check it for null first.
 */
using Platform;

namespace Zorhaven;

/// <summary>A monster's particle emitters; code plays the three required ones, the template's bindings the rest.</summary>
public class MonsterParticles : Component
{
    public ParticleEmitter spawn = null!;
    public ParticleEmitter? attackHit;
    public ParticleEmitter? death;
    public ParticleEmitter? battleIntro;
    public ParticleEmitter evovle = null!;
    public ParticleEmitter? levelUp;
    public ParticleEmitter? xpUp;
    public ParticleEmitter? heal;
    public ParticleEmitter stun = null!;
    public ParticleEmitter? specialAttackStartEvolve1;
    public ParticleEmitter? specialAttackHitEvolve1;
    public ParticleEmitter? specialAttackStartEvolve2;
    public ParticleEmitter? specialAttackHitEvolve2;
    public ParticleEmitter? specialAttackStartEvolve3;
    public ParticleEmitter? specialAttackHitEvolve3;

    public ParticleEmitter Spawn => spawn;
    public ParticleEmitter Evovle => evovle;
    public ParticleEmitter Stun => stun;
}
