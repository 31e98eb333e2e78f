using System;
using Platform;

namespace Zorhaven;

/// <summary>The ad, coin and gem buttons of one upgrade, of which at most one is on offer.</summary>
public sealed class PayButtons(Button adButton, Button coinButton, Button gemButton, Func<Prices> prices)
{
    /// <summary>Lets the coin and gem buttons take the price, booked under the given labels, and then act.</summary>
    public void WirePayment((string Place, string Item) coinSpend, (string Place, string Item) gemSpend, Action act)
    {
        PaidAction.Guard(adButton, coinButton, gemButton);
        coinButton.Clicked.AddListener(() =>
            PaidAction.WithCoins(coinButton, prices().Coin, coinSpend.Place, coinSpend.Item, act)
        );
        gemButton.Clicked.AddListener(() =>
            PaidAction.WithGems(gemButton, prices().Gem, gemSpend.Place, gemSpend.Item, act)
        );
    }

    /// <summary>Shows the button that the prices call for, or the one that costs nothing while a tutorial runs.</summary>
    public void OfferByPrice(bool isTutorial) => Offer(isTutorial ? PayOption.Ad : prices().Option);

    /// <summary>Shows the button of that option alone, or none.</summary>
    public void Offer(PayOption? option)
    {
        adButton.SceneObject.SetActive(option == PayOption.Ad);
        coinButton.SceneObject.SetActive(option == PayOption.Coin);
        gemButton.SceneObject.SetActive(option == PayOption.Gem);
    }
}
