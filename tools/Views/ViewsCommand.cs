/*
 * Builds the `views` command, which sweeps the town's walkable points once per camera mode and
 * turns the tallies into printed figures and an exit code. The command's action hands the parsed
 * options to Run, which starts Play for every CameraMode through Isolation.Run. Play launches a
 * scripted game, lets a Sweep do the judging and returns its counts, or null when the attempt
 * fails. Run adds the arrays slot by slot, so the order of the counts is a contract between the
 * Sweep and the indexes read here.
 */
using System;
using System.CommandLine;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Threading.Tasks;
using Desktop;
using Kel;
using Zorhaven;
using static Tools.DevCommand;

namespace Tools;

/// <summary>`./dev views`: stands the avatar everywhere it can walk and prints how often the explore camera goes wrong.</summary>
internal static class ViewsCommand
{
    /// <summary>
    /// The highest share, in percent, that a full sweep may reach and still pass; exactly 1 passes,
    /// so 2 bad views in 200 hold and 3 (1.5) do not.
    /// </summary>
    private const double MostPercent = 1;

    public static Command Create()
    {
        var seed = SeedOption();
        var every = new Option<int>("--every")
        {
            Description =
                "Take only the first of each N walkable points, for a quick look; only its lens_inside_solid decides the exit code.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var diary = new Option<bool>("--diary") { Description = "Also print a line for every view that goes wrong." };
        var camerasOnly = new Option<bool>("--cameras-only")
        {
            Description = "Judge only the views, and leave out the walks from every point.",
        };
        var pictures = new Option<string?>("--pictures")
        {
            Description = "Write a picture of the first views that go wrong into this folder; it needs a display.",
            HelpName = "DIR",
        };
        var turns = new Option<bool>("--turns")
        {
            Description =
                "Also turn the avatar a quarter round each way at every point and heading, and count the frames on the way that hide it.",
        };
        var around = new Option<string?>("--around")
        {
            Description =
                "Take only the walkable points within 3 units of this place, for a close look at one spot; its pictures are of every view.",
            HelpName = "X,Z",
        };
        var command = new Command(
            "views",
            "Judge the explore cameras from every walkable point of the town, at every heading and window shape."
        )
        {
            seed,
            every,
            diary,
            pictures,
            camerasOnly,
            around,
            turns,
        };
        // A step of zero or less is raised to 1, which means the full sweep, and a missing place
        // becomes the empty string that Run and Place read as no place.
        command.SetAction(given =>
            Run(
                given.GetValue(seed),
                Math.Max(given.GetValue(every), 1),
                given.GetValue(diary),
                given.GetValue(pictures),
                walks: !given.GetValue(camerasOnly),
                given.GetValue(around) ?? "",
                given.GetValue(turns)
            )
        );
        return command;
    }

    private static int Run(
        int seed,
        int every,
        bool keepsDiary,
        string? pictures,
        bool walks,
        string around,
        bool turns
    )
    {
        // Slots 0 to 3 hold views, lenses inside solids, hidden avatars and near clutter; 4 and 5
        // hold walks and stuck walks. After that come pairs of a whole and its part: 6 and 7 first
        // person, 8 and 9 steep, 10 and 11 turning.
        var totals = new int[12];
        var failed = false;
        // Each mode plays in a game of its own, so they can play side by side, unless they share the one window.
        var runs = Enum.GetValues<CameraMode>()
            .Select(mode => new Func<int[]?>(() =>
                (int[]?)Isolation.Run(Play, mode, seed, every, keepsDiary, pictures ?? "", walks, around, turns)
            ))
            .Select(play => pictures is null ? Task.Run(play) : Task.FromResult(play()))
            .ToArray();
        // ToArray above has already started every mode, so waiting on them in turn here does not
        // make them run in turn. With pictures, each play has finished before its task even
        // exists.
        foreach (var run in runs)
        {
            var counts = run.Result;
            if (counts is null)
            {
                // A failed mode adds nothing to the totals but forces exit code 1, while the
                // figures of the other modes are still printed.
                failed = true;
                continue;
            }
            for (var i = 0; i < totals.Length; i++)
                totals[i] += counts[i];
        }
        var views = totals[0];
        var figures = new (string Name, double? Value)[]
        {
            ("lens_inside_solid", totals[1]),
            ("avatar_hidden_pct", Percent(totals[2], views)),
            ("near_clutter_pct", Percent(totals[3], views)),
            ("walk_stuck_pct", Percent(totals[5], totals[4])),
        };
        Print("views", views);
        foreach (var (name, value) in figures)
            Print(name, value);
        // Not clutter, and held to no limit: the first-person eyes facing a wall or a house close by, as anyone's would.
        Print("first_person_facing_wall_pct", Percent(totals[7], totals[6]));
        // Held to no limit either: the third-person views that look steeply down on the avatar over something behind it.
        Print("third_person_steep_pct", Percent(totals[9], totals[8]));
        if (turns)
            Print("turning_hidden_pct", Percent(totals[11], totals[10]));
        // The lens count must be zero even in a sample. Skip(1) leaves it out of the percentage
        // test because it is a count, and a null share passes there, so the checks for views and
        // walks above zero keep an empty run from passing.
        var holds =
            !failed
            && views > 0
            && totals[1] == 0
            // A sample's shares carry its sampling error, so only the full sweep is held to them.
            && (
                every > 1
                || around != ""
                || figures.Skip(1).All(figure => figure.Value is not { } value || value <= MostPercent)
            )
            && (!walks || totals[4] > 0);
        return holds ? 0 : 1;
    }

    /// <summary>
    /// Reads "12,-3.5" as X 12 and Z -3.5, with Z kept in the vector's Y. An empty string splits
    /// into one part and gives null; a part that is no number throws.
    /// </summary>
    private static Vector2? Place(string around)
    {
        if (around.Split(',') is not [var x, var z])
            return null;
        return new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(z, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Null stands for a share of nothing, as with walk_stuck_pct when walks are left out, and
    /// avoids a division by zero.
    /// </summary>
    private static double? Percent(int part, int whole) => whole == 0 ? null : 100.0 * part / whole;

    private static int[]? Play(
        CameraMode mode,
        int seed,
        int every,
        bool keepsDiary,
        string pictures,
        bool walks,
        string around,
        bool turns
    )
    {
        // Disposal runs in reverse order, so the window and the player are gone before the folder
        // the player was given.
        using var home = new TempFolder();
        using var player = new ScriptedPlayer(home.Path, seed);
        using var window = pictures == "" ? null : new GameWindow(GameWindow.LeastWidth, GameWindow.LeastHeight);
        Action<string>? photograph = window is null
            ? null
            : name => window.SaveScreenshot(Path.Combine(Directory.CreateDirectory(pictures).FullName, name + ".png"));
        int[]? counts = null;
        var exitCode = Attempt(() =>
        {
            // The camera mode is set in the callback passed to Launch, and the town must be
            // reached before the sweep starts.
            player.Launch(() => Config.Gameplay.exploreCameraMode = mode);
            player.AwaitTown();
            player.ClearTheView();
            // Walks are made only in third person and turns in every mode but first person, so the
            // slots for them gather nothing from the other modes.
            counts = new Sweep(player, keepsDiary ? Console.Error : null, photograph)
                .Play(
                    mode,
                    every,
                    walks: walks && mode == CameraMode.ThirdPerson,
                    Place(around),
                    turns: turns && mode != CameraMode.FirstPerson
                )
                .ToArray();
        });
        return exitCode == 0 ? counts : null;
    }
}
