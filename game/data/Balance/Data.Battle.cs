/*
 * Gives battle code its tuning numbers, read from Config.BattleState, and the prizes for a
 * defeated opponent, read from the prize table. Most stats come as three values: the one at level
 * zero, the one at the top level and the step between levels, which Step derives from the other
 * two. A stat at a given level is thus its base plus the level times the step.
 */
using Kel.Model;

namespace Kel;

public partial class Factory
{
    public static partial class Monsters
    {
        public static partial class Data
        {
            /// <summary>Battle tuning: unlock levels, each stat's base, top and step per level, and the prizes.</summary>
            public static class Battle
            {
                /// <summary>The stat level at which every stat reaches its top value.</summary>
                public const float TotalMaxLevel = 120f;

                /// <summary>
                /// Level 0 has its prizes in row 2, below two heading rows; BalanceCheck uses the
                /// same offset when it checks the table.
                /// </summary>
                internal const int PrizeHeaderRows = 2;

                /// <summary>
                /// Looked up in Config on each call rather than kept in a field, so nothing here
                /// holds on to an older configuration object.
                /// </summary>
                private static BattleStateConfig Tuning => Config.BattleState;

                public static int GetHealUnlockLevel() => Tuning.healUnlockLevel;

                public static int GetSpecialAttackUnlockLevel() => Tuning.specialAttackUnlockLevel;

                public static int GetMagicAttackUnlockLevel() => Tuning.magicAttackUnlockLevel;

                public static int GetBaseHealth() => Tuning.baseHealth;

                public static int GetMaxHealth() => Tuning.maxHealth;

                /// <summary>
                /// With a base of 100 and a maximum of 340, the step is 240 / 120 = 2 health per
                /// level.
                /// </summary>
                public static float GetHealthCoefficient() => Step(GetBaseHealth(), GetMaxHealth());

                public static int GetBaseAttackSpeed() => Tuning.baseAttackSpeed;

                public static int GetMaxAttackSpeed() => Tuning.maxAttackSpeed;

                public static float GetAttackSpeedCoefficient() => Step(GetBaseAttackSpeed(), GetMaxAttackSpeed());

                public static int GetBaseAttackPower() => Tuning.baseAttackPower;

                public static int GetMaxAttackPower() => Tuning.maxAttackPower;

                public static float GetAttackPowerCoefficient() => Step(GetBaseAttackPower(), GetMaxAttackPower());

                public static int GetBaseSpecialAttackPower() => Tuning.baseSpecialAttackPower;

                public static int GetMaxSpecialAttackPower() => Tuning.maxSpecialAttackPower;

                public static float GetSpecialAttackPowerCoefficient() =>
                    Step(GetBaseSpecialAttackPower(), GetMaxSpecialAttackPower());

                public static int GetBaseMagicAttackPower() => Tuning.baseMagicAttackPower;

                /// <summary>
                /// Returns the maximum, although its name doesn't say so;
                /// GetMagicPowerAttackCoefficient uses it as the top value.
                /// </summary>
                public static int GetMagicAttackPower() => Tuning.maxMagicAttackPower;

                public static float GetMagicPowerAttackCoefficient() =>
                    Step(GetBaseMagicAttackPower(), GetMagicAttackPower());

                public static int GetBaseHealCoolDown() => Tuning.baseHealCoolDown;

                public static int GetMinHealCoolDown() => Tuning.minHealCoolDown;

                /// <summary>
                /// Cool-downs run from the base to a minimum, so the step is negative when the
                /// minimum is the smaller: from 12 down to 6 it is -6 / 120 = -0.05 per level.
                /// </summary>
                public static float GetHealCoolDownCoefficient() => Step(GetBaseHealCoolDown(), GetMinHealCoolDown());

                public static int GetBaseSpecialAttackCoolDown() => Tuning.baseSpecialAttackCoolDown;

                public static int GetMinSpecialAttackCoolDown() => Tuning.minSpecialAttackCoolDown;

                public static float GetSpecialAttackCoolDownCoefficient() =>
                    Step(GetBaseSpecialAttackCoolDown(), GetMinSpecialAttackCoolDown());

                public static int GetBaseMagicAttackCoolDown() => Tuning.baseMagicAttackCoolDown;

                public static int GetMinMagicAttackCoolDown() => Tuning.minMagicAttackCoolDown;

                public static float GetMagicAttackCoolDownCoefficient() =>
                    Step(GetBaseMagicAttackCoolDown(), GetMinMagicAttackCoolDown());

                /// <summary>
                /// The prize for level 5 is in row 7. A missing or unreadable cell gives -1, which
                /// BalanceCheck rules out at the start for levels from 0 up to the highest opponent
                /// it works out.
                /// </summary>
                public static int GetDefeatCoinPrize(int level) => BattlePrizeTable.Integer(level + PrizeHeaderRows, 1);

                public static int GetDefeatGemPrize(int level) => BattlePrizeTable.Integer(level + PrizeHeaderRows, 2);

                /// <summary>
                /// The difference is taken in whole numbers, but TotalMaxLevel is a float, so the
                /// division keeps its fraction. Changing that constant to an integer type would cut
                /// small steps to 0.
                /// </summary>
                private static float Step(int atLevelZero, int atTopLevel) =>
                    (atTopLevel - atLevelZero) / TotalMaxLevel;
            }
        }
    }
}
