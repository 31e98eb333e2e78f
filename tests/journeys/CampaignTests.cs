/*
 * Plays longer stretches of the game with a scripted player and checks pace, repeatability and
 * error reports. The pace test starts the campaign as a separate program and reads its figures.
 * The locale test compares complete records of isolated runs, and the last one provokes an error
 * to see how it is reported.
 */
using System;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Platform;
using Tools;
using Xunit;

namespace Tests;

public sealed class CampaignTests
{
    [Fact]
    public async Task APlainPlayerBeatsEveryBossAtTheIntendedPace()
    {
        var figures = await DevRun.Figures(Programs.Dev("campaign", "--seed", "1"));

        // Bosses and errors must match exactly, while the pace figures may move within their
        // ranges.
        Assert.Equal((3, 0), (figures["bosses_beaten"], figures["errors"]));
        Assert.InRange(figures["first_evolve_min"], 0, 10);
        Assert.InRange(figures["first_boss_min"], 0, 30);
        Assert.InRange(figures["win_rate"], 0.6, 0.95);
        Assert.InRange(figures["fight_s_median"], 8, 30);
        Assert.InRange(figures["level_ups_per_win"], 0.7, 1.4);
    }

    [Fact]
    public void ASeedPlaysTheSameGameUnderEveryLocale()
    {
        // The lambda is static and returns one string, so a run shares no local state with the
        // test and its whole record can be compared at once.
        var play = static (string locale) =>
        {
            // The culture is set before the player exists, so start-up runs under it too.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(locale);
            using var home = new TempFolder();
            using var player = new ScriptedPlayer(home.Path, seed: 5);
            var campaign = new Campaign(player);
            campaign.Begin();
            campaign.PlayRound();
            var texts = Scene.FindAll<Label>(includeInactive: true).Select(label => label.Text).ToList();
            // Whatever text the game may come to build without naming a culture.
            texts.Add($"{-1.5f} {Clock.Now:d} {"I".ToLower()}");
            // The game quits before its save files are read, so what it writes on leaving is
            // included.
            GameLoop.Quit();
            // Ordinal order keeps the list of files itself independent of the locale.
            var saves = Directory.GetFiles(App.DataFolder).Order(StringComparer.Ordinal).Select(File.ReadAllBytes);
            return Json.Write(new object[] { player.Seconds, texts, saves.Select(Convert.ToHexString).ToList() });
        };
        var usual = (string?)Isolation.Run(play, "en-US");
        Assert.All(["de-DE", "tr-TR", "fa-IR"], locale => Assert.Equal(usual, (string?)Isolation.Run(play, locale)));
    }

    [IsolatedFact]
    public void ALoggedErrorStopsThePlayerWithTheStepTheScreenAndTheSeed()
    {
        using var home = new TempFolder();
        using var player = new ScriptedPlayer(home.Path, seed: 42);
        player.Launch();
        // The handler is added after the launch, so the error is logged as the hatching step
        // begins and the report has to name that step.
        player.StepBegan += _ => Log.Error("a wheel came off");
        var failure = Assert.Throws<PlayFailure>(() => player.Hatch(0));
        Assert.All(
            ["a wheel came off", "step: hatch type 0", "on screen: State_Explore", "seed: 42"],
            part => Assert.Contains(part, failure.Message)
        );
    }
}
