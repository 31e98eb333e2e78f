using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.Linq;
using System.Threading.Tasks;
using Xunit;

namespace Tests;

/// <summary>Runs a developers' command in a process of its own, where the game is much faster than in isolation.</summary>
public static class DevRun
{
    /// <summary>The figures of a command that must succeed; one that was never reached is NaN.</summary>
    public static async Task<Dictionary<string, double>> Figures(ProcessStartInfo command)
    {
        using var dev = Process.Start(command)!;
        try
        {
            var complaint = await dev.StandardError.ReadToEndAsync().WaitAsync(3 * Patience.Limit);
            await dev.WaitForExitAsync();
            Assert.True(dev.ExitCode == 0, complaint);
        }
        finally
        {
            dev.Kill(entireProcessTree: true);
        }

        return (await dev.StandardOutput.ReadToEndAsync())
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(": "))
            .ToDictionary(parts => parts[0], parts => Number(parts[1]));
    }

    private static double Number(string text) =>
        text == "none" ? double.NaN : double.Parse(text, CultureInfo.InvariantCulture);
}
