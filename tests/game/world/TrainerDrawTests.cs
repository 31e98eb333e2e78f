/*
 * Checks how trainers get their levels and their walking paths. The level tests call TrainerLevels
 * directly, while the path tests build a small city with CreateCity and ask it for paths until the
 * expected ones have been handed out.
 */
using System.Linq;
using Halcen;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public sealed class TrainerDrawTests : SceneTest
{
    /// <summary>
    /// Speed gets what power and health leave over, so the three add up to the total: 11 is 4 + 4 +
    /// 3. With limits 10 and 20, a total equal to a limit still belongs to the lower step.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(1, 1, 0, 0, 1)]
    [InlineData(2, 1, 1, 0, 1)]
    [InlineData(4, 2, 2, 0, 1)]
    [InlineData(10, 4, 4, 2, 1)]
    [InlineData(11, 4, 4, 3, 2)]
    [InlineData(20, 7, 7, 6, 2)]
    [InlineData(21, 7, 7, 7, 3)]
    public void ATotalSplitsIntoStatsOfZeroOrMoreAndFallsIntoAnEvolveStep(
        int total,
        int power,
        int health,
        int speed,
        int step
    )
    {
        var levels = TrainerLevels.Split(total);
        Assert.Equal(new(power, health, speed), levels);
        Assert.Equal(step, levels.GetEvolveStep(10, 20));
    }

    /// <summary>
    /// The upper end is left out, so level 30 plus 10 stops at 39. The lower end never falls below
    /// 1 nor starts above the player's level: 8 with a band from 2 to 5 begins at 8.
    /// </summary>
    [IsolatedTheory]
    [InlineData(3, -10, 10, 1, 12)]
    [InlineData(30, -10, 10, 20, 39)]
    [InlineData(8, 2, 5, 8, 12)]
    public void TotalsCoverTheBandAroundThePlayersLevel(int level, int below, int above, int lowest, int highest)
    {
        // A thousand draws over at most twenty values make a missing one very unlikely.
        var totals = Enumerable.Range(0, 1000).Select(_ => TrainerLevels.Draw(level, new(below, above)).Total);
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), totals.Distinct().Order());
    }

    [IsolatedFact]
    public void AOneTimePathIsHandedOutOnceAndLoopsInEveryPass()
    {
        var city = CreateCity(
            ("tutorial", NavigationPath.PathType.LoopPingpong),
            ("once", NavigationPath.PathType.OneTime),
            ("a", NavigationPath.PathType.LoopCyrcle),
            ("b", NavigationPath.PathType.LoopPingpong)
        );
        // Names are sorted because the order within a pass is free, and each call uses up paths of
        // the city.
        string[] Pass(int count) => [.. Enumerable.Range(0, count).Select(_ => city.GetPath(false)!.Name).Order()];

        Assert.Equal(["a", "b", "once"], Pass(3));
        Assert.Equal(["a", "b"], Pass(2));
        Assert.Equal(["a", "b"], Pass(2));
        Assert.Equal("tutorial", city.GetPath(true)!.Name);
    }

    [IsolatedFact]
    public void ACityThatHasRunOutOfPathsHandsOutNone()
    {
        var city = CreateCity(("once", NavigationPath.PathType.OneTime));
        Assert.NotNull(city.GetPath(false));
        Assert.Null(city.GetPath(false));
        Assert.Null(city.GetPath(true));
    }

    private static ExploreSection CreateCity(params (string Name, NavigationPath.PathType Type)[] paths)
    {
        var template = new SceneObject("City");
        foreach (var (name, type) in paths)
            template.AddChild(name).Add(new NavigationPath { type = type, isTurorialPath = name == "tutorial" });
        var city = Scene.Spawn(template.Add<ExploreSection>());
        // The paths are already children of the city when it is initialized.
        city.Initialize();
        return city;
    }
}
