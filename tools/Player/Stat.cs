/*
 * Ties each stat to its own level, price lookup, panel buttons and tutorial check, so that callers
 * can treat power, health and speed alike. The methods go through these delegates, which read the
 * game's state at each call.
 */
using System;
using Platform;
using Zorhaven;
using static Kel.Factory.Monsters.Data;

namespace Tools;

/// <summary>One of a monster's three stats: its level, the price of the next and the buttons that buy it.</summary>
public sealed record Stat(
    string Name,
    Func<MonsterController, int> LevelOf,
    Func<int, Prices> PriceOfLevel,
    Func<UiMonsterLevelUp, Button[]> Buttons,
    Func<bool> IsFree
)
{
    /// <summary>
    /// Buttons come in the order ad, coin, gem, here and in the other two stats.
    /// </summary>
    public static readonly Stat Power = new(
        "power",
        monster => monster.PowerLevel,
        level => new(Price.GetCoinPriceToPowerLevelUp(level), Price.GetGemPriceToPowerLevelUp(level)),
        panel => [panel.powerAdButton, panel.powerCoinButton, panel.powerGemButton],
        () => GameConditionsManager.IsTutorial_FirstPowerup
    );

    public static readonly Stat Health = new(
        "health",
        monster => monster.HealthLevel,
        level => new(Price.GetCoinPriceToHealthLevelUp(level), Price.GetGemPriceToHealthLevelUp(level)),
        panel => [panel.healthAdButton, panel.healthCoinButton, panel.healthGemButton],
        () => GameConditionsManager.IsTutorial_FirstHealthup
    );

    public static readonly Stat Speed = new(
        "speed",
        monster => monster.SpeedLevel,
        level => new(Price.GetCoinPriceToSpeedLevelUp(level), Price.GetGemPriceToSpeedLevelUp(level)),
        panel => [panel.speedAdButton, panel.speedCoinButton, panel.speedGemButton],
        () => GameConditionsManager.IsTutorial_FirstSpeedup
    );

    /// <summary>
    /// Must stay below the three stats: static fields are initialized in textual order, so higher
    /// up it would collect nulls.
    /// </summary>
    public static readonly Stat[] All = [Power, Health, Speed];

    /// <summary>
    /// Prices are looked up by the level to be reached: a monster at level 4 asks for 5.
    /// </summary>
    public Prices NextPrice(MonsterController monster) => IsFree() ? default : PriceOfLevel(LevelOf(monster) + 1);

    /// <summary>
    /// One cap, looked up by the monster's type, serves all three stats.
    /// </summary>
    public bool CanRise(MonsterController monster) => LevelOf(monster) < Level.GetMaxPowerLevel(monster.Type);
}
