using System;
using System.CommandLine;
using Platform;

namespace Tools;

/// <summary>What the commands share: the seed, the form of their figures and their exit code.</summary>
internal static class DevCommand
{
    public static Option<int> SeedOption() =>
        new("--seed")
        {
            Description = "Start every random draw from this number; the same seed plays the same game.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };

    /// <summary>Prints one `name: value` line; a figure that was never reached reads "none".</summary>
    public static void Print(string name, double? value) =>
        Console.WriteLine(value is null ? $"{name}: none" : FormattableString.Invariant($"{name}: {value:0.##}"));

    /// <summary>Gives 0, or 1 after printing why the play could not go on.</summary>
    public static int Attempt(Action play)
    {
        try
        {
            play();
            return 0;
        }
        catch (Exception failure) when (failure is PlayFailure or DataException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
