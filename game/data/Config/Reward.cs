using System.Collections.Generic;
using Morwen;
using Platform;

namespace Kel.Model;

/// <summary>The campaign rewards, and how many wins each one takes.</summary>
public sealed partial class Reward
{
    /// <summary>Offered for visiting the social page.</summary>
    public RewardModel instagram = new();
    public RewardModel campainWinSample = new();
    public List<Item> rewardList = [];

    // Each is a number of wins that one reward is divided among.
    [Authored, AboveZero]
    private int rewardLevelsStep_0 = 4;

    [AboveZero]
    public int rewardLevelsStep_1 = 6;

    [AboveZero]
    public int rewardLevelsStep_2 = 8;

    [AboveZero]
    public int rewardLevelsStep_3 = 10;

    /// <summary>The wins that the current reward takes.</summary>
    public int RewardLevels =>
        Profile.LevelsRewardIndex switch
        {
            0 => rewardLevelsStep_0,
            1 => rewardLevelsStep_1,
            2 => rewardLevelsStep_2,
            _ => rewardLevelsStep_3,
        };

    /// <summary>One campaign reward.</summary>
    public sealed class Item
    {
        public string title = "";
        public CustomRewardModel model = new();
        public TypeValue price = new();
    }
}

/// <summary>A reward that may be a monster, whose id is then its value.</summary>
public sealed class CustomRewardModel : RewardModel
{
    public bool IsMonster => type == "Monster";
}
