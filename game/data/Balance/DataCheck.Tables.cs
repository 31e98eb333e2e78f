using System.Collections.Generic;
using System.Linq;
using Morwen;
using Platform;
using Zorhaven;
using static Kel.Factory.Monsters;

namespace Kel;

public static partial class DataCheck
{
    private static readonly string[] Currencies = [Data.Price.Coin, Data.Price.Gem, Data.Price.Ad];

    // A countdown of more than a week is a slip of the keyboard, and it keeps the seconds well inside an int.
    private const int MostMinutes = 7 * 24 * 60;

    // Every stat reaches its top value at this stat level, so three of them bound a type's maximum level.
    private const int MostLevel = 3 * (int)Data.Battle.TotalMaxLevel;

    private static void CheckType(int type)
    {
        var table = Data.MonsterTypeTable;
        var initial = RequireWithin(table, type, 1, 0, MostLevel, $"the initial level of type {type}");

        // A step begins one above the top of the step before, and must be at least one level wide.
        var firstTop = RequireWithin(table, type, 3, initial + 1, MostLevel, $"the top level of type {type} in step 1");
        var secondTop = RequireWithin(
            table,
            type,
            4,
            firstTop + 2,
            MostLevel,
            $"the top level of type {type} in step 2"
        );

        // This also lets three stats, each capped at a third of the maximum, add up to the last evolve level.
        RequireWithin(table, type, 2, secondTop + 2, MostLevel, $"the maximum level of type {type}");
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
            RequireWithin(Data.BattlePrizeTable, row, 1, 0, int.MaxValue, $"the coins for defeating level {level}");
            RequireWithin(Data.BattlePrizeTable, row, 2, 0, int.MaxValue, $"the gems for defeating level {level}");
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
        RequireAmount(table, Data.Price.AmountRow, column, $"the price of {action}", int.MaxValue);
        RequireAmount(table, Data.Price.MinutesRow, column, $"the minutes of {action}", MostMinutes);
    }

    private static void RequirePriceInRow(BalanceTable table, int row, int typeColumn, string action)
    {
        RequireCurrency(table, row, typeColumn, action);
        RequireAmount(table, row, typeColumn + 1, $"the price of {action}", int.MaxValue);
    }

    private static void RequireCurrency(BalanceTable table, int row, int column, string action)
    {
        if (!Currencies.Contains(table.PriceType(row, column)))
            throw Mistake(table, row, column, $"the price type of {action} (coin, gem or ad)");
    }

    // Amounts are rounded to whole numbers where they are used; a text that is not a finite number fails here.
    private static void RequireAmount(BalanceTable table, int row, int column, string meaning, int most)
    {
        var amount = table.Cell(row, column).ToFloat(float.NaN);
        if (!(amount >= 0 && amount <= most))
            throw Mistake(table, row, column, $"{meaning} ({Range("a number", 0, most)})");
    }

    private static int RequireWithin(BalanceTable table, int row, int column, int least, int most, string meaning)
    {
        var value = table.Integer(row, column);
        return value >= least && value <= most
            ? value
            : throw Mistake(table, row, column, $"{meaning} ({Range("a whole number", least, most)})");
    }

    private static string Range(string kind, int least, int most) =>
        most == int.MaxValue ? $"{kind}, {least} or more" : $"{kind} from {least} to {most}";

    // Counted from 1, as an editor shows them.
    private static DataException Mistake(BalanceTable table, int row, int column, string expected) =>
        new(
            $"{table.Path}.csv: row {row + 1}, column {column + 1}: expected {expected}, found \"{table.Cell(row, column)}\""
        );
}
