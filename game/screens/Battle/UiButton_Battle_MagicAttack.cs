/*
 * Sends the monster given to Setup into its magic attack on each enabled tap and counts the use in
 * the record.
 */
using Kel;

namespace Zorhaven;

/// <summary>Fires the monster's magic attack.</summary>
public class UiButton_Battle_MagicAttack : UiBattleButton
{
    protected override (string Active, string Inactive) TapNames => ("magic_attack_active", "magic_attack_inactive");
    protected override int UnlockLevel => Factory.Monsters.Data.Battle.GetMagicAttackUnlockLevel();
    protected override float BaseCoolDown => Factory.Monsters.Data.Battle.GetBaseMagicAttackCoolDown();
    /// <summary>
    /// UiBattleButton multiplies this by the monster's SpeedLevel and adds the base: a base of 10,
    /// a coefficient of -0.5 and level 4 would give 8.
    /// </summary>
    protected override float CoolDownCoefficient => Factory.Monsters.Data.Battle.GetMagicAttackCoolDownCoefficient();

    protected override void Use(PlayerController player, MonsterController monster)
    {
        Analytics.Send.FTUE_Battle_MagicAttack();
        player.Monster_MagicAttack(monster);
        Profile.Battle_MagicAttackUsage++;
    }
}
