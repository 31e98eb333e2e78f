/*
 * Turns calls about a monster's actions into animator parameters. Attacks, damage and level-ups
 * are one-off triggers, speeds are numbers set again as they change, and death is a lasting flag
 * that also changes the layer weights. PlayIdle takes the monster back from any of these to
 * standing alive.
 */
using System;
using Platform;

namespace Zorhaven;

/// <summary>Drives a monster's animator.</summary>
public class MonsterAnimation : Component
{
    /// <summary>
    /// These names must match the parameters of the animator.
    /// </summary>
    public const string SPEED = "Speed";
    public const string ANGULAR_SPEED = "AngularSpeed";
    public const string ATTACK = "Attack";
    public const string SPECIAL_ATTACK = "SpecialAttack";
    public const string DEAD = "IsDead";
    public const string DAMAGE = "Damage";
    public const string LEVELUP = "LevelUp";
    public const string MAGIC_ATTACK = "MagicAttack";
    public const int BASE_LAYER = 0;
    public const int MOVEMENT_LAYER = 1;

    private const float FullTurnDegreesPerSecond = 120f;

    public float maxMoveAnimationSpeed = 3f;

    private Animator anim = null!;

    public void PlayAttack() => anim.SetTrigger(ATTACK);

    public void PlaySpecialAttack() => anim.SetTrigger(SPECIAL_ATTACK);

    public void PlayMagicAttack() => anim.SetTrigger(MAGIC_ATTACK);

    public void PlayLevelUp() => anim.SetTrigger(LEVELUP);

    public void PlayDamage() => anim.SetTrigger(DAMAGE);

    public void PlayDeath() => SetDead(true);

    public void PlayIdle()
    {
        SetSpeed(0);
        SetAngualrSpeed(0);
        // A trigger still waiting would otherwise play an attack after the return to idle.
        anim.ResetTrigger(ATTACK);
        anim.ResetTrigger(SPECIAL_ATTACK);
        SetDead(false);
    }

    /// <summary>
    /// With the limit at 3, a speed of 5 is passed as 3 and a negative one as 0.
    /// </summary>
    public void SetSpeed(float speed) => anim.SetFloat(SPEED, Math.Clamp(speed, 0, maxMoveAnimationSpeed));

    public void SetAngualrSpeed(float angularSpeed) =>
        anim.SetFloat(ANGULAR_SPEED, angularSpeed / FullTurnDegreesPerSecond);

    protected override void OnCreate() => anim = GetInChildren<Animator>(true)!;

    private void SetDead(bool dead)
    {
        anim.SetBool(DEAD, dead);
        anim.SetLayerWeight(BASE_LAYER, 1);
        // At weight 0 the movement layer no longer affects the pose of a dead monster; clearing
        // the flag brings it back.
        anim.SetLayerWeight(MOVEMENT_LAYER, dead ? 0 : 1);
    }
}
