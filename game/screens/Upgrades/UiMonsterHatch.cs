/*
 * Sells the hatching of one monster type. UpdatePanel prints the prices and offers one button, and
 * a payment or the free button ends in Hatch, which tells the owner through the callback from
 * Setup.
 */
using System;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Opens the egg of the selected stage.</summary>
public class UiMonsterHatch : UiMonsterPricedPanel
{
    public Label descText = null!;

    private Action? onHatch;
    private string descFormat = "";

    public UiMonsterHatch Setup(Action onHatch)
    {
        this.onHatch = onHatch;
        descFormat = descText.Text;
        ReadFormats();
        PayButtons.WirePayment((SpendPlace, "hatch"), (SpendPlace, "hatch"), Hatch);
        WireFree(adButton, Hatch);
        return this;
    }

    public void UpdatePanel(int monsterType)
    {
        descText.Text = descFormat.Fill(Factory.Monsters.Data.Level.GetMaxLevel(monsterType));
        // Set before the offer, which picks its button from these prices; with neither a coin nor
        // a gem price it is the ad button.
        Prices = Prices.ToHatch(monsterType);
        PayButtons.OfferByPrice(isTutorial: false);
    }

    public void Hatch()
    {
        // Hidden before the callback, so that an UpdatePanel made inside it can put a new offer up
        // and keep it.
        PayButtons.Offer(null);
        onHatch?.Invoke();
        adButton.SetInteractable(true);
    }
}
