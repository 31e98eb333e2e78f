using System;
using System.Diagnostics;
using Platform;

namespace Tools;

/// <summary>
/// Plays one saved game over many launches, each in a process of its own: short ones for the first half of the time,
/// then one long one, in which a leak has time to show.
/// </summary>
internal static class Soak
{
    private const float ShareOfFalseStarts = 0.25f;
    private const float LongestFalseStart = 10;
    private const float LongestShortLaunch = 8 * 60;
    private const float LongestBreak = 10 * 60;

    public static SoakRecord Play(int seed, int minutes, bool keepsDiary)
    {
        using var home = new TempFolder();
        var dice = new ChanceSource(seed);
        var record = new SoakRecord { keepsDiary = keepsDiary };
        while (record.failure == "" && !record.isLongLaunch)
        {
            var secondsOfShortLaunches = minutes * 30 - record.seconds;
            var longest = dice.Value < ShareOfFalseStarts ? LongestFalseStart : LongestShortLaunch;
            record.isLongLaunch = secondsOfShortLaunches <= 0;
            record.launchSeconds = record.isLongLaunch
                ? minutes * 60 - record.seconds
                : Math.Min(dice.Range(0, longest), secondsOfShortLaunches);
            record.launchSeed = dice.Range(0, int.MaxValue);
            record.wallSeconds += dice.Range(0, LongestBreak);
            record.launches++;
            record = Launch(record, home.Path);
        }
        return record;
    }

    private static SoakRecord Launch(SoakRecord record, string home)
    {
        record.Store(home);
        var start = Programs.Dev("soak", "run", home);
        start.RedirectStandardOutput = start.RedirectStandardError = false;
        using var run = Process.Start(start)!;
        run.WaitForExit();
        record = SoakRecord.Load(home);
        if (run.ExitCode != 0)
            (record.failure, record.errors) = ($"The process ended with code {run.ExitCode}.", record.errors + 1);
        return record;
    }
}
