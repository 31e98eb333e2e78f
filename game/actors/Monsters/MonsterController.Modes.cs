/*
 * Switches a monster between being displayed, following the avatar and standing in the arena. Each
 * mode sets only the flags, colliders, navigation and widgets it names, so the rest carries over
 * from the mode before. For a fight, State_Battle places the monster and gives it an opponent, and
 * State_Attack then starts the blows.
 */
using Halcen;
using Kel;
using Platform;

namespace Zorhaven;

public partial class MonsterController
{
    public MonsterController SetupAsReward()
    {
        SetCollidersEnabled(false);
        IsActive = false;
        navigation.Enabled = false;
        ShowWithoutBounce();
        return this;
    }

    /// <summary>
    /// Unlike the reward setup, this leaves the colliders as they are and keeps the bounce.
    /// </summary>
    public MonsterController SetupAsUpgrade()
    {
        IsActive = false;
        navigation.Enabled = false;
        ScaleShowHideEffect.ShowObj(Transform);
        return this;
    }

    /// <summary>Puts the monster on display on its parent's origin.</summary>
    public MonsterController State_Preview()
    {
        SetCollidersEnabled(false);
        IsPlayerMonster = true;
        if (IsDead)
        {
            Health.Die();
            anim.PlayDeath();
        }
        Health.Heal();

        navigation.Enabled = false;
        navigation.AgentIsActive = false;
        navigation.ObstacleAvoidanceType = Avoidance.Best;
        ShowWithoutBounce();
        Transform.LocalPosition = default;
        HideBillboardUi();
        return this;
    }

    /// <summary>Makes the player's monster follow the avatar, at whatever speed it last had.</summary>
    public void State_Explore(Transform followPoint)
    {
        SetCollidersEnabled(false);
        IsPlayerMonster = true;
        IsActive = true;
        billboardUi.ShowHeadUi();

        Transform.MoveTo(followPoint);
        navigation.Switch(on: true);
        navigation.AutoBraking = false;
        navigation.SetNavmeshAndLookAtTarget(followPoint);
        navigation.WarpAndSnap(followPoint.Position);
        // Stops the attack timer and cancels blows left from a battle.
        AttackComponent.State_Idle();
    }

    /// <summary>Stands the monster on its arena point, facing the opponent; it attacks only once told to.</summary>
    public void State_Battle(Transform battlePoint, MonsterController opponentMonster)
    {
        Transform.MoveTo(battlePoint);
        navigation.Switch(on: true);
        navigation.WarpAndSnap(battlePoint.Position);
        navigation.StopNavmeshAndLookAt();
        navigation.Speed = Config.BattleState.monsterSpeed;
        navigation.AutoBraking = true;
        navigation.ResetStoppingDistance();
        // Set after StopNavmeshAndLookAt, so that stopping does not undo it.
        navigation.LookAtTarget = opponentMonster.Transform;

        anim.PlayIdle();
        HideSelection();
        billboardUi.ShowHeadUi();
        AttackComponent.OpponentMonster = opponentMonster;
    }

    public void State_Attack() => AttackComponent.State_Attack();

    public void SetLookAtTarget(Transform? target) => navigation.LookAtTarget = target;

    public void SetNavigationAndLookAtTarget(Transform? target) => navigation.SetNavmeshAndLookAtTarget(target);

    public void Activate()
    {
        // Lets callers pass on a monster that may already have been destroyed.
        if (!this.IsAlive())
            return;

        SceneObject.SetActive(true);
        // The pose is chosen anew at each return, so a dead monster comes back lying down.
        if (IsDead)
            anim.PlayDeath();
        else
            anim.PlayIdle();
    }

    public void Deactivate()
    {
        if (this.IsAlive())
            SceneObject.SetActive(false);
    }

    /// <summary>
    /// ShowObj may return nothing, hence the null check.
    /// </summary>
    private void ShowWithoutBounce() => ScaleShowHideEffect.ShowObj(Transform)?.WithAdditiveCurveValueScale(0);
}
