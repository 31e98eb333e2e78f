/*
 * Finds the balance tables by the second tag of their file names and keeps each one after its
 * first use. A property asks Load for its kind, Load picks the file under PATH, and ReadCSV turns
 * its text into a BalanceTable.
 */
using Morwen;
using Platform;

namespace Kel;

public partial class Factory
{
    public static BalanceTable ReadCSV(ResourceFiles.File file) =>
        new(file.path, Assets.Require<DataFile>(file.path).Text);

    public static partial class Monsters
    {
        /// <summary>The five balance tables, each read once, and the rules looked up in them.</summary>
        public static partial class Data
        {
            public const string PATH = "CSV/";

            /// <summary>
            /// A failed load throws before the field is set, so the next read tries again.
            /// </summary>
            public static BalanceTable MonsterTypeTable => field ??= Load("type");
            public static BalanceTable MonsterLevelUpTable => field ??= Load("levelup");
            public static BalanceTable MonsterEvolveTable => field ??= Load("evolve");
            public static BalanceTable MonsterRescueTable => field ??= Load("rescue");
            public static BalanceTable BattlePrizeTable => field ??= Load("battle");

            /// <summary>
            /// The count is tested before tags[1], so a file with a single tag is passed over
            /// instead of failing on the index.
            /// </summary>
            private static BalanceTable Load(string kind) =>
                ReadCSV(
                    ResourceFiles.Find(PATH, false, file => file.tags.Count > 1 && file.tags[1] == kind)
                        ?? throw new DataException(
                            $"{PATH}: expected a table whose name has \"{kind}\" as its second word."
                        )
                );
        }
    }
}
