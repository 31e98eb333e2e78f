/*
 * Checks what a won battle pays for each battle mode. The constructor sets the boss factors and
 * the coin and gem pickups, and the test then makes a trainer of the given mode the current
 * opponent.
 */
using System.Linq;
using Kel;
using Xunit;
using Zorhaven;

namespace Tests;

public class BattlePrizeTests : ActorTest
{
    public BattlePrizeTests()
    {
        Tune(
            """{ "tutorialConfig": { "enabled": false }, "winState": { "bossRewardCoinFactor": 1.5, "bossRewardGemFactor": 1.1 } }"""
        );
        Factory.Instance.resourceItemCoinObj = BareActors.Pickup<ResourceItemCoin>();
        Factory.Instance.resourceItemGemObj = BareActors.Pickup<ResourceItemGem>();
    }

    // The table pays 25 coins and 1 gem at level 0; a boss pays 37.5 and 1.1 of them, each rounded up.
    [IsolatedTheory]
    [InlineData(BattleMode.Campaign, 25, 1)]
    [InlineData(BattleMode.PreBoss, 25, 1)]
    [InlineData(BattleMode.Boss, 38, 2)]
    public void ABossPaysItsTablesPrizeTimesItsFactorRoundedUp(BattleMode mode, int coins, int gems)
    {
        var trainer = Factory.NPCs.CreateNpc(BareActors.Trainer(), Playground.Instance.Transform);
        trainer.Setup(Point(0, 0), mode);
        trainer.State_BossCamp_Explore(Point(0, 5), Monster(isEnemy: true));
        // BattleWinPrize takes no argument, so the opponent has to be in PlayInfo before it is
        // called.
        PlayInfo.battleInfo.Opponent = trainer;

        // The items come as coins first, then gems, and only their counts are compared.
        var prize = new CityContent().BattleWinPrize().Select(item => item.count);

        Assert.Equal([coins, gems], prize);
    }
}
