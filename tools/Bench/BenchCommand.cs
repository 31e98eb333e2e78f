using System;
using System.Collections.Generic;
using System.CommandLine;
using System.Diagnostics;
using System.Linq;
using System.Numerics;
using System.Threading;
using Content;
using Desktop;
using Platform;
using static Tools.DevCommand;
using static Tools.Samples;

namespace Tools;

/// <summary>`./dev bench`: measures the game in its window, with the frame cap off.</summary>
internal static class BenchCommand
{
    // Long steps give each update the most to do, as on the slowest machine that we draw for.
    private const float FrameTime = 1 / 30f;
    private const int Repeats = 5;
    private const int Routes = 200;

    public static Command Create()
    {
        var seed = SeedOption();
        var command = new Command("bench", "Measure the start, a walk, a battle and a chest of 200 coins.") { seed };
        command.SetAction(given => Attempt(() => Run(given.GetValue(seed))));
        return command;
    }

    private static void Run(int seed)
    {
        Print("first_frame_ms", Repeat(Repeats, TimeFirstFrame).Median());

        // As the shipped game starts, but for the title's pictures: the bench has them painted as its window opens.
        GameContent.RecordAhead();
        using var home = new TempFolder();
        using var player = new ScriptedPlayer(home.Path, seed) { FrameTime = FrameTime };
        Precompiler.Start();
        using var window = new GameWindow();
        using var meter = new FrameMeter(player, window);
        var course = new Course(player);
        course.Start();
        var (walk, battle, chest) = (
            meter.Measure(course.Walk),
            meter.Measure(course.Battle),
            meter.Measure(course.OpenChest)
        );

        Report("", [.. walk, .. battle, .. chest]);
        Print("alloc_bytes_per_frame", walk.Select(frame => (double)frame.Bytes).Median());
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        Report("walk_", walk);
        Report("battle_", battle);
        Report("chest_", chest);

        var ground = Scene.Find<WalkSurface>()!;
        Print("navigation_bake_ms", Repeat(Repeats, () => Time(ground.Bake)).Median());
        var routes = Repeat(Routes, TimeRouteAcrossTown);
        Print("route_ms_median", routes.Median());
        Print("route_ms_p99", routes.Percentile(99));

        // What a read costs as an update begins, after a frame is drawn, against straight after another read; and
        // after a wait as long as the drawing, for what the machine keeps in its caches while the game does nothing.
        var (warm, afterFrame) = CacheProbe.NanosecondsPerRead(window.Draw);
        var frameMs = (int)Math.Round(walk.Select(frame => frame.FrameMs).Median());
        var (_, afterWait) = CacheProbe.NanosecondsPerRead(() => Thread.Sleep(frameMs));
        Print("read_ns_warm", warm);
        Print("read_ns_after_frame", afterFrame);
        Print("read_ns_after_wait", afterWait);
    }

    private static void Report(string prefix, List<FrameCost> frames)
    {
        // The median shows a change through the noise of a busy machine, which the tail does not.
        Print(prefix + "update_ms_median", frames.Select(frame => frame.UpdateMs).Median());
        Print(prefix + "update_ms_p99", frames.Select(frame => frame.UpdateMs).Percentile(99));
        Print(prefix + "update_ms_max", frames.Max(frame => frame.UpdateMs));
        Print(prefix + "frame_ms_median", frames.Select(frame => frame.FrameMs).Median());
        Print(prefix + "frame_ms_max", frames.Max(frame => frame.FrameMs));
        Print(prefix + "triangles_max", frames.Max(frame => frame.Triangles));
        Print(prefix + "draw_calls_max", frames.Max(frame => frame.DrawCalls));
    }

    private static List<double> Repeat(int times, Func<double> measure) =>
        [.. Enumerable.Range(0, times).Select(_ => measure())];

    /// <summary>Starts the shipped game with an empty profile, and waits for it to say that it shows.</summary>
    private static double TimeFirstFrame()
    {
        using var home = new TempFolder();
        var began = Stopwatch.GetTimestamp();
        using var game = Process.Start(Programs.Game(home.Path))!;
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
                if (line.EndsWith(GameWindow.FirstFrameNotice, StringComparison.Ordinal))
                    return MillisecondsSince(began);
            throw new PlayFailure($"The game ended before its first frame: {game.StandardError.ReadToEnd()}");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static double TimeRouteAcrossTown()
    {
        var route = new Route();
        while (true)
        {
            var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
            var edge = 42 * new Vector3(sin, 0, cos);
            var ms = Time(() => Navigation.FindRoute(edge, -edge, route));
            if (route.Corners.Count > 0)
                return ms;
        }
    }
}
