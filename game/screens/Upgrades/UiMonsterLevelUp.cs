using System;
using System.Globalization;
using Morwen;
using Platform;
using static Kel.Factory.Monsters.Data;

namespace Zorhaven;

/// <summary>Raises a monster's power, speed or health level by one.</summary>
public class UiMonsterLevelUp : UiMonsterUpgradePanel
{
    public Label powerValueText = null!;
    public Button powerAdButton = null!;
    public Button powerCoinButton = null!;
    public Label powerCoinPriceText = null!;
    public Button powerGemButton = null!;
    public Label powerGemPriceText = null!;
    public EventList _onPowerUp = new();
    public EventList _onPowerUpMax = new();

    public Label speedValueText = null!;
    public Button speedAdButton = null!;
    public Button speedCoinButton = null!;
    public Label speedCoinPriceText = null!;
    public Button speedGemButton = null!;
    public Label speedGemPriceText = null!;
    public EventList _onSpeedUp = new();
    public EventList _onSpeedUpMax = new();

    public Label healthValueText = null!;
    public Button healthAdButton = null!;
    public Button healthCoinButton = null!;
    public Label healthCoinPriceText = null!;
    public Button healthGemButton = null!;
    public Label healthGemPriceText = null!;
    public EventList _onHealthUp = new();
    public EventList _onHealthUpMax = new();

    private MonsterController monster = null!;
    private Action? onPowerUp;
    private Action? onSpeedUp;
    private Action? onHealthUp;
    private StatRow power = null!;
    private StatRow speed = null!;
    private StatRow health = null!;

    public UiMonsterLevelUp Setup(Action onPowerUp, Action onSpeedUp, Action onHealthUp)
    {
        this.onPowerUp = onPowerUp;
        this.onSpeedUp = onSpeedUp;
        this.onHealthUp = onHealthUp;
        power = new(
            powerValueText,
            Wire(
                "power",
                PowerUp,
                powerAdButton,
                powerCoinButton,
                powerCoinPriceText,
                powerGemButton,
                powerGemPriceText
            ),
            _onPowerUpMax,
            Price.GetCoinPriceToPowerLevelUp,
            Price.GetGemPriceToPowerLevelUp
        );
        speed = new(
            speedValueText,
            Wire(
                "speed",
                SpeedUp,
                speedAdButton,
                speedCoinButton,
                speedCoinPriceText,
                speedGemButton,
                speedGemPriceText
            ),
            _onSpeedUpMax,
            Price.GetCoinPriceToSpeedLevelUp,
            Price.GetGemPriceToSpeedLevelUp
        );
        health = new(
            healthValueText,
            Wire(
                "health",
                HealthUp,
                healthAdButton,
                healthCoinButton,
                healthCoinPriceText,
                healthGemButton,
                healthGemPriceText
            ),
            _onHealthUpMax,
            Price.GetCoinPriceToHealthLevelUp,
            Price.GetGemPriceToHealthLevelUp
        );
        return this;
    }

    public void UpdatePanel(MonsterController monster)
    {
        this.monster = monster;
        power.Update(
            monster.PowerLevel,
            Level.GetMaxPowerLevel(monster.Type),
            GameConditionsManager.IsTutorial_FirstPowerup
        );
        speed.Update(
            monster.SpeedLevel,
            Level.GetMaxSpeedLevel(monster.Type),
            GameConditionsManager.IsTutorial_FirstSpeedup
        );
        health.Update(
            monster.HealthLevel,
            Level.GetMaxHealthLevel(monster.Type),
            GameConditionsManager.IsTutorial_FirstHealthup
        );
    }

    public void PowerUp() => LevelUp(_onPowerUp, onPowerUp, powerAdButton);

    public void SpeedUp() => LevelUp(_onSpeedUp, onSpeedUp, speedAdButton);

    public void HealthUp() => LevelUp(_onHealthUp, onHealthUp, healthAdButton);

    private void LevelUp(EventList notice, Action? callback, Button adButton)
    {
        notice.Invoke();
        callback.SafeInvoke();
        UpdatePanel(monster);
        adButton.SetInteractable(true);
    }

    private static PayButtons Wire(
        string stat,
        Action act,
        Button ad,
        Button coin,
        Label coinPrice,
        Button gem,
        Label gemPrice
    )
    {
        var buttons = new PayButtons(ad, coin, coinPrice, gem, gemPrice);
        buttons.WirePayment((SpendPlace, "levelup_" + stat), (SpendPlace, "level_up_" + stat), act);
        WireFree(ad, act);
        return buttons;
    }

    private sealed class StatRow(
        Label valueText,
        PayButtons buttons,
        EventList onMax,
        Func<int, int> coinPrice,
        Func<int, int> gemPrice
    )
    {
        public void Update(int level, int maxLevel, bool isTutorial)
        {
            valueText.Text = level.ToString(CultureInfo.InvariantCulture);
            if (isTutorial)
            {
                buttons.Offer(PayOption.Ad);
            }
            else if (level >= maxLevel)
            {
                buttons.Offer(null);
                onMax.Invoke();
            }
            else
            {
                buttons.Prices = new(coinPrice(level + 1), gemPrice(level + 1));
                buttons.Offer(buttons.Prices.Option);
            }
        }
    }
}
