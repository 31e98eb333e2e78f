using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Opens the egg of the selected stage.</summary>
public class UiMonsterHatch : UiMonsterUpgradePanel
{
    public Button adButton = null!;
    public Label descText = null!;
    public Button coinButton = null!;
    public Label coinPriceText = null!;
    public Button gemButton = null!;
    public Label gemPriceText = null!;

    private PayButtons payButtons = null!;
    private Action? onHatch;
    private string descFormat = "";

    public UiMonsterHatch Setup(Action onHatch)
    {
        this.onHatch = onHatch;
        descFormat = descText.Text;
        payButtons = new(adButton, coinButton, coinPriceText, gemButton, gemPriceText);
        payButtons.WirePayment((SpendPlace, "hatch"), (SpendPlace, "hatch"), Hatch);
        WireFree(adButton, Hatch);
        return this;
    }

    public void UpdatePanel(int monsterType)
    {
        descText.Text = descFormat.Fill(Factory.Monsters.Data.Level.GetMaxLevel(monsterType));
        payButtons.Prices = Prices.ToHatch(monsterType);
        payButtons.Offer(payButtons.Prices.Option);
    }

    public void Hatch()
    {
        payButtons.Offer(null);
        onHatch?.Invoke();
        adButton.SetInteractable(true);
    }
}
