using Infrastructure;
using Zorhaven;

/// <summary>A pickup worth its value in coins.</summary>
public class ResourceItemCoin : ResourceItemBase
{
    public override string ResourceName => "coin";

    public override void Collect()
    {
        base.Collect();
        Profile.EarnCoins(Value, ResourceOrigin, "");
        UiCoinsPresenter.Add(Transform, Value);
        CountUp<UiCoinCountToast>();
    }
}

/// <summary>A pickup worth its value in gems.</summary>
public class ResourceItemGem : ResourceItemBase
{
    public override string ResourceName => "gem";

    public override void Collect()
    {
        base.Collect();
        Profile.EarnGems(Value, ResourceOrigin, "");
        UiGemsPresenter.Add(Transform, Value);
        CountUp<UiGemCountToast>();
    }
}
