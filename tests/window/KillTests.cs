/*
 * Runs the `kills` developer command on a virtual display of its own and checks its figures: both
 * requested totals must be reached, with no damaged profile and no free upgrade.
 */
using System.Threading.Tasks;
using Tools;
using Xunit;

namespace Tests;

public sealed class KillTests
{
    [Fact]
    public async Task AKillInTheMiddleOfASaveLeavesTheOldProfileOrTheNewAndNoUpgradeFree()
    {
        using var display = new VirtualDisplay();
        var command = Programs.Dev("kills", "--count", "3", "--upgrades", "6");
        command.Environment["DISPLAY"] = display.Name;

        var figures = await DevRun.Figures(command);

        Assert.Equal((3, 0), (figures["kills"], figures["damaged"]));
        Assert.Equal((6, 0), (figures["upgrade_kills"], figures["free_upgrades"]));
    }
}
