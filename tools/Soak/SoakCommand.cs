/*
 * Defines the soak command and its hidden run subcommand. The outer command passes its options to
 * Soak.Play, which starts soak run as a process for each launch and hands it a home folder;
 * SoakRun.Play then plays that launch. At the end Run prints the totals of the last record and
 * turns them into an exit code of 0 or 1.
 */
using System;
using System.CommandLine;
using static Tools.DevCommand;

namespace Tools;

/// <summary>`./dev soak`: plays with every kind of disturbance, and prints what held and what did not.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = SeedOption();
        var minutes = new Option<int>("--minutes")
        {
            Description = "How long to play, in game time.",
            HelpName = "M",
            DefaultValueFactory = _ => 60,
        };
        var diary = new Option<bool>("--diary") { Description = "Also print a line for everything the player does." };
        var command = new Command("soak", "Play with random input, pauses and restarts, and check that all holds.")
        {
            seed,
            minutes,
            diary,
            CreateRun(),
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(diary)));
        return command;
    }

    /// <summary>What <see cref="Soak"/> starts for each launch of the game.</summary>
    private static Command CreateRun()
    {
        var home = new Argument<string>("home");
        var command = new Command("run") { home };
        // Kept out of the help, since it needs a folder in which Soak has already stored a record.
        command.Hidden = true;
        command.SetAction(given => SoakRun.Play(given.GetRequiredValue(home)));
        return command;
    }

    private static int Run(int seed, int minutes, bool keepsDiary)
    {
        var record = Soak.Play(seed, minutes, keepsDiary);
        // The figures come before the verdict, so a failed soak prints them as well.
        Print("errors", record.errors);
        Print("stuck", record.stuck);
        Print("overlap_max", record.overlapMax);
        Print("objects_growth", record.objectsGrowth);
        Print("memory_growth_mb", record.memoryGrowthMb);
        Print("retries", record.retries);
        Print("played_min", record.seconds / 60);
        Print("launches", record.launches);
        Print("battles", record.battles);
        Print("disturbances", record.disturbances);
        Print("fingerprint", record.fingerprint);
        // Rounding forgives a mere touch: 0.004 becomes 0 and passes, 0.006 becomes 0.01 and
        // fails. An earlier failure keeps its own message.
        if (record.failure == "" && Math.Round(record.overlapMax, 2) > 0)
            record.failure = FormattableString.Invariant(
                $"Footprints overlapped by {record.overlapMax:0.###}: {record.overlapBetween}."
            );
        if (record.failure == "")
            return 0;
        Console.Error.WriteLine(record.failure);
        // Seed and minutes determine the draws for the launches, so the printed command repeats
        // them and adds the diary to follow the failing one.
        Console.Error.WriteLine($"launch {record.launches} of: ./dev soak --seed {seed} --minutes {minutes} --diary");
        return 1;
    }
}
