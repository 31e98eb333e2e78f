/*
 * Reads the shipped configuration, monster files and city assets and checks rules that hold across
 * whole tables: prices and top levels by type, the length of countdowns, and the looks of
 * trainers. Types are plain indexes from 0, and the price test relies on their order.
 */
using System.Linq;
using Kel;
using Morwen;
using Platform;
using Xunit;
using Zorhaven;
using static Kel.Factory.Monsters.Data;

namespace Tests;

/// <summary>The promises of the shipped tables that a campaign, which sees only a few types, would not notice broken.</summary>
public class ShippedTuningTests : FrameworkTest
{
    private const int Starters = 3;

    private static int[] Types => [.. Enumerable.Range(0, Config.Gameplay.monsterTypeCount)];

    [IsolatedFact]
    public void ANewPlayerCanAffordExactlyTheStartersAndEveryLaterTypeIsDearerAndGrowsHigher()
    {
        var preset = Config.ProfilePreset;
        var prices = Types.Select(Prices.ToHatch).ToList();
        // Compares whole sequences, so a starter that is too dear fails, and so does a later type
        // that the first purse can pay for.
        Assert.Equal(
            Types[..Starters],
            Types.Where(type => prices[type].Coin <= preset.firstCoin && prices[type].Gem <= preset.firstGem)
        );

        var pack = Config.Shop.coinItems[0];
        // Brings prices to one currency at the rate of the first coin pack: if it gave 500 coins
        // for 10 gems, a price of 30 gems would count as 1500 coins.
        var inCoins = prices.ConvertAll(price => price.Gem > 0 ? price.Gem * pack.count / pack.gemPrice : price.Coin);
        Assert.All(
            Types[Starters..],
            type =>
                Assert.True(inCoins[type] > inCoins[type - 1] && Level.GetMaxLevel(type) > Level.GetMaxLevel(type - 1))
        );
    }

    [IsolatedFact]
    public void NoCountdownLastsMoreThanFiveMinutes()
    {
        foreach (
            var monster in Factory.Monsters.MonsterResourceFiles.Select(Factory.Monsters.MonsterFileInfo.ParseFromFile)
        )
        {
            Assert.InRange(Price.GetDurationToRescue_Seconds(monster.Id), 1, 300);
            // A monster at the lowest step has no evolving countdown checked.
            if (monster.EvolveStep > Level.GetMinEvolve())
                Assert.InRange(Price.GetDurationToEvolve_Seconds(monster.Id), 1, 300);
        }
    }

    [IsolatedFact]
    public void TownsfolkLookRandomAndEveryCampTrainerIsOneOfAKind()
    {
        var cities = ResourceFiles
            .FindAll(Factory.Levels.PATH, false)
            .ConvertAll(file => Assets.Require<CityContent>(file.path));
        var camp = cities.SelectMany(city => new[] { city.preBossNpc1, city.preBossNpc2, city.bossNpc }).ToList();

        // The list spans all the cities, so a trainer may not be shared between two camps either.
        Assert.Distinct(camp);
        Assert.All(camp, trainer => Assert.False(LooksRandom(trainer)));
        Assert.All(cities.SelectMany(city => city.npcs), trainer => Assert.True(LooksRandom(trainer)));

        static bool LooksRandom(SceneObject trainer) =>
            trainer.GetInChildren<Character.Character>()!.randomCustomAtStart;
    }
}
