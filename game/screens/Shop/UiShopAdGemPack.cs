/*
 * Offers a fixed number of gems for an advertisement, with the base class handling the click and
 * the button's state while Claim books the gems and shows them being added.
 */
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>A pack of gems given for an advertisement.</summary>
public class UiShopAdGemPack : UiPurchasablePack
{
    public int rewardGem;
    public Label gemCountText = null!;

    private string? countFormat;

    public override UiPurchasablePack Setup()
    {
        base.Setup();
        // Kept from the first call, so a repeated Setup fills the template and not an already
        // filled text.
        countFormat ??= gemCountText.Text;
        gemCountText.Text = countFormat.Fill(rewardGem);
        return this;
    }

    public override void PurchaseRequest() => PurchaseWithAd(Ad.Rewardeds.FreeGemWithAd, Claim);

    private void Claim()
    {
        Profile.EarnGems(rewardGem, ShopPlace, "ad_item");
        UiGemsPresenter.Add(Transform, rewardGem);
    }
}
