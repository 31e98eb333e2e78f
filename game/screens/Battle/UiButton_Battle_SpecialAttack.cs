/*
 * Sends the monster given to Setup into its special attack on each enabled tap, and hides the
 * whole button during the tutorial's first battle.
 */
using System;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>Fires the monster's special attack; absent from the tutorial's first battle.</summary>
public class UiButton_Battle_SpecialAttack : UiBattleButton
{
    protected override (string Active, string Inactive) TapNames =>
        ("special_attack_active", "special_attack_inactive");
    /// <summary>
    /// The base Setup passes this to the level lock together with the monster's level, so it is
    /// compared for the monster that fights this battle.
    /// </summary>
    protected override int UnlockLevel => Factory.Monsters.Data.Battle.GetSpecialAttackUnlockLevel();
    protected override float BaseCoolDown => Factory.Monsters.Data.Battle.GetBaseSpecialAttackCoolDown();
    protected override float CoolDownCoefficient => Factory.Monsters.Data.Battle.GetSpecialAttackCoolDownCoefficient();

    public override void Setup(MonsterController playerMonster, Action onClick)
    {
        base.Setup(playerMonster, onClick);
        // After the level lock, which would switch the button on again.
        if (GameConditionsManager.IsTutorial_FirstBattle)
            SceneObject.SetActive(false);
    }

    protected override void Use(PlayerController player, MonsterController monster)
    {
        Analytics.Send.FTUE_Battle_SpecialAttack();
        player.Monster_SpecialAttack(monster);
        // Reached only through an enabled tap, and changes the record in memory; writing it out is
        // left to a later save.
        Profile.Battle_SpecialAttackUsage++;
    }
}
