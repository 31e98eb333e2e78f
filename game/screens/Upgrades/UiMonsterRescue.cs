/*
 * Revives a dead monster when its countdown ends, or earlier for coins, gems, an advertisement or
 * nothing. UpdatePanel starts or picks up the timer and either rescues at once or calls
 * StartTimer, which makes the offer and counts down. All the ways to a rescue meet in Rescue,
 * which removes the timer and calls the owner back.
 */
using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Brings a dead monster back; its countdown starts when the panel is first shown.</summary>
public class UiMonsterRescue : UiMonsterCountdownPanel
{
    // Type 0 times 100 would be the id of that type's evolve countdown.
    private const int FirstTypeTimerId = -100;

    public Button freeButton = null!;

    /// <summary>
    /// Zero or less means that no advertisement is offered.
    /// </summary>
    private int adPrice = -1;
    private MonsterController monster = null!;
    private Action? onRevive;

    public override int TimerId => TimerIdOf(monster.Type);

    protected override int Duration => Factory.Monsters.Data.Price.GetDurationToRescue_Seconds(monster.Id);

    /// <summary>
    /// Keeps rescue timers apart from evolve timers, which use the bare type: type 3 evolves under
    /// 3 and is rescued under 300, and type 0 gets -100.
    /// </summary>
    public static int TimerIdOf(int type) => type == 0 ? FirstTypeTimerId : type * 100;

    /// <summary>Whether a dead monster's countdown, once started, has run out.</summary>
    public static bool HasCountdownEnded(MonsterController monster)
    {
        var id = TimerIdOf(monster.Type);
        // Needs no panel, so it can be asked for a monster that is not on show. A timer that was
        // not started counts as not ended.
        return monster.IsDead
            && Timer.Exist(id)
            && Timer.GetRemainSeconds(id, Factory.Monsters.Data.Price.GetDurationToRescue_Seconds(monster.Id)) <= 0;
    }

    public UiMonsterRescue Setup(Action onRescue)
    {
        onRevive = onRescue;
        ReadFormats();
        PayButtons.WirePayment((SpendPlace, "rescue"), (SpendPlace, "rescue"), Rescue);
        WireFree(freeButton, Rescue);
        PaidAction.Guard(adButton);
        adButton.Clicked.AddListener(RescueWithAd);
        return this;
    }

    public void UpdatePanel(MonsterController monster)
    {
        // The old count must end before the monster changes, or it would follow the new monster's
        // timer and could rescue it.
        StopCounting();
        this.monster = monster;
        var coinPrice = Factory.Monsters.Data.Price.GetCoinPriceToRescue(monster.Id);
        var gemPrice = Factory.Monsters.Data.Price.GetGemPriceToRescue(monster.Id);
        Prices = new(coinPrice, gemPrice);
        adPrice = Factory.Monsters.Data.Price.GetAdPriceToRescue(monster.Id);

        if (!Timer.Exist(TimerId))
            InitTimer();
        // Time that ran out while the panel was away rescues right here, so the owner's callback
        // can run before UpdatePanel returns.
        if (RemainSeconds <= 0)
            Rescue();
        else
            StartTimer();
    }

    public void StartTimer()
    {
        _onStartTimer.Invoke();
        // Without a coin or gem price, an ad price of 1 offers the advertisement and one of -1 the
        // free button.
        Offer(GameConditionsManager.IsTutorial_FirstRescue ? PayOption.Free : Prices.GetRescueOption(adPrice));
        StartCounting();
    }

    public void Rescue()
    {
        ClearCountdown();
        // Without this the next death would find the old, expired timer and be rescued at once
        // instead of starting a new countdown.
        Timer.Remove(TimerId);
        Offer(null);
        onRevive?.Invoke();
        // Either button may have been turned off by the click that led here, and the next rescue
        // needs both.
        adButton.SetInteractable(true);
        freeButton.SetInteractable(true);
    }

    protected override void OnCountdownEnded() => Rescue();

    private void RescueWithAd()
    {
        adButton.SetInteractable(false);
        Ad.Rewardeds.Rescue(rewarded =>
        {
            // Once IsRunning is false, the result is dropped and neither the monster nor the
            // button is touched.
            if (!IsRunning)
                return;
            // The countdown may have rescued the monster while the advertisement ran.
            if (rewarded && monster.IsDead)
                Rescue();
            else
                adButton.SetInteractable(true);
        });
    }

    private void Offer(PayOption? option)
    {
        PayButtons.Offer(option);
        // PayButtons has no button for Free and hides its three, so this one is switched here.
        freeButton.SceneObject.SetActive(option == PayOption.Free);
    }
}
