/*
 * Gathers the calls by which the game reports progress. Tutorial hooks add a marker string to
 * Profile.Items, directly through Mark or through MarkLevelUp, which first checks whether the
 * marker exists. Snapshot raises a counter in Profile, and the remaining hooks have empty bodies,
 * so calling them changes nothing.
 */
using Zorhaven;

namespace Kel;

public partial class Analytics
{
    /// <summary>The points at which the game reports what the player does; tutorial hooks leave a saved marker.</summary>
    public static class Send
    {
        public static void FTUE_Open_Main() => Mark("FTUE_open_main_popup");

        public static void FTUE_Select_Card() => Mark("FTUE_select_card");

        public static void FTUE_OpenEgg() => Mark("FTUE_open_egg");

        /// <summary>
        /// The text comes from TutorialMarkers because the tutorial conditions read this marker
        /// too; a separate literal here could drift from theirs.
        /// </summary>
        public static void FTUE_Evolve() => Mark(TutorialMarkers.Evolve);

        public static void FTUE_Rescue() => Mark(TutorialMarkers.Rescue);

        public static void FTUE_LevelUp() => Mark("FTUE_use_levelup");

        /// <summary>
        /// This marker's text is "FTUE_levelup", which is not the "FTUE_use_levelup" that
        /// FTUE_LevelUp leaves.
        /// </summary>
        public static void FTUE_PowerLevelUp() => MarkLevelUp(TutorialMarkers.PowerLevelUp);

        public static void FTUE_SpeedLevelUp() => MarkLevelUp(TutorialMarkers.SpeedLevelUp);

        public static void FTUE_HealthUp() => MarkLevelUp(TutorialMarkers.HealthLevelUp);

        public static void FTUE_Battle() => Mark("FTUE_battle");

        public static void FTUE_Battle_SpecialAttack() => Mark("FTUE_battle_special_attack");

        public static void FTUE_Battle_MagicAttack() => Mark("FTUE_battle_magic_attack");

        public static void FTUE_Battle_Heal() => Mark("FTUE_battle_heal");

        public static void FTUE_Explore_Battle_Boss() => Mark("FTUE_battle_boss");

        /// <summary>
        /// AnalyticsManager calls this each time its snapshot timer runs out.
        /// </summary>
        public static void Snapshot() => Profile.SnapshotNumber++;

        // This edition sends no events; the hooks below fix where each is defined and what it carries.

        public static void ButtonClicked(string name, string source) { }

        public static void OpenPage(string page, string source) { }

        public static void ClosePage(string page) { }

        public static void MonsterLevelUp(string type) { }

        public static void MonsterEvolve() { }

        public static void Hatch(string targetMonsterIdName) { }

        public static void StartBattle(MonsterController opponentMonster, string mode) { }

        public static void EndBattle(
            MonsterController opponentMonster,
            string mode,
            bool isWin,
            int playerAttackCount,
            int playerSpecialAttackCount,
            int playerHealCount
        ) { }

        public static void EnterArea(string areaNmae) { }

        /// <summary>
        /// Reached from Ad.CanShowInterstitial when the other conditions are met but AdsEnabled is
        /// false.
        /// </summary>
        public static void InterstitialIsNotLoaded() { }

        public static void BackToHome(string origin) { }

        /// <summary>
        /// Adds without looking for an earlier marker; only MarkLevelUp makes that check.
        /// </summary>
        private static void Mark(string marker) => Profile.Items.Add(marker);

        /// <summary>
        /// The stat's own marker is the test, so a repeated level-up of a marked stat adds nothing.
        /// The check is per stat: a first speed level-up after a power one still passes and runs
        /// FTUE_LevelUp again.
        /// </summary>
        private static void MarkLevelUp(string marker)
        {
            if (Profile.Items.Exist(marker))
                return;
            FTUE_LevelUp();
            Mark(marker);
        }
    }
}
