/*
 * Runs two trials in turn, each in its own temporary folder: one kills the game as it saves the
 * profile, the other as it pays for upgrades. The counters they keep are printed afterwards and
 * decide the exit code together with the result of the attempt.
 */
using System.CommandLine;
using static Tools.DevCommand;

namespace Tools;

/// <summary>`./dev kills`: kills the real game while it saves, over and over, and prints what became of the profile.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var seed = SeedOption();
        var count = new Option<int>("--count")
        {
            Description = "How many times to start and kill the game.",
            HelpName = "N",
            DefaultValueFactory = _ => 200,
        };
        var upgrades = new Option<int>("--upgrades")
        {
            Description = "How many times to kill a game that evolves and rescues.",
            HelpName = "N",
            DefaultValueFactory = _ => 40,
        };
        var command = new Command("kills", "Kill the game while it saves, and check the profile. Needs a display.")
        {
            seed,
            count,
            upgrades,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(count), given.GetValue(upgrades)));
        return command;
    }

    private static int Run(int seed, int count, int upgrades)
    {
        using var home = new TempFolder();
        using var upgradeHome = new TempFolder();
        // Comes first because its constructor starts the game loop in this process, and the
        // upgrade trial needs the cipher loaded to read saves.
        var trial = new KillTrial(home.Path, seed);
        var upgradeTrial = new UpgradeKillTrial(upgradeHome.Path, seed);
        var exitCode = Attempt(() =>
        {
            while (trial.Kills < count)
                trial.KillOnce();
            // The first round only measures the length and adds no kill, so 40 kills take 41
            // rounds.
            while (upgradeTrial.Kills < upgrades)
                upgradeTrial.KillOnce();
        });
        Print("kills", trial.Kills);
        Print("old_profile", trial.OldProfiles);
        Print("new_profile", trial.NewProfiles);
        // A kill is counted before the profile is compared, and a mismatch throws, so 57 kills
        // with 30 old and 26 new leave 1.
        Print("damaged", trial.Kills - trial.OldProfiles - trial.NewProfiles);
        Print("upgrade_kills", upgradeTrial.Kills);
        Print("free_upgrades", upgradeTrial.FreeUpgrades);
        // Free upgrades are counted without throwing, so the attempt's own code would not show
        // them.
        return upgradeTrial.FreeUpgrades > 0 ? 1 : exitCode;
    }
}
