/*
 * Pins how balance tables are split into cells and how prices, prizes and level bands are read
 * from them. Price, Level and Battle come from the static import of the monster data, and -1 is
 * their answer for a price that does not exist.
 */
using System.Linq;
using Kel;
using Xunit;
using static Kel.Factory.Monsters.Data;

namespace Tests;

public class BalanceRuleTests : ActorTest
{
    /// <summary>
    /// A line feed inside a cell and a space after a comma are kept. A closing line end yields one
    /// more row with a single empty cell, hence "x/".
    /// </summary>
    [IsolatedTheory]
    [InlineData("a,b\r\nc", "a|b/c")]
    [InlineData("a\nb, c", "a\nb| c")]
    [InlineData("x\r\n", "x/")]
    public void OnlyCarriageReturnsAndCommasSplitATable(string text, string cells) =>
        Assert.Equal(cells, string.Join("/", new BalanceTable("test", text).Rows.Select(row => string.Join("|", row))));

    [IsolatedFact]
    public void APriceAnswersOnlyInItsOwnCurrencyAndRoundsHalvesToEven()
    {
        Assert.Equal((120, -1), (Price.GetCoinPriceToPowerLevelUp(1), Price.GetGemPriceToPowerLevelUp(1)));
        Assert.Equal((-1, 3), (Price.GetCoinPriceToSpeedLevelUp(1), Price.GetGemPriceToSpeedLevelUp(1)));
        Assert.Equal((-1, -1), (Price.GetCoinPriceToHealthLevelUp(1), Price.GetGemPriceToHealthLevelUp(1)));
        // Both answers are even, as rounding halves to even gives: 100.5 would become 100 and 97.5
        // would become 98.
        Assert.Equal((100, 98), (Price.GetCoinPriceToPowerLevelUp(2), Price.GetCoinPriceToSpeedLevelUp(2)));
        Assert.Equal(
            (50, -1, 12),
            (Price.GetCoinPriceToHatch(0), Price.GetCoinPriceToHatch(1), Price.GetGemPriceToHatch(1))
        );
        // The duration is in seconds, so 2700 stands for 45 minutes.
        Assert.Equal(
            (70, 8, 2700),
            (
                Price.GetCoinPriceToEvolve("0_2"),
                Price.GetGemPriceToEvolve("0_3"),
                Price.GetDurationToEvolve_Seconds("0_3")
            )
        );
        Assert.Equal(
            (1, -1, 4),
            (Price.GetAdPriceToRescue("0_1"), Price.GetCoinPriceToRescue("0_1"), Price.GetGemPriceToRescue("0_2"))
        );
        Assert.Equal((25, 1), (Battle.GetDefeatCoinPrize(0), Battle.GetDefeatGemPrize(0)));
    }

    [IsolatedFact]
    public void WhatATableLacksReadsAsNoPrice()
    {
        int[] answers =
        [
            Price.GetCoinPriceToHealthLevelUp(2),
            Price.GetCoinPriceToPowerLevelUp(99),
            Price.GetCoinPriceToHatch(-1),
            Price.GetGemPriceToRescue("7_1"),
            Battle.GetDefeatGemPrize(1),
        ];
        Assert.All(answers, answer => Assert.Equal(-1, answer));
        // A missing duration reads as -1 minute and is then turned into seconds, so callers get
        // -60 and not -1.
        Assert.Equal(-60, Price.GetDurationToRescue_Seconds("0_2"));
    }

    [IsolatedFact]
    public void LevelBandsFollowOneAnother()
    {
        var bands = Enumerable
            .Range(1, 3)
            .Select(step => (Level.GetMinLevelInEvolve(1, step), Level.GetMaxLevelInEvolve(1, step)));
        // Each band starts one level above the end of the band before it.
        Assert.Equal([(3, 10), (11, 20), (21, 100)], bands);
        Assert.Equal(33, Level.GetMaxPowerLevel(1));
    }
}
