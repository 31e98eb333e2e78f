using System;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Something on sale in the shop.</summary>
public class UiPurchasablePack : Component
{
    protected const string ShopPlace = "shop";

    public Button purchaseButton = null!;
    public Label packagePriceText = null!;

    protected string? packagePriceFormat;

    public virtual UiPurchasablePack Setup()
    {
        packagePriceFormat ??= packagePriceText.Text;
        PaidAction.Guard(purchaseButton);
        purchaseButton.SetClickAction(PurchaseRequest);
        return this;
    }

    public virtual void PurchaseRequest() { }

    /// <summary>Keeps the button off until the advertisement has ended, and claims if it was watched.</summary>
    protected void PurchaseWithAd(Action<Action<bool>> requestAd, Action claim)
    {
        purchaseButton.SetInteractable(false);
        requestAd(rewarded =>
        {
            if (rewarded)
                claim();
            if (purchaseButton.IsAlive())
                purchaseButton.SetInteractable(true);
        });
    }
}
