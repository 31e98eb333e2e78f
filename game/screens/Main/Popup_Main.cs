/*
 * Opens and closes the home screen over explore. Setup suspends play input and the explore timer,
 * wires the buttons and shows the first tab; Back undoes the suspension, settles the monster
 * choice if that tab was shown, and hands over to explore. While closeLocked is set, which the
 * monster panel controls, both Back and tab changes are ignored.
 */
using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The game's home screen: a popup over explore with the monster, shop and customize tabs.</summary>
public partial class Popup_Main : GameState
{
    private const float SelectorPause = 1.5f;

    public Button backButton = null!;
    public Button monsterFocusedButton = null!;
    public UiMain_Monster monsterPanel = null!;
    public Button shopFocusedButton = null!;
    public UiMain_Shop shopPanel = null!;

    private bool closeLocked;
    private bool isClosed;
    private string popupSource = "";

    /// <summary>Whether the monster tab was shown during this opening, so that closing confirms its choice.</summary>
    public static bool MonsterHasChanged { get; private set; }

    /// <summary>
    /// Adds the frame's duration to the profile's running total of time spent at home.
    /// </summary>
    protected override void OnFrame() => Profile.HomeTime += Clock.Delta;

    public Popup_Main Setup(MainPopupTab focusTab, string popupSource)
    {
        this.popupSource = popupSource;
        PlayInfo.input.Allowed = false;
        // Has to come before ChangeTab below, which sets it to true again when the monster tab
        // opens first.
        MonsterHasChanged = false;
        Profile.HomeSession++;
        PlayInfo.player.controller.DeactiveSelectorForSeconds(SelectorPause);
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StateMain, 1);
        Rateus.CheckJoy(() => UiShowHide.ShowAll(Transform));
        State_Explore.TimerIsActive = false;

        Wire(backButton, "back", Back);
        Wire(shopFocusedButton, "shop_tab", () => SetActiveTab(MainPopupTab.Shop));
        Wire(monsterFocusedButton, "monster_tab", () => SetActiveTab(MainPopupTab.Monster));

        // ChangeTab hides only the tab it leaves, so both panels are switched off here; clearing
        // the flags makes each one set itself up again when next shown.
        monsterPanel.SceneObject.SetActive(false);
        shopPanel.SceneObject.SetActive(false);
        monsterPanelIsSetuped = shopPanelIsSetuped = false;
        if (GameConditionsManager.IsTutorial_NoMonster)
            shopFocusedButton.SceneObject.SetActive(false);
        ChangeTab(focusTab);
        return this;
    }

    public void OnChangeMonsterAtMonsterPanel(bool closeLocked)
    {
        // Recorded even after closing, but the back button is then left alone so that it doesn't
        // reappear on a closing popup.
        this.closeLocked = closeLocked;
        if (!isClosed)
            UiShowHide.SetVisible(backButton.Transform, !closeLocked);
    }

    public void ForceBack()
    {
        // Lifts the lock so that Back gets past its first check; a popup that is already closed
        // still ignores the call.
        closeLocked = false;
        Back();
    }

    public override void Back()
    {
        if (closeLocked || isClosed)
            return;
        // Set before the work below, so a second Back returns early and the restoring steps run
        // once.
        isClosed = true;
        Analytics.Send.ClosePage("popup_main");
        PlayInfo.input.Allowed = true;
        State_Explore.TimerIsActive = true;
        if (MonsterHasChanged)
        {
            monsterPanel.ConfirmCardSelection();
            Playground.Environment.ExploreSection.SetupNpcs();
            Playground.Environment.BattleSectionBossCamp.Setup();
        }
        UiController.GetUiElementByType<State_Explore>(includeInactive: true)?.SetupAsBackFromHome();
        base.Back();
    }

    private static void Wire(Button button, string analyticName, Action action) =>
        button.SetClickAction(() =>
        {
            Analytics.Send.ButtonClicked(analyticName, "popup_main");
            action();
        });
}
