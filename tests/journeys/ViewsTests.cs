using System.Threading.Tasks;
using Tools;
using Xunit;

namespace Tests;

public sealed class ViewsTests
{
    // The full sweep must hold 1 %; a sample of some 3000 views reads up to about half a point either side of it.
    private const double SampledMostPercent = 1.5;

    /// <summary>A twenty-fifth of the walkable points, every heading, camera and window shape.</summary>
    [Fact]
    public async Task NoExploreViewHasItsLensInsideSomethingOrLosesTheAvatar()
    {
        var figures = await DevRun.Figures(Programs.Dev("views", "--every", "25", "--cameras-only"));

        Assert.InRange(figures["views"], 3000, double.MaxValue);
        Assert.Equal(0, figures["lens_inside_solid"]);
        Assert.InRange(figures["avatar_hidden_pct"], 0, SampledMostPercent);
        Assert.InRange(figures["near_clutter_pct"], 0, SampledMostPercent);
    }
}
