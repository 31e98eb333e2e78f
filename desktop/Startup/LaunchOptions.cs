/*
 * Turns the command line into a LaunchOptions record and hands it to the play callback, whose
 * result becomes the exit code. Run declares the options and System.CommandLine parses them; the
 * action, and so play, runs only when parsing succeeds and no help was asked for.
 */
using System;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.IO;
using Platform;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataDirectory, int Seed, int Width, int Height)
{
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; HomeFolder creates what
    /// is missing.
    /// </summary>
    private static string UsualDataDirectory =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            App.ProductName
        );

    /// <summary>Plays with the options given, or prints the help or what is wrong with them; gives the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "Keep the saved game and the log in the sub-folders data/ and cache/ of this folder.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataDirectory,
        };
        // Nullable, so that a missing option differs from --seed 0: only the missing one draws a
        // random seed.
        var seed = new Option<int?>("--seed")
        {
            Description = "Start every random draw from this number.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var size = WindowSize.Option("The size of the window.");
        var command = new RootCommand("Zorhaven: collect, raise and battle monsters.") { dataDirectory, seed, size };
        command.SetAction(given =>
        {
            var (width, height) = given.GetRequiredValue(size);
            return play(
                new LaunchOptions(
                    given.GetRequiredValue(dataDirectory),
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    width,
                    height
                )
            );
        });

        // Signals are the host's to handle, so that the game saves before it ends.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        if (int.TryParse(argument.Tokens[0].Value, CultureInfo.InvariantCulture, out var seed))
            return seed;
        // The error stops play from running, so this null is not mistaken for a missing seed. A
        // number beyond an int's range, such as 3000000000, ends here too.
        argument.AddError("--seed takes a whole number.");
        return null;
    }
}
