/*
 * Sells the coin pack found at itemIndex in the shop configuration for its price in gems. Setup
 * prints price and count, or turns the button off if there is no such pack, and PurchaseRequest
 * looks the pack up again before it charges.
 */
using System.Linq;
using Kel;
using Kel.Model;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>A pack of coins sold for gems.</summary>
public class UiShopCoinPack : UiPurchasablePack
{
    public Label coinCountText = null!;
    public int itemIndex;

    private string? coinCountTextFormat;

    /// <summary>
    /// An index outside the list gives null, which both callers check.
    /// </summary>
    public CoinItem? CurrentPack => Config.Shop.coinItems.ElementAtOrDefault(itemIndex);

    public override UiPurchasablePack Setup()
    {
        // Must come first: it reads packagePriceFormat, used below, and wires the button that the
        // invalid case turns off.
        base.Setup();
        coinCountTextFormat ??= coinCountText.Text;
        if (CurrentPack is { } pack)
        {
            packagePriceText.Text = packagePriceFormat!.Fill(pack.gemPrice);
            coinCountText.Text = coinCountTextFormat.Fill(pack.count);
        }
        else
        {
            Log.Error("IAP Item Is Not Valid");
            purchaseButton.SetInteractable(false);
        }
        return this;
    }

    public override void PurchaseRequest()
    {
        if (CurrentPack is not { } pack)
            return;
        // Off while the payment is under way; the action passed to WithGems turns it on again
        // after crediting the coins.
        purchaseButton.SetInteractable(false);
        var item = "item_{0}".Fill(itemIndex);
        PaidAction.WithGems(
            purchaseButton,
            pack.gemPrice,
            ShopPlace,
            item,
            () =>
            {
                Profile.EarnCoins(pack.count, ShopPlace, item);
                UiCoinsPresenter.Add(Transform, pack.count);
                purchaseButton.SetInteractable(true);
            }
        );
    }
}
