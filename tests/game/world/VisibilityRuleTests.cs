/*
 * Checks that visibility rules switch their objects on or off by the number of battle sessions,
 * read when the rule starts.
 */
using System.Linq;
using Kel;
using Kel.Model;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public sealed class VisibilityRuleTests : SceneTest
{
    [IsolatedTheory]
    [InlineData(1, false, false)]
    [InlineData(2, true, true)]
    [InlineData(3, true, false)]
    public void RulesReadTheCountWhenTheyStart(int battles, bool reached, bool listed)
    {
        Profile.SetDataType<ProfileModel>();
        VisibilityRule[] rules =
        [
            new ShowFromBattleSession(),
            new ShowHideAtBattleSessions { sessions = [2] },
            new ShowHideAtBattleSessions { sessions = [2], methode = ListVisibilityRule.ShowType.Hide },
            new ShowFromBattleSession { session = 99, setupAtStart = false },
        ];
        foreach (var rule in rules)
            Scene.Create("Ruled").Add(rule);

        // The count is set before the first frame, in time for the rules' start.
        Profile.BattleSession = battles;
        Host.Step();
        Assert.Equal([reached, listed, !listed, true], rules.Select(rule => rule.SceneObject.IsActive));
    }
}
