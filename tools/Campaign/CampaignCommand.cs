/*
 * Wires the campaign command to one run: the seed and the diary flag reach Run, which plays a
 * Campaign through a ScriptedPlayer in a temporary folder. Attempt turns a play failure into exit
 * code 1, so the figures gathered until then are still printed.
 */
using System;
using System.CommandLine;
using static Tools.DevCommand;

namespace Tools;

/// <summary>`./dev campaign`: plays from an empty profile to the last boss, and prints how it went.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var seed = SeedOption();
        var diary = new Option<bool>("--diary") { Description = "Also print a line for every battle and upgrade." };
        var command = new Command("campaign", "Beat the boss of every city, without a window or an advertisement.")
        {
            seed,
            diary,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(diary)));
        return command;
    }

    private static int Run(int seed, bool keepsDiary)
    {
        using var home = new TempFolder();
        using var player = new ScriptedPlayer(home.Path, seed);
        // The diary goes to standard error, so standard output keeps only the `name: value` lines.
        var campaign = new Campaign(player) { Diary = keepsDiary ? Console.Error : null };
        var exitCode = Attempt(campaign.Play);
        var record = campaign.Record;
        Print("first_evolve_min", record.FirstEvolveMinutes);
        Print("first_boss_min", record.FirstBossMinutes);
        Print("bosses_beaten", record.BossesBeaten);
        Print("battles", record.Fights.Count);
        Print("win_rate", record.WinRate);
        // FightSeconds picks an existing fight and never averages: of four fights, rank 0.5 gives
        // 0.5 * 3 = 1.5, rounded to index 2, the third shortest.
        Print("fight_s_min", record.FightSeconds(0));
        Print("fight_s_median", record.FightSeconds(0.5));
        Print("fight_s_max", record.FightSeconds(1));
        Print("level_ups_per_win", record.LevelUpsPerWin);
        Print("played_min", player.Seconds / 60);
        Print("errors", player.ErrorCount);
        return exitCode;
    }
}
