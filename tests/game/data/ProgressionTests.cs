/*
 * Tests how the player's profile drives tutorials, campaign rewards and the default analytics
 * parameters. The tests change Profile or Config, or send an analytics step, and then ask the
 * conditions again, since these are worked out from the current state at each call.
 */
using System.Collections.Generic;
using System.Linq;
using Kel;
using Kel.Model;
using Xunit;
using Zorhaven;

namespace Tests;

public class ProgressionTests : ActorTest
{
    [IsolatedFact]
    public void EachTutorialEndsWithItsOwnStepOrWithTheSwitch()
    {
        Assert.Equal("first evolve power speed health rescue", RunningTutorials());

        // Sending these steps also ends their tutorials. The won campaign battle ends the first
        // one and starts the second.
        Analytics.Send.FTUE_SpeedLevelUp();
        Analytics.Send.FTUE_Evolve();
        Profile.BattleResults.Add(new BattleResultModel(BattleMode.Campaign, true));
        Assert.Equal("second power health rescue", RunningTutorials());
        Assert.True(Profile.Items.Exist("FTUE_use_levelup"));

        Analytics.Send.FTUE_PowerLevelUp();
        Profile.BattleResults.Add(new BattleResultModel(BattleMode.Boss, true));
        Assert.Equal("health rescue", RunningTutorials());
        Assert.False(GameConditionsManager.IsFirsBossCampUnlock);

        // Health and rescue are still unfinished here, so only the switch can silence them.
        Config.TutorialConfig.enabled = false;
        Assert.Equal("", RunningTutorials());
    }

    [IsolatedFact]
    public void TheBossTutorialWaitsForTheFirstBattleAndEndsWithTheFirstInTheCamp()
    {
        Config.TutorialConfig.bossTutorialEnabled = true;
        var pending = new List<bool> { GameConditionsManager.IsFirsBossCampUnlock };
        // The battle before the boss is lost and still ends the tutorial, so taking part is what
        // counts. The later boss battle changes nothing.
        foreach (var (mode, won) in new[] { (BattleMode.Campaign, true), (BattleMode.PreBoss, false) })
        {
            Profile.BattleResults.Add(new BattleResultModel(mode, won));
            pending.Add(GameConditionsManager.IsFirsBossCampUnlock);
        }
        Profile.BattleResults.Add(new BattleResultModel(BattleMode.Boss, true));
        pending.Add(GameConditionsManager.IsFirsBossCampUnlock);
        Assert.Equal([false, true, false, false], pending);
    }

    [IsolatedFact]
    public void TheCampaignRewardSkipsTypesAlreadyOwned()
    {
        foreach (var id in new[] { "2_1", "5_1", "7_2" })
            Config.Rewards.rewardList.Add(new Reward.Item { model = new() { value = id } });
        Profile.Monsters.AddRange([new() { type = 2 }, new() { type = 5 }]);
        // PeekMonsterReward moves LevelsRewardIndex past owned types, here from 0 to 2, so it must
        // stand first in the tuple, which is evaluated from left to right.
        Assert.Equal(("7_2", 2), (Rewards.PeekMonsterReward()?.model.value, Profile.LevelsRewardIndex));

        Profile.Monsters.Add(new() { type = 7 });
        // With all three types owned the index is 3, one past the end, and there is no reward.
        Assert.Equal((null, 3), (Rewards.PeekMonsterReward(), Profile.LevelsRewardIndex));
    }

    [IsolatedFact]
    public void DefaultParametersDescribeThePlayerEvenBeforeTheWorldExists()
    {
        Profile.EarnCoins(5, "test", "");
        Profile.HomeTime = 9.9f;
        Profile.BattleResults.Add(new BattleResultModel(BattleMode.Campaign, false));

        // The defaults are a flat list of names and values in turn. ToDictionary throws on a
        // repeated name, so this also proves the names unique.
        var values = Analytics.GetDefaults().Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);
        // The uneven spaces are part of the expected text.
        Assert.Equal("{coins= 5, gems =0 }", values["currencies"]);
        // Without a current monster the value is -1, and a home time of 9.9 is cut to 9, not
        // rounded.
        Assert.Equal(
            ("-1", "", "0", "1", "9"),
            (
                values["current_monster"],
                values["ui_page"],
                values["win_count"],
                values["lose_count"],
                values["home_time"]
            )
        );
    }

    /// <summary>
    /// Lists the tutorials that run now, in the fixed order of the array and not in the order of
    /// progress.
    /// </summary>
    private static string RunningTutorials()
    {
        (string Name, bool Runs)[] tutorials =
        [
            ("first", GameConditionsManager.IsTutorial_FirstBattle),
            ("second", GameConditionsManager.IsTutorial_SecondBattle),
            ("evolve", GameConditionsManager.IsTutorial_FirstMonsterEvolve),
            ("power", GameConditionsManager.IsTutorial_FirstPowerup),
            ("speed", GameConditionsManager.IsTutorial_FirstSpeedup),
            ("health", GameConditionsManager.IsTutorial_FirstHealthup),
            ("rescue", GameConditionsManager.IsTutorial_FirstRescue),
        ];
        return string.Join(" ", tutorials.Where(tutorial => tutorial.Runs).Select(tutorial => tutorial.Name));
    }
}
