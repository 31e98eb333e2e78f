/*
 * Offers a fixed number of coins for an advertisement. Setup fills in the count and lets the base
 * class wire the button, whose click runs PurchaseWithAd, and that calls Claim if a reward was
 * earned.
 */
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>A pack of coins given for an advertisement.</summary>
public class UiShopAdCoinPack : UiPurchasablePack
{
    public int rewardCoin;
    public Label coinCountText = null!;

    private string? countFormat;

    public override UiPurchasablePack Setup()
    {
        countFormat ??= coinCountText.Text;
        coinCountText.Text = countFormat.Fill(rewardCoin);
        return base.Setup();
    }

    public override void PurchaseRequest() => PurchaseWithAd(Ad.Rewardeds.FreeCoinWithAd, Claim);

    private void Claim()
    {
        Profile.EarnCoins(rewardCoin, ShopPlace, "ad_item");
        UiCoinsPresenter.Add(Transform, rewardCoin);
    }
}
