namespace Zorhaven;

/// <summary>A shop panel's category, and the filter that picks panels by the bits of that value.</summary>
public enum ShopCategoryFilter
{
    All = 0,
    SpecialOffer = 1,
    CoinPack = 2,
    GemPack = 3,
    NoAd = 4,
    NoEnergy = 5,
}

/// <summary>The part of the shop that a caller would like in view.</summary>
public enum ShopCategoryTarget
{
    Top = 0,
    SpecialOffer = 1,
    CoinPack = 2,
    GemPack = 3,
    NoAd = 4,
    NoEnergy = 5,
}
