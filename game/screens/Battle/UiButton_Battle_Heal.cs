/*
 * Heals the monster given to Setup by a configured percentage on each enabled tap, with the unlock
 * level and cooldown taken from the battle data.
 */
using Kel;

namespace Zorhaven;

/// <summary>Heals the player's monster by a share of its health.</summary>
public class UiButton_Battle_Heal : UiBattleButton
{
    protected override (string Active, string Inactive) TapNames => ("heal_active", "heal_inactive");
    protected override int UnlockLevel => Factory.Monsters.Data.Battle.GetHealUnlockLevel();
    protected override float BaseCoolDown => Factory.Monsters.Data.Battle.GetBaseHealCoolDown();
    protected override float CoolDownCoefficient => Factory.Monsters.Data.Battle.GetHealCoolDownCoefficient();

    protected override void Use(PlayerController player, MonsterController monster)
    {
        Analytics.Send.FTUE_Battle_Heal();
        player.Monster_Heal(monster, Config.BattleState.playerHealPercent);
        // Raised last, so the calls above still run with a count of 0 at the first heal, which is
        // what Battle_IsFirstHeal tests.
        Profile.Battle_HealUsage++;
    }
}
