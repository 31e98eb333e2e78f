/*
 * Ties the shared counter to four resources. Each class passes itself as T and so gets its own
 * list, events and convert function, and its Value offers BySource the four figures to choose
 * from.
 */
using Infrastructure.Mono;
using Kel;

/// <summary>A coin counter.</summary>
public class UiCoinsPresenter : UiResourcePresenter<UiCoinsPresenter>
{
    /// <summary>
    /// The arguments are worked out before BySource picks one, so PlayInfo.stats is read even when
    /// the source is Profile.
    /// </summary>
    public override int Value =>
        BySource(Profile.Coins, PlayInfo.stats.TotalCoins, PlayInfo.stats.grabbedCoins, PlayInfo.stats.availableCoins);
}

/// <summary>A gem counter.</summary>
public class UiGemsPresenter : UiResourcePresenter<UiGemsPresenter>
{
    public override int Value =>
        BySource(Profile.Gems, PlayInfo.stats.TotalGems, PlayInfo.stats.grabbedGems, PlayInfo.stats.availableGems);
}

/// <summary>A key counter.</summary>
public class UiKeysPresenter : UiResourcePresenter<UiKeysPresenter>
{
    public override int Value =>
        BySource(Profile.Keys, PlayInfo.stats.TotalKeys, PlayInfo.stats.grabbedKeys, PlayInfo.stats.availableKeys);
}

/// <summary>A score counter.</summary>
public class UiScoresPresenter : UiResourcePresenter<UiScoresPresenter>
{
    public override int Value =>
        BySource(Profile.Score, PlayInfo.stats.TotalScore, PlayInfo.stats.grabbedScore, PlayInfo.stats.availableScore);
}
