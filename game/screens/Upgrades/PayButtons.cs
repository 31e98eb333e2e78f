using System;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The coin, gem and ad buttons of one upgrade, of which at most one is on offer.</summary>
public sealed class PayButtons(
    Button adButton,
    Button coinButton,
    Label coinPriceText,
    Button gemButton,
    Label gemPriceText
)
{
    private readonly string coinPriceFormat = coinPriceText.Text;
    private readonly string gemPriceFormat = gemPriceText.Text;
    private Prices prices = Prices.Default;

    public Prices Prices
    {
        get => prices;
        set
        {
            prices = value;
            coinPriceText.Text = coinPriceFormat.Fill(value.Coin);
            gemPriceText.Text = gemPriceFormat.Fill(value.Gem);
        }
    }

    /// <summary>Lets the coin and gem buttons take the price, booked under the given labels, and then act.</summary>
    public void WirePayment((string Place, string Item) coinSpend, (string Place, string Item) gemSpend, Action act)
    {
        coinButton.Clicked.AddListener(() =>
            PaidAction.WithCoins(coinButton, prices.Coin, coinSpend.Place, coinSpend.Item, act)
        );
        gemButton.Clicked.AddListener(() =>
            PaidAction.WithGems(gemButton, prices.Gem, gemSpend.Place, gemSpend.Item, act)
        );
    }

    /// <summary>Shows the button of that option alone, or none.</summary>
    public void Offer(PayOption? option)
    {
        adButton.SceneObject.SetActive(option == PayOption.Ad);
        coinButton.SceneObject.SetActive(option == PayOption.Coin);
        gemButton.SceneObject.SetActive(option == PayOption.Gem);
    }
}
