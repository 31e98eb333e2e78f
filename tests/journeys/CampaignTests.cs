using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Tools;
using Xunit;

namespace Tests;

public sealed class CampaignTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    // In a process of its own, where the game runs much faster than in an isolated test.
    [Fact]
    public async Task APlainPlayerBeatsEveryBossAtTheIntendedPace()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zorhaven.Tools.dll");
        using var dev = Process.Start(
            new ProcessStartInfo("dotnet", [program, "campaign", "--seed", "1"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        try
        {
            var complaint = await dev.StandardError.ReadToEndAsync().WaitAsync(Patience);
            await dev.WaitForExitAsync();
            Assert.True(dev.ExitCode == 0, complaint);
        }
        finally
        {
            dev.Kill();
        }

        var figures = (await dev.StandardOutput.ReadToEndAsync())
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(": "))
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
        Assert.Equal((3, 0), (figures["bosses_beaten"], figures["errors"]));
        Assert.InRange(figures["first_evolve_min"], 0, 10);
        Assert.InRange(figures["first_boss_min"], 0, 30);
        Assert.InRange(figures["win_rate"], 0.6, 0.95);
        Assert.InRange(figures["fight_s_median"], 8, 30);
        Assert.InRange(figures["level_ups_per_win"], 0.7, 1.4);
    }

    [Fact]
    public void ASeedPlaysTheSameGameEveryTime()
    {
        var play = static () =>
        {
            using var home = new TempFolder();
            using var player = new ScriptedPlayer(home.Path, seed: 5);
            var campaign = new Campaign(player);
            campaign.Begin();
            for (var round = 0; round < 3; round++)
                campaign.PlayRound();
            return $"{player.Seconds} {string.Join(" ", campaign.Record.Fights)} {Sight.Describe()}";
        };
        Assert.Equal(Isolation.Run(play), Isolation.Run(play));
    }

    [IsolatedFact]
    public void ALoggedErrorStopsThePlayerWithTheStepTheScreenAndTheSeed()
    {
        using var home = new TempFolder();
        using var player = new ScriptedPlayer(home.Path, seed: 42);
        player.Launch();
        player.StepBegan += _ => Platform.Log.Error("a wheel came off");
        var failure = Assert.Throws<PlayFailure>(() => player.Hatch(0));
        Assert.All(
            ["a wheel came off", "step: hatch type 0", "on screen: State_Explore", "seed: 42"],
            part => Assert.Contains(part, failure.Message)
        );
    }
}
