/*
 * Checks which payment Prices picks: an upgrade takes a gem price above zero, then coins, then an
 * ad, while a rescue tries coins before gems, then an ad or nothing.
 */
using Xunit;
using Zorhaven;

namespace Tests;

public sealed class PricesTests
{
    [Theory]
    [InlineData(100, 5, -1, PayOption.Gem, PayOption.Coin)]
    [InlineData(100, 0, 1, PayOption.Coin, PayOption.Coin)]
    [InlineData(-1, 5, 1, PayOption.Gem, PayOption.Gem)]
    [InlineData(0, -1, 1, PayOption.Ad, PayOption.Ad)]
    [InlineData(-1, -1, 0, PayOption.Ad, PayOption.Free)]
    public void UpgradesPreferGemsAndRescuesCoins(int coin, int gem, int ad, PayOption upgrade, PayOption rescue)
    {
        var prices = new Prices(coin, gem);
        Assert.Equal((upgrade, rescue), (prices.Option, prices.GetRescueOption(ad)));
    }
}
