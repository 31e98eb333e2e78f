/*
 * Keeps the monster cards and the choice among them. SetupCards makes the cards, OnSelectCard
 * moves the player's current monster, the preview camera and the panel to the chosen stage, and
 * ConfirmCardSelection settles the result when the popup closes. Three remembered cards drive the
 * fallbacks: the current one, the one in use on arrival, and the last one chosen that wasn't an
 * egg.
 */
using System.Collections.Generic;
using System.Linq;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

public partial class UiMain_Monster
{
    private readonly List<UiMonsterCard> uiMonsterCards = [];
    /// <summary>
    /// The card of the monster the player arrived with, used when the final choice can't be taken
    /// along.
    /// </summary>
    private UiMonsterCard? usedCard;
    private UiMonsterCard? lastAvailableSelectedCard;
    private UiMonsterCard? selectedCard;

    /// <summary>
    /// Gives null for an index past the number of types, and for a stage with neither a living
    /// monster nor an egg.
    /// </summary>
    public HomeMonsterStage? GetStageByIndex(int index)
    {
        if (index >= Config.Gameplay.monsterTypeCount)
            return null;
        var stage = Playground.Environment.HomeSection.GetStageByIndex(index);
        return stage is not null && (stage.MonsterInstance.IsAlive() || stage.IsEgg) ? stage : null;
    }

    /// <summary>
    /// Without a monster, the first card that has a stage; otherwise the card whose profile id
    /// matches, or null if none does.
    /// </summary>
    public UiMonsterCard? GetCard(MonsterController? monster) =>
        monster is null
            ? uiMonsterCards.Find(static card => card.MonsterStage is not null)
            : uiMonsterCards.Find(card => card.MonsterStage?.MonsterProfile?.id == monster.Id);

    public void OnSelectCard(UiMonsterCard card)
    {
        if (card == selectedCard)
            return;
        // A quick player may choose before the automatic selection. The arrival card has to be
        // found now, because CurrentMonster is overwritten below.
        if (awaitsFirstSelection)
            RememberUsedCard();
        selectedCard?.Deselect();
        SetActiveEggTutorial(false);

        var stage = card.MonsterStage!;
        selectedCard = card;
        // Eggs can't go exploring, so they never become the fallback.
        if (!stage.IsEgg)
            lastAvailableSelectedCard = card;
        PlayInfo.player.controller.CurrentMonster = stage.MonsterInstance;
        HomeStagePreviewCamera.Select(stage);
        stage.Setup();
        RefreshPanel();
    }

    public void OnDeselectCard(UiMonsterCard card)
    {
        HomeStagePreviewCamera.Deselect(card.MonsterStage!);
        if (SelectedMonster is not { } monster)
            return;
        UiController.HideDashBoard();
        monster.HideBillboardUi();
    }

    public void SelectUsedCard()
    {
        selectedCard?.Deselect();
        selectedCard = usedCard;
        selectedCard?.Select();
    }

    public void ConfirmCardSelection()
    {
        // The tab lingers while the popup fades, but its choice is final.
        isConfirmed = true;
        // Ends the rescue loop and any pending first selection, which is then made directly below
        // if still due.
        StopAllRoutines();
        LockCards(0);
        ShowOnly(null);

        SelectCurrentMonster();
        // An egg gives way to the last monster chosen or, failing that, the first card with a
        // monster. A dead or missing monster gives way to the arrival card. A living one stays.
        if (SelectedStage is { IsEgg: true })
            (
                lastAvailableSelectedCard
                ?? uiMonsterCards.Find(static card => card.MonsterStage?.MonsterInstance is not null)
            )?.Select();
        else if (SelectedMonster is not { IsDead: false })
            SelectUsedCard();

        // Comes after the fallbacks, so that camera, stage and player all receive the final
        // choice.
        HomeStagePreviewCamera.Use(SelectedStage);
        SelectedStage?.Use();
        PlayInfo.player.controller.State_Explore(SelectedMonster);
        SelectedMonster?.ReCalculateScale();
    }

    /// <summary>
    /// The count spares cards from the front: Lock(1) leaves the first card usable, Lock(0) locks
    /// them all. Closing the popup is blocked in either case.
    /// </summary>
    public void Lock(int exceptCount)
    {
        LockCards(exceptCount);
        SetMainCloseLocked?.Invoke(true);
    }

    public void UnLock(int exceptCount)
    {
        UnLockCards(exceptCount);
        SetMainCloseLocked?.Invoke(false);
    }

    public void LockCards(int exceptCount)
    {
        foreach (var card in uiMonsterCards.Skip(exceptCount))
            card.Lock();
    }

    public void UnLockCards(int exceptCount)
    {
        foreach (var card in uiMonsterCards.Skip(exceptCount))
            card.UnLock();
    }

    /// <summary>
    /// A card is made for each index, even where the stage is null. The template is destroyed
    /// afterwards, so this can run only once.
    /// </summary>
    private void SetupCards(int count)
    {
        for (var index = 0; index < count; index++)
            uiMonsterCards.Add(
                monsterCardTemplate
                    .Clone<UiMonsterCard>(true, true)
                    .Setup(GetStageByIndex(index), OnSelectCard, OnDeselectCard)
            );
        monsterCardTemplate.DestroyNow();
    }

    /// <summary>The first selection, unless the player has been quicker.</summary>
    private void SelectCurrentMonster()
    {
        if (!awaitsFirstSelection)
            return;
        RememberUsedCard();
        usedCard?.Select();
    }

    private void RememberUsedCard()
    {
        // Cleared first, so the arrival card is looked up once and later selections don't replace
        // it.
        awaitsFirstSelection = false;
        usedCard = GetCard(PlayInfo.player.controller.CurrentMonster);
    }
}
