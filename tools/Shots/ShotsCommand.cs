/*
 * Builds the command that renders pictures of scripted plays. Each chosen tour goes through
 * Isolation.Run with plain values as arguments, and inside that call Run sets up a player on a
 * temporary folder, a window and a Photographer before it looks the tour up in Tours.All. The
 * highest code that a tour returns becomes the exit code of the command.
 */
using System.CommandLine;
using System.IO;
using System.Linq;
using Desktop;
using Platform;
using static Tools.DevCommand;

namespace Tools;

/// <summary>`./dev shots DIR`: plays through every screen and writes a picture of each.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder for the PNG files." };
        var size = WindowSize.Option("The size of the pictures.");
        var seed = SeedOption();
        var tours = new Option<string[]>("--tour")
        {
            Description = "Take only the pictures of these tours.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. Tours.All.Keys],
        }.AcceptOnlyFromAmong([.. Tours.All.Keys]);
        var command = new Command("shots", "Write a picture of every screen, and print its triangles and draw calls.")
        {
            folder,
            size,
            seed,
            tours,
        };
        command.SetAction(given =>
        {
            var (width, height) = given.GetRequiredValue(size);
            var path = Directory.CreateDirectory(given.GetRequiredValue(folder).FullName).FullName;
            // Max goes through the whole list, so a tour that returns a failing code does not keep
            // the later ones from being played.
            return given
                .GetRequiredValue(tours)
                .Max(tour => (int)Isolation.Run(Run, tour, path, width, height, given.GetValue(seed))!);
        });
        return command;
    }

    private static int Run(string tour, string folder, int width, int height, int seed)
    {
        // Disposal runs in reverse order: the window and the player are closed before the folder
        // they work in is.
        using var home = new TempFolder();
        using var player = new ScriptedPlayer(home.Path, seed);
        // Pictures are drawn off screen, so they may be larger than the window or the display.
        using var window = new GameWindow(GameWindow.LeastWidth, GameWindow.LeastHeight);
        Display.Resize(width, height);
        return Attempt(() =>
        {
            var camera = new Photographer(player, window, folder);
            Tours.All[tour](new Tours(player, camera));
            // A Catch whose moment never came has left its name in the list, and fails the tour
            // here.
            camera.ExpectAllTaken();
        });
    }
}
