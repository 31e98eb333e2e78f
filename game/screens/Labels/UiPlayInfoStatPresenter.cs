/*
 * Turns one chosen tally of the current play into label text. The base class reads Text at start,
 * if updateAtStart is set, and again at each UpdateLable call, so a tally that changes in between
 * stays stale on screen until someone calls UpdateLable.
 */
using Kel;

/// <summary>Prints one tally of the current play.</summary>
public class UiPlayInfoStatPresenter : UiLabelPresenter
{
    /// <summary>The tallies of a play.</summary>
    public enum StatType
    {
        /// <summary>
        /// Explicit numbers keep each name's value fixed when lines are reordered or added in
        /// between.
        /// </summary>
        StartScore = 0,
        GrabbedScore = 1,
        AvailableScore = 2,
        StartGems = 3,
        GrabbedGems = 4,
        AvailableGems = 5,
        StartCoins = 6,
        GrabbedCoins = 7,
        AvailableCoins = 8,
        StartKeys = 9,
        GrabbedKeys = 10,
        AvailableKeys = 11,
        TotalScore = 12,
        TotalGems = 13,
        TotalCoins = 14,
        TotalKeys = 15,
    }

    public StatType statType = StatType.TotalScore;

    protected override string Text => Print(Read(PlayInfo.stats));

    /// <summary>
    /// A number outside the enum, such as 16, falls to the last arm and gives null, which Print
    /// turns into an empty label rather than an exception.
    /// </summary>
    private int? Read(Kel.Info.Stats stats) =>
        statType switch
        {
            StatType.StartScore => stats.startScore,
            StatType.GrabbedScore => stats.grabbedScore,
            StatType.AvailableScore => stats.availableScore,
            StatType.StartGems => stats.startGems,
            StatType.GrabbedGems => stats.grabbedGems,
            StatType.AvailableGems => stats.availableGems,
            StatType.StartCoins => stats.startCoins,
            StatType.GrabbedCoins => stats.grabbedCoins,
            StatType.AvailableCoins => stats.availableCoins,
            StatType.StartKeys => stats.startKeys,
            StatType.GrabbedKeys => stats.grabbedKeys,
            StatType.AvailableKeys => stats.availableKeys,
            StatType.TotalScore => stats.TotalScore,
            StatType.TotalGems => stats.TotalGems,
            StatType.TotalCoins => stats.TotalCoins,
            StatType.TotalKeys => stats.TotalKeys,
            _ => null,
        };
}

/// <summary>Prints one resource tally of the current play.</summary>
public class UiPlayInfoResourcePresenter : UiPlayInfoStatPresenter;
