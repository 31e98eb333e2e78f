/*
 * Runs the tab in which the player picks a monster and hatches, rescues, evolves or levels it up.
 * Setup stores the caller's lock callback, then wires the upgrade panels and cards once and
 * schedules the first selection unless the egg tutorial is on. RefreshPanel works from the
 * selected card's stage and decides which upgrade panel is shown. The scroll position is written
 * to Profile while the tab runs, so that the first Setup of a new tab can restore it.
 */
using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The monster tab, where the player chooses the current monster and improves it.</summary>
public partial class UiMain_Monster : Base
{
    private const int TutorialCardCount = 3;
    private const float FirstSelectionDelay = 0.1f;
    private const float TutorialCloseDelay = 1;

    public ScrollView scrollRect = null!;
    public SceneObject monsterCardTemplate = null!;
    public UiMonsterLevelUp levelUpPanel = null!;
    public UiMonsterEvolve evolvePanel = null!;
    public UiMonsterRescue rescuePanel = null!;
    public UiMonsterHatch hatchPanel = null!;
    public SceneObject tutorialEgg = null!;

    private Action<bool>? SetMainCloseLocked;
    private bool awaitsFirstSelection;
    /// <summary>
    /// While this is true RefreshPanel returns at once, so the panels keep the state they had.
    /// </summary>
    private bool isConfirmed;
    private Routine? rescueWatch;

    public HomeMonsterStage? SelectedStage => selectedCard?.MonsterStage;
    /// <summary>
    /// Null when no card is selected, and also when the selected stage holds no monster instance,
    /// so callers must handle both.
    /// </summary>
    public MonsterController? SelectedMonster => SelectedStage?.MonsterInstance;

    private UiMonsterUpgradePanel[] UpgradePanels => [levelUpPanel, evolvePanel, rescuePanel, hatchPanel];

    protected override void OnEnable()
    {
        // A change of tab ends the wait for the first selection.
        if (awaitsFirstSelection)
            DelayCall(FirstSelectionDelay, SelectCurrentMonster);
        // The old watch is stopped before a new one starts; otherwise each return to the tab could
        // add another routine doing the same rescue.
        if (rescueWatch is not null)
            StopRoutine(rescueWatch);
        rescueWatch = StartRoutine(RescueWhenCountdownsEnd());
    }

    protected override void OnFrame() => Profile.VerticalScrollNormalizePosition = scrollRect.VerticalPosition;

    public UiMain_Monster Setup(Action<bool> callback)
    {
        SetMainCloseLocked = callback;
        // The labels' formats and the card template are used up by the first set-up.
        if (uiMonsterCards.Count > 0)
            return this;

        levelTextFormat = levelText.Text;
        maxLevelTextFormat = maxLevelText.Text;
        levelUpPanel.Setup(OnMonsterPowerUp, OnMonsterSpeedUp, OnMonsterHealthUp);
        evolvePanel.Setup(OnMonsterEvolve);
        hatchPanel.Setup(OnMonsterHatch);
        rescuePanel.Setup(OnMonsterRescue);

        var eggTutorial = GameConditionsManager.IsTutorial_NoMonster;
        SetupCards(eggTutorial ? TutorialCardCount : Config.Gameplay.monsterTypeCount);
        SetActiveEggTutorial(eggTutorial);
        awaitsFirstSelection = !eggTutorial;
        if (awaitsFirstSelection)
            DelayCall(FirstSelectionDelay, SelectCurrentMonster);

        UiShowHide.ShowAll(Transform);
        // Until a card is chosen there is no price to show and no monster to pay for.
        ShowOnly(null);
        HidePreviewPanel();
        scrollRect.VerticalPosition = Profile.VerticalScrollNormalizePosition;
        return this;
    }

    /// <summary>
    /// The order of the cases matters, because a monster can fit more than one. A dead monster that
    /// is also at an evolve level gets the rescue panel, since IsDead is tested before
    /// IsInEvolveLevel; levelling up is what remains when nothing else applies.
    /// </summary>
    public void RefreshPanel()
    {
        if (isConfirmed)
            return;
        // This holds once the tutorial player owns a monster but still has the first battle ahead:
        // there is nothing to buy yet, so the tab empties and closes itself after
        // TutorialCloseDelay.
        if (GameConditionsManager.IsTutorial_FirstBattle && !GameConditionsManager.IsTutorial_NoMonster)
        {
            ShowOnly(null);
            DelayCall(TutorialCloseDelay, () => GetInParents<Popup_Main>()?.ForceBack());
            return;
        }

        selectedCard?.SetupVisual();
        Preview(SelectedStage);
        if (SelectedStage is { IsEgg: true } stage)
        {
            ShowOnly(hatchPanel);
            hatchPanel.UpdatePanel(stage.MonsterType);
        }
        else if (SelectedMonster is not { } monster)
        {
            hatchPanel.Hide();
        }
        else if (monster.IsDead)
        {
            ShowOnly(rescuePanel);
            rescuePanel.UpdatePanel(monster);
        }
        else if (monster.IsInEvolveLevel)
        {
            ShowOnly(evolvePanel);
            evolvePanel.UpdatePanel(monster);
        }
        else
        {
            levelUpPanel.UpdatePanel(monster);
            ShowOnly(levelUpPanel);
        }
    }

    /// <summary>
    /// Passing null hides all the panels, because none of them equals null.
    /// </summary>
    private void ShowOnly(UiMonsterUpgradePanel? shown)
    {
        foreach (var panel in UpgradePanels)
            panel.SetVisible(panel == shown);
    }

    private void SetActiveEggTutorial(bool active)
    {
        SetMainCloseLocked?.Invoke(active);
        tutorialEgg.SetActive(active);
        Component[] details =
        [
            .. UpgradePanels,
            levelSlider,
            levelText,
            maxLevelText,
            healBadge,
            magicBadge,
            specialBadge,
        ];
        foreach (var detail in details)
            detail.SceneObject.SetActive(!active);
    }
}
