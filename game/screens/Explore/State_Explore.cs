using System.Collections.Generic;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The screen shown while the avatar walks the town.</summary>
public class State_Explore : GameState
{
    private static bool isFirtTime;

    public UiButton_Explore_ResourceBox homeResourceBoxButton = null!;
    public UiButton_Explore_Battle battleButton = null!;
    public UiButton_Explore_OpenShop openShopButton = null!;
    public UiButton_Explore_Customizer openCustomizerButton = null!;
    public UiMainPopupMonsterButton monstersButton = null!;
    public UiRect joystickHint = null!;

    /// <summary>Whether explore time is counted; off while the main popup is open.</summary>
    public static bool TimerIsActive { get; set; } = true;

    protected override void OnCreate()
    {
        homeResourceBoxButton.SceneObject.SetActive(false);
        battleButton.SceneObject.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnFrame()
    {
        if (TimerIsActive)
            Profile.ExploreTime += Clock.Delta;
    }

    public override void Back()
    {
        // After a challenge the battle screen is on its way, and would bury the exit dialog.
        if (!GameLogic.BattleIsUnderWay)
            Game.ExitGame();
    }

    public void SetupAsBackFromBattle()
    {
        var points = PlayInfo.exploreInfo.ExplorePlayerAndOponentPoints!;
        points.Player.State_ExploreWithPlayerBackFromBatlle(points.PlayerPoint);
        if (!PlayInfo.battleInfo.IsChest && points.Npc.IsAlive())
            points.Npc.State_BackToExploreFromBatlle(points.NpcPoint);
        CameraController.SetupAsPlayer(Zone.Explore, 1);
    }

    public void SetupAsBackFromHome() => RefreshTutorialHints();

    private IEnumerator<Wait> Open()
    {
        UiShowHide.ShowAll(Transform);
        OldAudioPlayer.Play(Factory.Sounds.exploreStateOpen);
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StatePlaying, 1);

        var environment = Playground.Environment;
        environment.ExploreSection.ActivateCityNpcs();
        environment.BattleSectionCampaign.HideIntroEffect();
        environment.BattleSectionBossCamp.HideIntroEffect();
        Profile.ExploreSession++;
        PlayInfo.exploreInfo.Reset();
        RefreshTutorialHints();

        yield return Wait.Seconds(1);
        if (Profile.BattleResults is [.., { Won: false }])
            yield return Wait.Seconds(0.5f);
        else if (!GameConditionsManager.IsTutorial_NoMonster && !isFirtTime)
            isFirtTime = true;
        else
            yield break;

        // An early Escape may have the exit dialog up: the tab comes once it is answered, not over it. Nor does it
        // come under the loading overlay, where the back key would reach it unseen.
        if (!IsClear())
            yield return Wait.Until(IsClear);
        OpenMonsterTab();

        static bool IsClear() => GameManager.CurrentPopup is null or Popup_Main;
    }

    private static void OpenMonsterTab()
    {
        // A quick player may have challenged a trainer by now, or have the main popup open under another one.
        var mainPopupIsCovered = !TimerIsActive && GameManager.CurrentPopup is not Popup_Main;
        if (!GameLogic.BattleIsUnderWay && !mainPopupIsCovered)
            UiController.Pages.OpenMonster("state_explore");
    }

    private void RefreshTutorialHints()
    {
        joystickHint.SceneObject.SetActive(
            !GameConditionsManager.IsTutorial_NoMonster
                && !GameConditionsManager.IsTutorial_FirstMonsterEvolve
                && Profile.BattleResults.Count < 2
        );
        monstersButton.Setup();
        openShopButton.Refresh();
    }
}
