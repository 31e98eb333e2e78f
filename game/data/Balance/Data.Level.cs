/*
 * Reads each type's level limits from MonsterTypeTable, where the type number is itself the row,
 * and derives the range of each evolve step from them.
 */
namespace Kel;

public partial class Factory
{
    public static partial class Monsters
    {
        public static partial class Data
        {
            /// <summary>The level bounds of each monster type and evolve step.</summary>
            public static class Level
            {
                public static int GetMinEvolve() => 1;

                public static int GetMaxEvolve() => 3;

                public static int GetInitLevel(int type) => MonsterTypeTable.Integer(type, 1);

                public static int GetMaxLevel(int type) => MonsterTypeTable.Integer(type, 2);

                /// <summary>
                /// Steps 1 and 2 have their tops in columns 3 and 4. Step 3 ends at the overall
                /// maximum in column 2; evolve + 2 would land on column 5, the hatch price type.
                /// </summary>
                public static int GetMaxLevelInEvolve(int type, int evolve) =>
                    evolve == GetMaxEvolve() ? GetMaxLevel(type) : MonsterTypeTable.Integer(type, evolve + 2);

                /// <summary>
                /// Steps join without gaps: if step 1 tops out at 20, step 2 begins at 21.
                /// </summary>
                public static int GetMinLevelInEvolve(int type, int evolve) =>
                    evolve == GetMinEvolve() ? GetInitLevel(type) : GetMaxLevelInEvolve(type, evolve - 1) + 1;

                public static int GetMaxPowerLevel(int type) => GetMaxStatLevel(type);

                public static int GetMaxHealthLevel(int type) => GetMaxStatLevel(type);

                public static int GetMaxSpeedLevel(int type) => GetMaxStatLevel(type);

                /// <summary>
                /// Whole-number division: a maximum level of 100 caps each stat at 33, 99 in all.
                /// BalanceCheck allows for stats above this cap, because an evolve raises them even
                /// there.
                /// </summary>
                internal static int GetMaxStatLevel(int type) => GetMaxLevel(type) / 3;
            }
        }
    }
}
