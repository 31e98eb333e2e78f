using System.Collections.Generic;
using System.Linq;
using Morwen;
using Platform;
using Zorhaven;
using static Kel.Factory.Monsters;

namespace Kel;

/// <summary>Stops the start when the tuning files or balance tables lack something that play would ask for.</summary>
public static class BalanceCheck
{
    private static readonly string[] Currencies = [Data.Price.Coin, Data.Price.Gem, Data.Price.Ad];

    /// <summary>Throws a <see cref="DataException"/> that names the file, the place and what was expected.</summary>
    [RunAtStartup(StartupMoment.BeforeScene)]
    public static void Run()
    {
        // Reading a tuning file resolves every template and sound that it names.
        _ = Factory.Instance;
        var types = Enumerable.Range(0, Config.Gameplay.monsterTypeCount).ToList();
        var cities = ResourceFiles
            .FindAll(Factory.Levels.PATH, false)
            .ConvertAll(file => Assets.Require<CityContent>(file.path));

        types.ForEach(CheckType);
        types.ForEach(CheckCountdowns);

        // Each evolve adds a level to every stat, even one that is at its maximum.
        var evolves = Data.Level.GetMaxEvolve() - Data.Level.GetMinEvolve();
        var topStatLevel = types.Select(Data.Level.GetMaxStatLevel).DefaultIfEmpty().Max() + evolves;
        CheckLevelUps(topStatLevel);
        CheckPrizes(cities.SelectMany(city => OpponentLevels(city, 3 * topStatLevel)).Append(3 * topStatLevel).Max());
    }

    private static void CheckType(int type)
    {
        var table = Data.MonsterTypeTable;
        var initial = RequireAtLeast(table, type, 1, 0, $"the initial level of type {type}");

        // A step begins one above the top of the step before, and must be at least one level wide.
        var firstTop = RequireAtLeast(table, type, 3, initial + 1, $"the top level of type {type} in step 1");
        var secondTop = RequireAtLeast(table, type, 4, firstTop + 2, $"the top level of type {type} in step 2");

        // This also lets three stats, each capped at a third of the maximum, add up to the last evolve level.
        RequireAtLeast(table, type, 2, secondTop + 2, $"the maximum level of type {type}");
        RequirePriceInRow(table, type, Data.Price.HatchColumn, $"hatching type {type}");
    }

    private static void CheckCountdowns(int type)
    {
        for (var step = Data.Level.GetMinEvolve(); step <= Data.Level.GetMaxEvolve(); step++)
        {
            var id = MonsterFileInfo.GetIdFromTypeAndLevel(type, step);
            RequireColumn(Data.MonsterRescueTable, id, $"rescuing {id}");
            if (step > Data.Level.GetMinEvolve())
                RequireColumn(Data.MonsterEvolveTable, id, $"evolving into {id}");
        }
    }

    private static void CheckLevelUps(int topStatLevel)
    {
        for (var level = 1; level <= topStatLevel; level++)
        {
            RequirePriceInRow(Data.MonsterLevelUpTable, level, Data.Price.PowerColumn, $"power level {level}");
            RequirePriceInRow(Data.MonsterLevelUpTable, level, Data.Price.SpeedColumn, $"speed level {level}");
            RequirePriceInRow(Data.MonsterLevelUpTable, level, Data.Price.HealthColumn, $"health level {level}");
        }
    }

    private static void CheckPrizes(int topOpponentLevel)
    {
        for (var level = 0; level <= topOpponentLevel; level++)
        {
            var row = level + Data.Battle.PrizeHeaderRows;
            RequireAtLeast(Data.BattlePrizeTable, row, 1, 0, $"the coins for defeating level {level}");
            RequireAtLeast(Data.BattlePrizeTable, row, 2, 0, $"the gems for defeating level {level}");
        }
    }

    private static IEnumerable<int> OpponentLevels(CityContent city, int topPlayerLevel) =>
        [topPlayerLevel + city.DifficultyCurve.y - 1, city.BossLevel, city.PreBoss1Level, city.PreBoss2Level];

    private static void RequireColumn(BalanceTable table, string id, string action)
    {
        var column = table.ColumnOf(id);
        if (column < 0)
            throw new DataException($"{table.Path}.csv: row 1: expected a column headed \"{id}\"");

        RequireCurrency(table, Data.Price.TypeRow, column, action);
        RequireAmount(table, Data.Price.AmountRow, column, $"the price of {action}");
        RequireAmount(table, Data.Price.MinutesRow, column, $"the minutes of {action}");
    }

    private static void RequirePriceInRow(BalanceTable table, int row, int typeColumn, string action)
    {
        RequireCurrency(table, row, typeColumn, action);
        RequireAmount(table, row, typeColumn + 1, $"the price of {action}");
    }

    private static void RequireCurrency(BalanceTable table, int row, int column, string action)
    {
        if (!Currencies.Contains(table.PriceType(row, column)))
            throw Mistake(table, row, column, $"the price type of {action} (coin, gem or ad)");
    }

    private static void RequireAmount(BalanceTable table, int row, int column, string meaning)
    {
        if (table.Rounded(row, column) < 0)
            throw Mistake(table, row, column, $"{meaning} (a number, 0 or more)");
    }

    private static int RequireAtLeast(BalanceTable table, int row, int column, int least, string meaning)
    {
        var value = table.Integer(row, column);
        return value >= least
            ? value
            : throw Mistake(table, row, column, $"{meaning} (a whole number, {least} or more)");
    }

    // Counted from 1, as an editor shows them.
    private static DataException Mistake(BalanceTable table, int row, int column, string expected) =>
        new(
            $"{table.Path}.csv: row {row + 1}, column {column + 1}: expected {expected}, found \"{table.Cell(row, column)}\""
        );
}
