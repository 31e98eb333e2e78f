/*
 * Leads a monster through the wait before its next evolve step. After Setup, UpdatePanel picks one
 * of three states from the stored timer: not started, counting down with a way to pay, or ready.
 * The end of the count leads to ReadyToEvolve, while a payment, the free button or the evolve
 * button leads to Evolve. Id, TimerId and Duration read the current monster, so UpdatePanel must
 * run before they are used.
 */
using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Takes a monster to its next evolve step.</summary>
public class UiMonsterEvolve : UiMonsterCountdownPanel
{
    public Button evolveStartButton = null!;
    public Button evolveButton = null!;
    public EventList _readyToEvolve = new();

    private MonsterController monster = null!;
    private Action? onEvolve;

    /// <summary>The id of the step that the monster evolves into.</summary>
    public string Id => Factory.Monsters.MonsterFileInfo.GetIdFromTypeAndLevel(monster.Type, monster.EvolveLevel + 1);

    public override int TimerId => monster.Type;

    protected override int Duration => Factory.Monsters.Data.Price.GetDurationToEvolve_Seconds(Id);

    /// <summary>
    /// Call once, before UpdatePanel: it reads the templates from labels that prices later
    /// overwrite, and a second call would add the listeners again.
    /// </summary>
    public UiMonsterEvolve Setup(Action onEvolve)
    {
        this.onEvolve = onEvolve;
        ReadFormats();
        PayButtons.WirePayment(("level_up", "power"), ("evolve", ""), Evolve);
        WireFree(adButton, Evolve);
        PaidAction.Guard(evolveButton, evolveStartButton);
        evolveButton.Clicked.AddListener(Evolve);
        evolveStartButton.Clicked.AddListener(() =>
        {
            InitTimer();
            StartEvolveTimer();
        });
        return this;
    }

    public void UpdatePanel(MonsterController monster)
    {
        // A count still running would read the new monster's timer as soon as the field below
        // changes.
        StopCounting();
        this.monster = monster;
        // Id depends on the monster just stored, and setting Prices also prints them.
        Prices = new(
            Factory.Monsters.Data.Price.GetCoinPriceToEvolve(Id),
            Factory.Monsters.Data.Price.GetGemPriceToEvolve(Id)
        );

        var isStarted = Timer.Exist(TimerId);
        timerText.SceneObject.SetActive(isStarted);
        // A timer that ran out while the panel was away leads straight to the evolve button.
        if (!isStarted)
            ShowOnly(evolveStartButton);
        else if (RemainSeconds <= 0)
            ReadyToEvolve();
        else
            StartEvolveTimer();
    }

    public void StartEvolveTimer()
    {
        // Must precede OfferByPrice, since ShowOnly also hides the pay buttons.
        ShowOnly(null);
        timerText.SceneObject.SetActive(true);
        _onStartTimer.Invoke();
        PayButtons.OfferByPrice(GameConditionsManager.IsTutorial_FirstMonsterEvolve);
        StartCounting();
    }

    public void ReadyToEvolve()
    {
        ClearCountdown();
        ShowOnly(evolveButton);
        _readyToEvolve.Invoke();
    }

    public void Evolve()
    {
        ClearCountdown();
        // With the timer gone, a later UpdatePanel finds no countdown and offers the start button
        // for the next step.
        Timer.Remove(TimerId);
        ShowOnly(null);
        onEvolve?.Invoke();
        adButton.SetInteractable(true);
    }

    protected override void OnCountdownEnded() => ReadyToEvolve();

    /// <summary>
    /// Shows one of the two evolve buttons, or neither for null, and takes the pay buttons away in
    /// each case.
    /// </summary>
    private void ShowOnly(Button? button)
    {
        PayButtons.Offer(null);
        evolveStartButton.SceneObject.SetActive(button == evolveStartButton);
        evolveButton.SceneObject.SetActive(button == evolveButton);
    }
}
