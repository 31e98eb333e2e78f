using Kel.Model;
using Morwen;

namespace Kel;

/// <summary>Picks the campaign reward.</summary>
public static class Rewards
{
    /// <summary>The next reward whose monster type the player lacks; the saved index moves past those owned.</summary>
    public static Reward.Item? PeekMonsterReward()
    {
        var rewards = Config.Rewards.rewardList;
        for (; Profile.LevelsRewardIndex < rewards.Count; Profile.LevelsRewardIndex++)
        {
            var reward = rewards[Profile.LevelsRewardIndex];
            var type = reward.model.value.Split('_')[0].ToInt(int.MinValue);
            if (!Profile.Monsters.Exists(monster => monster.type == type))
                return reward;
        }
        return null;
    }
}
