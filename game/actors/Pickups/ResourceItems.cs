/*
 * Credits coins or gems and shows the gain on screen, while ResourceItemBase runs the pickup
 * itself and calls Earn when payment is still due.
 */
using Infrastructure;
using Zorhaven;

/// <summary>A pickup worth its value in coins.</summary>
public class ResourceItemCoin : ResourceItemBase
{
    public override string ResourceName => "coin";

    public override void Earn(int value, string origin) => Profile.EarnCoins(value, origin, "");

    public override void Collect()
    {
        // The base credits the value unless it is already paid, and delays the destruction, so
        // Transform is still usable below.
        base.Collect();
        UiCoinsPresenter.Add(Transform, Value);
        CountUp<UiCoinCountToast>();
    }
}

/// <summary>A pickup worth its value in gems.</summary>
public class ResourceItemGem : ResourceItemBase
{
    public override string ResourceName => "gem";

    public override void Earn(int value, string origin) => Profile.EarnGems(value, origin, "");

    public override void Collect()
    {
        base.Collect();
        UiGemsPresenter.Add(Transform, Value);
        // A value of 3 raises the toast three times, whereas the presenter gets the 3 at once.
        CountUp<UiGemCountToast>();
    }
}
