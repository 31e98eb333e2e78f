/*
 * Sells single levels of power, speed and health, each with its own prices and buttons. Setup
 * wires the three sets, and UpdatePanel reads the monster's levels, prints the price of the next
 * ones and offers a button per stat. A payment or a free button ends in LevelUp, which has the
 * owner's callback do the raising and then runs UpdatePanel again.
 */
using System;
using System.Globalization;
using Morwen;
using Platform;
using static Kel.Factory.Monsters.Data;
using static Zorhaven.GameConditionsManager;

namespace Zorhaven;

/// <summary>Raises a monster's power, speed or health level by one.</summary>
public partial class UiMonsterLevelUp : UiMonsterUpgradePanel
{
    /// <summary>
    /// Kept so that LevelUp can refresh the panel for the same monster.
    /// </summary>
    private MonsterController monster = null!;

    /// <summary>
    /// Call once and before UpdatePanel, which needs the button sets built here and prints over the
    /// labels whose templates are read here.
    /// </summary>
    public UiMonsterLevelUp Setup(Action onPowerUp, Action onSpeedUp, Action onHealthUp)
    {
        (this.onPowerUp, this.onSpeedUp, this.onHealthUp) = (onPowerUp, onSpeedUp, onHealthUp);

        (powerCoinPriceFormat, powerGemPriceFormat) = (powerCoinPriceText.Text, powerGemPriceText.Text);
        (speedCoinPriceFormat, speedGemPriceFormat) = (speedCoinPriceText.Text, speedGemPriceText.Text);
        (healthCoinPriceFormat, healthGemPriceFormat) = (healthCoinPriceText.Text, healthGemPriceText.Text);

        // The price comes through a function, so a click pays what UpdatePanel stored last and not
        // the value at the time of wiring.
        powerButtons = new(powerAdButton, powerCoinButton, powerGemButton, () => powerPrices);
        speedButtons = new(speedAdButton, speedCoinButton, speedGemButton, () => speedPrices);
        healthButtons = new(healthAdButton, healthCoinButton, healthGemButton, () => healthPrices);

        powerButtons.WirePayment((SpendPlace, "levelup_power"), (SpendPlace, "level_up_power"), PowerUp);
        speedButtons.WirePayment((SpendPlace, "levelup_speed"), (SpendPlace, "level_up_speed"), SpeedUp);
        healthButtons.WirePayment((SpendPlace, "levelup_health"), (SpendPlace, "level_up_health"), HealthUp);

        WireFree(powerAdButton, PowerUp);
        WireFree(speedAdButton, SpeedUp);
        WireFree(healthAdButton, HealthUp);
        return this;
    }

    public void UpdatePanel(MonsterController monster)
    {
        this.monster = monster;
        var (power, speed, health) = (monster.PowerLevel, monster.SpeedLevel, monster.HealthLevel);

        powerValueText.Text = power.ToString(CultureInfo.InvariantCulture);
        speedValueText.Text = speed.ToString(CultureInfo.InvariantCulture);
        healthValueText.Text = health.ToString(CultureInfo.InvariantCulture);

        // Prices belong to the level to be reached: at power 4 the price of level 5 is asked. This
        // also happens at the maximum, so the lookups get a level one past it.
        powerPrices = new(Price.GetCoinPriceToPowerLevelUp(power + 1), Price.GetGemPriceToPowerLevelUp(power + 1));
        speedPrices = new(Price.GetCoinPriceToSpeedLevelUp(speed + 1), Price.GetGemPriceToSpeedLevelUp(speed + 1));
        healthPrices = new(Price.GetCoinPriceToHealthLevelUp(health + 1), Price.GetGemPriceToHealthLevelUp(health + 1));

        powerPrices.Print(powerCoinPriceText, powerCoinPriceFormat, powerGemPriceText, powerGemPriceFormat);
        speedPrices.Print(speedCoinPriceText, speedCoinPriceFormat, speedGemPriceText, speedGemPriceFormat);
        healthPrices.Print(healthCoinPriceText, healthCoinPriceFormat, healthGemPriceText, healthGemPriceFormat);

        // Comes after the new prices are stored, because OfferByPrice chooses the button from
        // them.
        Offer(powerButtons, IsTutorial_FirstPowerup, power >= Level.GetMaxPowerLevel(monster.Type), _onPowerUpMax);
        Offer(speedButtons, IsTutorial_FirstSpeedup, speed >= Level.GetMaxSpeedLevel(monster.Type), _onSpeedUpMax);
        Offer(healthButtons, IsTutorial_FirstHealthup, health >= Level.GetMaxHealthLevel(monster.Type), _onHealthUpMax);
    }

    public void PowerUp() => LevelUp(_onPowerUp, onPowerUp, powerAdButton);

    public void SpeedUp() => LevelUp(_onSpeedUp, onSpeedUp, speedAdButton);

    public void HealthUp() => LevelUp(_onHealthUp, onHealthUp, healthAdButton);

    /// <summary>
    /// Shared end of paid and free upgrades. Nothing here changes the level itself; the callback
    /// has to, and it must have done so when it returns, because UpdatePanel then reads the levels
    /// again for the next price.
    /// </summary>
    private void LevelUp(EventList notice, Action? callback, Button adButton)
    {
        notice.Invoke();
        callback.SafeInvoke();
        UpdatePanel(monster);
        adButton.SetInteractable(true);
    }

    private static void Offer(PayButtons buttons, bool isTutorial, bool isAtMaximum, EventList onMax)
    {
        // A tutorial wins over the maximum: at level 10 of 10 its free button is still offered and
        // onMax is not raised. Outside the tutorial the same level hides all three buttons.
        if (isTutorial || !isAtMaximum)
        {
            buttons.OfferByPrice(isTutorial);
            return;
        }
        buttons.Offer(null);
        onMax.Invoke();
    }
}
