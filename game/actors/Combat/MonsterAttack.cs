/*
 * Runs a monster's blows from swing to damage. State_Attack turns on a timer that OnFrame
 * advances, calling Attack whenever the interval given by AttackSpeed has passed; special and
 * magic attacks start only when called from outside. Each attack raises its start event at once
 * and leaves a routine to wait, call Land and raise the hit event. OpponentMonster has to be set
 * first, because without a living target no attack starts.
 */
using System;
using System.Collections.Generic;
using Kel;
using Morwen;
using Platform;
using static Kel.Factory.Monsters.Data;

namespace Zorhaven;

/// <summary>A monster's automatic attack loop and its special and magic attacks; each blow lands 0.4 s after the swing.</summary>
public class MonsterAttack : Base
{
    public EventList _OnAttackStart = new();
    public EventList _OnSpecialAttackStart = new();
    public EventList _OnMagicAttackStart = new();
    public EventList _OnAttack = new();
    public EventList _OnSpecialAttack = new();
    public EventList _OnMagicAttack = new();

    private readonly Wait attackWiat = Wait.Seconds(0.4f);
    private bool isInAttackState;
    private float attackTimer;
    private MonsterController monster = null!;

    public event Action? OnAttack;
    public event Action? OnSpecialAttack;
    public event Action? OnMagicAttack;
    public event Action? OnAttackStart;
    public event Action? OnSpecialAttackStart;
    public event Action? OnMagicAttackStart;

    public bool IsInAttackState => isInAttackState;
    public MonsterController? OpponentMonster { get; set; }

    /// <summary>Attacks per second.</summary>
    public float AttackSpeed => Battle.GetAttackSpeedCoefficient() * monster.SpeedLevel + Battle.GetBaseAttackSpeed();

    // Despite its name, the factor favours the player's monster.
    public int AttackPower =>
        Power(
            Battle.GetAttackPowerCoefficient(),
            Battle.GetBaseAttackPower(),
            monster.IsEnemy ? 1f : Config.BattleState.opponentAttackFactor
        );

    public int SpecialAttackPower =>
        Power(Battle.GetSpecialAttackPowerCoefficient(), Battle.GetBaseSpecialAttackPower());

    public int MagicAttackPower => Power(Battle.GetMagicPowerAttackCoefficient(), Battle.GetBaseMagicAttackPower());

    /// <summary>
    /// The IsAlive test comes first because the opponent may be null, and IsDead can't be read
    /// then.
    /// </summary>
    private bool HasTarget => OpponentMonster.IsAlive() && !OpponentMonster.IsDead;

    public void Setup(MonsterController opponentMonster) => OpponentMonster = opponentMonster;

    public void State_Attack() => SetAttackState(true);

    public void State_Idle() => SetAttackState(false);

    public void Attack()
    {
        if (!HasTarget)
            return;
        StartRoutine(Hit());
        // Reset only once a swing has begun. Without a target the timer keeps growing, so the blow
        // comes on the first frame that has one.
        attackTimer = 0;
        _OnAttackStart.RaiseAfter(OnAttackStart);
    }

    public void BattleStateSpecialAttack()
    {
        if (!HasTarget)
            return;
        StartRoutine(SpecialHit());
        _OnSpecialAttackStart.RaiseAfter(OnSpecialAttackStart);
    }

    public void BattleStateMagicAttack()
    {
        if (!HasTarget)
            return;
        StartRoutine(MagicHit());
        _OnMagicAttackStart.RaiseAfter(OnMagicAttackStart);
    }

    protected override void OnCreate() => monster = Require<MonsterController>();

    protected override void OnFrame()
    {
        if (!isInAttackState)
            return;

        attackTimer += Clock.Delta;
        // At 2 attacks per second the limit is 0.5 s.
        if (attackTimer > 1f / AttackSpeed)
            Attack();
    }

    /// <summary>
    /// Rounds up after the base is added: coefficient 1.5, level 3, factor 1 and base 10 give 14.5,
    /// hence 15.
    /// </summary>
    private int Power(float coefficient, int basePower, float factor = 1f) =>
        Maths.CeilToInt(coefficient * monster.PowerLevel * factor + basePower);

    private void SetAttackState(bool attacking)
    {
        // Drops blows still waiting to land, on entering the attack state as well as on leaving
        // it.
        StopAllRoutines();
        isInAttackState = attacking;
    }

    private IEnumerator<Wait> Hit()
    {
        yield return attackWiat;
        // Power is read after the wait, so a level gained during the swing already counts.
        Land(AttackPower, Config.StaticData.vibration.monsterAttack);
        _OnAttack.RaiseAfter(OnAttack);
    }

    private IEnumerator<Wait> SpecialHit()
    {
        yield return attackWiat;
        Land(SpecialAttackPower, Config.StaticData.vibration.monsterSpecialAttack);
        _OnSpecialAttack.RaiseAfter(OnSpecialAttack);
    }

    private IEnumerator<Wait> MagicHit()
    {
        yield return attackWiat;
        Land(MagicAttackPower, Config.StaticData.vibration.monsterMagicAttack);
        _OnMagicAttack.RaiseAfter(OnMagicAttack);
    }

    private void Land(int power, int vibration)
    {
        // Either side may have died during the wait, so both are tested again. The vibration and
        // the hit event follow even when no damage is dealt.
        if (!monster.IsDead && HasTarget)
            OpponentMonster!.TakeDamage(power);
        Vibration.Vibrate(vibration);
    }
}
