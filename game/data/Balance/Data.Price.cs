/*
 * Looks up prices and waiting times in three balance tables with two layouts. Level-up and hatch
 * prices lie along a row, with the amount beside its type, and go through InRow; evolve and rescue
 * prices lie down a monster's column and go through InColumn and Seconds. An action has one price
 * type, so asking for its price in another currency gives -1. BalanceCheck relies on the same
 * constants to check the tables at the start.
 */
using Platform;

namespace Kel;

public partial class Factory
{
    public static partial class Monsters
    {
        public static partial class Data
        {
            /// <summary>What an action costs and how long it takes; -1 means it has no price of that kind.</summary>
            public static class Price
            {
                /// <summary>
                /// These must stay in lower case, because BalanceTable.PriceType lowers the cell's
                /// text before it is compared.
                /// </summary>
                internal const string Coin = "coin";
                internal const string Gem = "gem";
                internal const string Ad = "ad";

                // Each names the cell of a price type; the amount is in the next column.
                internal const int PowerColumn = 1;
                internal const int SpeedColumn = 3;
                internal const int HealthColumn = 5;
                /// <summary>
                /// The same number as HealthColumn but for another table: this one indexes
                /// MonsterTypeTable.
                /// </summary>
                internal const int HatchColumn = 5;

                // The evolve and rescue tables have one column per monster.
                internal const int TypeRow = 1;
                internal const int AmountRow = 2;
                internal const int MinutesRow = 3;

                /// <summary>
                /// The level is the row itself, with no offset; BalanceCheck checks these rows from
                /// level 1 up.
                /// </summary>
                public static string GetPriceTypePowerLevelUp(int level) =>
                    MonsterLevelUpTable.PriceType(level, PowerColumn);

                public static string GetPriceTypeSpeedLevelUp(int level) =>
                    MonsterLevelUpTable.PriceType(level, SpeedColumn);

                public static string GetPriceTypeHealthLevelUp(int level) =>
                    MonsterLevelUpTable.PriceType(level, HealthColumn);

                /// <summary>
                /// If the row reads "coin" and 150, this gives 150 and the gem method gives -1. A
                /// row priced "ad" gives -1 from both, so only the price type tells the two cases
                /// apart from a missing price.
                /// </summary>
                public static int GetCoinPriceToPowerLevelUp(int level) =>
                    InRow(MonsterLevelUpTable, level, PowerColumn, Coin);

                public static int GetGemPriceToPowerLevelUp(int level) =>
                    InRow(MonsterLevelUpTable, level, PowerColumn, Gem);

                public static int GetCoinPriceToSpeedLevelUp(int level) =>
                    InRow(MonsterLevelUpTable, level, SpeedColumn, Coin);

                public static int GetGemPriceToSpeedLevelUp(int level) =>
                    InRow(MonsterLevelUpTable, level, SpeedColumn, Gem);

                public static int GetCoinPriceToHealthLevelUp(int level) =>
                    InRow(MonsterLevelUpTable, level, HealthColumn, Coin);

                public static int GetGemPriceToHealthLevelUp(int level) =>
                    InRow(MonsterLevelUpTable, level, HealthColumn, Gem);

                public static string GetPriceTypeHatch(int type) => MonsterTypeTable.PriceType(type, HatchColumn);

                public static int GetCoinPriceToHatch(int type) => InRow(MonsterTypeTable, type, HatchColumn, Coin);

                public static int GetGemPriceToHatch(int type) => InRow(MonsterTypeTable, type, HatchColumn, Gem);

                /// <summary>
                /// Takes a column number, whereas the evolve price and duration methods take an id
                /// and find the column themselves.
                /// </summary>
                public static string GetPriceTypeEvolve(int column) => MonsterEvolveTable.PriceType(TypeRow, column);

                /// <summary>
                /// The id is that of the monster evolved into. BalanceCheck requires a column for
                /// it from step 2 on; an id without a column gives -1.
                /// </summary>
                public static int GetCoinPriceToEvolve(string id)
                {
                    Log.Info("[Factor]: ID: " + id);
                    return InColumn(MonsterEvolveTable, id, Coin);
                }

                public static int GetGemPriceToEvolve(string id) => InColumn(MonsterEvolveTable, id, Gem);

                public static int GetDurationToEvolve_Seconds(string id) => Seconds(MonsterEvolveTable, id);

                public static string GetPriceTypeRescue(int column) => MonsterRescueTable.PriceType(TypeRow, column);

                public static int GetCoinPriceToRescue(string id) => InColumn(MonsterRescueTable, id, Coin);

                public static int GetGemPriceToRescue(string id) => InColumn(MonsterRescueTable, id, Gem);

                /// <summary>
                /// Rescue is the only action here with a method for the amount of an "ad" price.
                /// </summary>
                public static int GetAdPriceToRescue(string id) => InColumn(MonsterRescueTable, id, Ad);

                public static int GetDurationToRescue_Seconds(string id) => Seconds(MonsterRescueTable, id);

                /// <summary>
                /// The amount is read only when the type matches, so a price in one currency can't
                /// be taken for a price in another.
                /// </summary>
                private static int InRow(BalanceTable table, int row, int typeColumn, string priceType) =>
                    table.PriceType(row, typeColumn) == priceType
                        ? table.Rounded(row, typeColumn + 1)
                        : BalanceTable.None;

                /// <summary>
                /// An unknown id gives column -1, whose cells read as empty text; that matches none
                /// of the price types, so the result is -1 and no exception is thrown.
                /// </summary>
                private static int InColumn(BalanceTable table, string id, string priceType)
                {
                    var column = table.ColumnOf(id);
                    return table.PriceType(TypeRow, column) == priceType
                        ? table.Rounded(AmountRow, column)
                        : BalanceTable.None;
                }

                /// <summary>
                /// Minutes are rounded before they are multiplied, so the result is in whole
                /// minutes: 1.5 becomes 2 and gives 120 seconds, and 0.4 gives 0.
                /// </summary>
                private static int Seconds(BalanceTable table, string id) =>
                    table.Rounded(MinutesRow, table.ColumnOf(id)) * 60;
            }
        }
    }
}
