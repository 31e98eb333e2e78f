/*
 * Runs the monster tab's actions on the selected monster. Level-ups only refresh the panel when
 * done. Evolving, hatching and rescuing first lock the cards and the popup's closing, then pass
 * FinishAction as their callback, which unlocks, refreshes and takes a last step. A routine also
 * rescues monsters on the other cards once their countdowns end.
 */
using System;
using System.Collections.Generic;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

public partial class UiMain_Monster
{
    private const float UnlockDelay = 0.2f;

    private static readonly Wait RescueCheckInterval = Wait.Seconds(1);

    private static PlayerController Player => PlayInfo.player.controller;

    public void OnMonsterPowerUp()
    {
        Analytics.Send.FTUE_PowerLevelUp();
        // A monster must be selected here, as in the other actions; the null check is only
        // silenced, not made.
        Player.Monster_LevelUp_Power(SelectedMonster!, RefreshPanel);
    }

    public void OnMonsterSpeedUp()
    {
        Analytics.Send.FTUE_SpeedLevelUp();
        Player.Monster_LevelUp_Speed(SelectedMonster!, RefreshPanel);
    }

    public void OnMonsterHealthUp()
    {
        Analytics.Send.FTUE_HealthUp();
        Player.Monster_LevelUp_Health(SelectedMonster!, RefreshPanel);
    }

    public void OnMonsterEvolve()
    {
        // Locked before the action starts, so the player can't change card or leave halfway;
        // FinishAction lifts it.
        Lock(0);
        Analytics.Send.FTUE_Evolve();
        Player.Monster_Evolve(
            SelectedMonster!,
            null,
            _ => FinishAction(() => HomeStagePreviewCamera.Select(SelectedStage!))
        );
    }

    public void OnMonsterHatch()
    {
        Lock(0);
        Analytics.Send.FTUE_OpenEgg();
        Player.Monster_OpenEgg(
            SelectedStage!.MonsterType,
            null,
            monster =>
                FinishAction(() =>
                {
                    // An egg isn't recorded when its card is selected, so the card becomes a valid
                    // fallback only now that it holds a monster.
                    lastAvailableSelectedCard = selectedCard;
                    Profile.LastUsedMonsterId = monster.Id;
                    HomeStagePreviewCamera.Select(SelectedStage);
                })
        );
    }

    public void OnMonsterRescue()
    {
        Lock(0);
        Analytics.Send.FTUE_Rescue();
        Player.Monster_Rescue(SelectedMonster!, () => FinishAction(null));
    }

    // The chosen monster's countdown is the rescue panel's; the others' may run out while another card is chosen.
    private IEnumerator<Wait> RescueWhenCountdownsEnd()
    {
        // The cards are laid out after the tab is switched on.
        yield return Wait.NextFrame;
        while (true)
        {
            foreach (var card in uiMonsterCards)
            {
                // Cards without a monster, such as those of eggs, have nothing to rescue.
                if (card == selectedCard || card.MonsterStage?.MonsterInstance is not { } monster)
                    continue;
                if (!UiMonsterRescue.HasCountdownEnded(monster))
                    continue;
                Timer.Remove(UiMonsterRescue.TimerIdOf(monster.Type));
                // No callback is needed, because the panel shows another card's monster.
                Player.Monster_Rescue(monster, null);
            }
            // The loop has no end of its own; ConfirmCardSelection stops it along with the other
            // routines.
            yield return RescueCheckInterval;
        }
    }

    private void FinishAction(Action? lastStep) =>
        DelayCall(
            UnlockDelay,
            () =>
            {
                UnLock(0);
                RefreshPanel();
                lastStep?.Invoke();
            }
        );
}
