using System;
using Kel;

namespace Zorhaven;

public partial class UiMain_Monster
{
    private const float UnlockDelay = 0.2f;

    private static PlayerController Player => PlayInfo.player.controller;

    public void OnMonsterPowerUp()
    {
        Analytics.Send.FTUE_PowerLevelUp();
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
