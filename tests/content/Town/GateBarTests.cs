/*
 * Checks that after the first hatching no route leads from the home section to the boss, and that
 * one exists as soon as a battle has been fought.
 */
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public class GateBarTests : Journey
{
    [IsolatedFact]
    public void TheCampIsBarredUntilTheFirstBattleHasBeenFought()
    {
        static bool CanReachBoss() =>
            Navigation.FindRoute(
                Playground.Environment.HomeSection.PlayerOutdoorPoint.Position,
                Playground.Environment.BattleSectionBossCamp.bossPoint.Position,
                new Route()
            );

        Player.Launch();
        Player.Hatch(0);
        Assert.False(CanReachBoss());

        Player.Battle();
        Assert.True(CanReachBoss());
    }
}
