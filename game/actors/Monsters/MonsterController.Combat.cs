/*
 * Carries a monster through battle by passing attacks to its MonsterAttack and damage and healing
 * to its Health, and by answering what those two report. Flinch and HandleDeath are subscribed to
 * Health when the monster is created, and WireAttacks links the attack events on start.
 * HandleDeath switches off movement, activity and attacks, and ReviveInBattle turns them on again.
 * Healing and reviving in battle also shield the monster for a while.
 */
using System;
using Halcen;
using Kel;
using Platform;
using static Kel.Factory.Monsters.Data;

namespace Zorhaven;

public partial class MonsterController
{
    private const float FlinchScale = 0.9f;
    private const float FlinchDuration = 0.2f;

    public bool IsDead => Health.IsDead;
    public int HealthLeft => Health.HealthLeft;

    /// <summary>The maximum hit points before they are rounded up.</summary>
    public float MaxHealth => Battle.GetHealthCoefficient() * HealthLevel + Battle.GetBaseHealth();

    /// <summary>
    /// Depends on IsPlayerMonster, which the mode methods set, and not on IsEnemy.
    /// </summary>
    private float HealShieldDuration =>
        IsPlayerMonster ? Config.BattleState.playerHealShildDuration : Config.BattleState.opponentHealShildDuration;

    /// <summary>Binds the widgets that are given, keeps the others, and refills the hit points.</summary>
    public void SetupHealth(
        Image? healthbar,
        Image? delayedHealthbar,
        Label? healthLeftText,
        Label? maxHealthText,
        float updateHealthBarValueSpeed,
        float updateDelayedHealthBarValueSpeed
    )
    {
        if (healthbar.IsAlive())
            Health.HealthBar = healthbar;
        if (delayedHealthbar.IsAlive())
            Health.DelayedHealthBar = delayedHealthbar;
        if (healthLeftText.IsAlive())
            Health.HealthLeftText = healthLeftText;
        if (maxHealthText.IsAlive())
            Health.MaxHealthText = maxHealthText;
        // Unlike the widgets, both speeds are overwritten on every call, so the zeros passed by
        // Setup last until a later call gives others.
        Health.UpdateHealthBarValueSpeed = updateHealthBarValueSpeed;
        Health.UpdateDelayedHealthBarValueSpeed = updateDelayedHealthBarValueSpeed;
        // Rounded up, so 100.2 becomes 101 hit points.
        Health.Setup(Maths.CeilToInt(MaxHealth));
    }

    public void Battle_Attack() => AttackComponent.Attack();

    public void Battle_SpecialAttack() => AttackComponent.BattleStateSpecialAttack();

    public void Battle_MagicAttack() => AttackComponent.BattleStateMagicAttack();

    public void TakeDamage(int value) => Health.TakeDamage(value);

    public void Heal(int? value = null)
    {
        Shield(HealShieldDuration);
        Health.Heal(value);
        _OnHeal.RaiseAfter(OnHeal);
    }

    public void HealWithPercent(int? percent = null)
    {
        Shield(HealShieldDuration);
        Health.HealWithPercent(percent);
        _OnHeal.RaiseAfter(OnHeal);
    }

    /// <summary>
    /// Only ends the stun and the death pose. Activity, navigation and attacks stay as they were,
    /// which is why a revival in the middle of a battle needs ReviveInBattle.
    /// </summary>
    public void Rescue(Action? onDone)
    {
        particls.Stun.Stop();
        Health.Revive();
        anim.PlayIdle();
        onDone?.Invoke();
        _OnRescue.RaiseAfter(OnRescue);
    }

    public void ReviveInBattle()
    {
        IsActive = true;
        navigation.IsActive = true;
        Health.Revive();
        Shield(Config.BattleState.playerReviveShildDuration);
        anim.PlayIdle();
        billboardUi.ShowHeadUi();
        AttackComponent.State_Attack();

        StopAllRoutines();
        SetCollidersEnabled(false);
        particls.Stun.Stop();
        ReCalculateScale();
        _OnRevive.RaiseAfter(OnRevive);
    }

    // Shields are not counted: of two that overlap, the first to end ends both.
    private void Shield(float duration)
    {
        Health.GodMode = true;
        MonoDelayCall.DelayCall(duration, () => Health.GodMode = false);
    }

    private void WireAttacks()
    {
        // The lambda reads OnAttack at the time of the blow, so listeners added after this wiring
        // are called too. Adding the event itself would copy only the listeners it has now.
        AttackComponent.OnAttack += () => OnAttack?.Invoke();
        AttackComponent.OnAttackStart += anim.PlayAttack;
        AttackComponent.OnSpecialAttack += () => OnSpecialAttack?.Invoke();
        // Special and magic animations play when the blow lands, whereas the normal one plays at
        // the start of the swing.
        AttackComponent.OnSpecialAttack += anim.PlaySpecialAttack;
        AttackComponent.OnMagicAttack += () => OnMagicAttack?.Invoke();
        AttackComponent.OnMagicAttack += anim.PlayMagicAttack;
    }

    private void Flinch(Health damaged)
    {
        // Shrinks to nine tenths of the default size, for example from 1.5 to 1.35, if the object
        // has a scale effect.
        if (ScaleShowHideEffect.GetInstance(Transform) is { } effect)
            effect.DoScale(effect.DefaultShowScale * FlinchScale)?.WithAdditiveCurveValueScale(0);
        MonoDelayCall.DelayCall(FlinchDuration, Recover);

        OnDamaged?.Invoke(damaged);
        _OnDamaged.Invoke();
    }

    private void Recover()
    {
        // The delayed call can come after the monster was destroyed or killed, and then its scale
        // is left alone.
        if (this.IsAlive() && !IsDead)
            ScaleShowHideEffect.DoScaleObjToDefault(Transform)?.WithAdditiveCurveValueScale(0);
    }

    private void HandleDeath()
    {
        StopAllRoutines();
        SetCollidersEnabled(false);
        IsActive = false;
        navigation.IsActive = false;

        anim.PlayDeath();
        particls.Stun.Play();
        OldAudioPlayer.Play(Factory.Sounds.monsterDeath, Transform.Position);
        billboardUi.HideHeadUi();
        // Also cancels a blow that has not landed yet.
        AttackComponent.State_Idle();
        _OnDeath.RaiseAfter(OnDeath);
    }
}
