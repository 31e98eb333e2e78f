/*
 * Lets the dev program's soak play for six minutes from seed 1 and checks that its figures show no
 * errors and nothing stuck, and more than one launch, battle and disturbance.
 */
using System.Threading.Tasks;
using Tools;
using Xunit;

namespace Tests;

public sealed class SoakTests
{
    [Fact]
    public async Task CarelessPlayWithRestartsBreaksNothing()
    {
        var figures = await DevRun.Figures(Programs.Dev("soak", "--seed", "1", "--minutes", "6"));

        Assert.Equal((0, 0), (figures["errors"], figures["stuck"]));
        Assert.All(["launches", "battles", "disturbances"], name => Assert.True(figures[name] > 1, name));
    }
}
