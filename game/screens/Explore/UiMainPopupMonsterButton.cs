/*
 * Leads to the monster tab and, for a player without a monster, brings up a hint after two
 * seconds. Setup runs in OnStart and again whenever State_Explore refreshes its hints, so it first
 * clears the earlier hint and then starts a new wait if one is still due.
 */
using System.Collections.Generic;
using Halcen;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Opens the monster tab, and points a player without a monster to itself.</summary>
public class UiMainPopupMonsterButton : Component
{
    private const float HintDelay = 2;

    public Button? button;
    public UiRect tutorialPanel = null!;
    public Image tutorialBackground = null!;

    public bool ShowButton => true;

    protected override void OnStart() => Setup();

    public void Setup()
    {
        button ??= Get<Button>();
        // Runs ahead of the null check below, which is why ResetTutorial itself allows for a
        // missing button.
        ResetTutorial();
        if (button is null)
        {
            Destroy();
            return;
        }
        button.SetClickAction(() =>
        {
            ClickAction();
            Analytics.Send.FTUE_Open_Main();
        });
        SceneObject.SetActive(true);
        if (GameConditionsManager.IsTutorial_NoMonster)
            StartRoutine(ShowTutorialLater());
    }

    public void ClickAction()
    {
        OldAudioPlayer.Play(Factory.Sounds.homeStateOpen);
        UiController.Pages.OpenMonster("");
        button.SetInteractable(false);
        MonoDelayCall.DelayCall(
            1,
            () =>
            {
                // The button may have been destroyed during the one-second wait.
                if (button.IsAlive())
                    button.SetInteractable(true);
            }
        );
    }

    public void ShowTutorial()
    {
        tutorialBackground.Enabled = true;
        tutorialPanel.Reveal();
        PlayInfo.input.Allowed = false;
    }

    public void Show() => UiShowHide.ShowAll(Transform);

    public void Hide() => UiShowHide.HideAll(Transform);

    private void ResetTutorial()
    {
        // A hint still on its way would close the input gate with nothing left to open it.
        StopAllRoutines();
        tutorialPanel.SceneObject.SetActive(false);
        tutorialBackground.Enabled = false;
        // Once the player has a monster, the button is off during the first battle's tutorial and
        // on after it; before that, its state is left alone here.
        if (!GameConditionsManager.IsTutorial_NoMonster)
            button?.SceneObject.SetActive(!GameConditionsManager.IsTutorial_FirstBattle);
    }

    private IEnumerator<Wait> ShowTutorialLater()
    {
        yield return Wait.Seconds(HintDelay);
        ShowTutorial();
    }
}
