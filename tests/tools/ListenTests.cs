/*
 * Runs the listen tool on a seeded session and checks the loudness figures it reports. The bounds
 * tie the parts of the mix to each other as well as to absolute levels, so a change to one sound
 * or to the music can move several of them.
 */
using System.Threading.Tasks;
using Tools;
using Xunit;

namespace Tests;

public sealed class ListenTests
{
    [Fact]
    public async Task ASessionIsAsLoudAsAPublishedGameWithTheTuneUnderneathAndEveryKindOfEffectEven()
    {
        using var folder = new TempFolder();
        var figures = await DevRun.Figures(
            Programs.Dev("listen", "--seed", "3", "--out", System.IO.Path.Combine(folder.Path, "session.wav"))
        );

        // Heal, special and magic were all heard.
        Assert.Equal(3, figures["battle_buttons_pressed"]);
        Assert.InRange(figures["integrated_lufs"], -20, -16);
        Assert.InRange(figures["true_peak_dbtp"], -3, -1);
        // No sample may hit the ceiling, and muting must give complete silence.
        Assert.Equal((0, 0), (figures["clipped_samples"], figures["muted_peak"]));
        Assert.InRange(figures["integrated_lufs"] - figures["music_lufs"], 3, 5);
        // Behind a menu the tune is softer, and duller still.
        Assert.InRange(figures["music_lufs"] - figures["menu_music_lufs"], 2, 6);
        Assert.True(figures["menu_music_above_4k_db"] < figures["music_above_4k_db"] - 10);
        Assert.All(
            ["interface", "hit", "reward", "cry"],
            kind =>
            {
                // The quietest and loudest of a kind must each lie within 3 of that kind's own
                // figure.
                Assert.InRange(figures[kind + "_lufs_min"], figures[kind + "_lufs"] - 3, figures[kind + "_lufs"]);
                Assert.InRange(figures[kind + "_lufs_max"], figures[kind + "_lufs"], figures[kind + "_lufs"] + 3);
            }
        );
    }
}
