/*
 * Exposes the fields of the saved record as static properties, so game code need not handle the
 * Data object itself. Values are read from Data at each access and setters write straight back to
 * it, with no copy kept here. Except for the clamped reward percentage, setters store what they
 * are given, so callers must keep values in range and related values in step.
 */
using System;
using System.Collections.Generic;
using Character;
using Kel.Model;

namespace Kel;

public partial class Profile
{
    /// <summary>
    /// Has no setter: monsters are added, removed and changed in the record's own list, and the
    /// tutorial conditions and the reward search see this at their next read.
    /// </summary>
    public static List<MonsterProfileModel> Monsters => Data.monsters;
    /// <summary>
    /// The number of entries decides which battle tutorial applies, 0 for the first and 1 for the
    /// second, so trimming this list would bring a tutorial back.
    /// </summary>
    public static List<BattleResultModel> BattleResults => Data.battleResults;

    public static int PlayerId
    {
        get => Data.playerId;
        set => Data.playerId = value;
    }

    public static int CityContentId
    {
        get => Data.cityContentId;
        set => Data.cityContentId = value;
    }

    public static int CharacterId
    {
        get => Data.characterId;
        set => Data.characterId = value;
    }

    public static CharacterCustom.CharacterCustomModel PlayerCustomModel
    {
        get => Data.playerCustomModel;
        set => Data.playerCustomModel = value;
    }

    public static bool IsFirstTime
    {
        get => Data.isFirstTime;
        set => Data.isFirstTime = value;
    }

    public static bool IsFirstAd
    {
        get => Data.isFirstAd;
        set => Data.isFirstAd = value;
    }

    public static bool AudioIsMute
    {
        get => Data.audioIsMute;
        set => Data.audioIsMute = value;
    }

    public static string LastUsedMonsterId
    {
        get => Data.lastUsedMonsterId;
        set => Data.lastUsedMonsterId = value;
    }

    public static int HomeSession
    {
        get => Data.homeSession;
        set => Data.homeSession = value;
    }

    public static int ExploreSession
    {
        get => Data.exploreSession;
        set => Data.exploreSession = value;
    }

    /// <summary>
    /// Separate from the campaign, pre-boss and boss counters below. Setting one leaves the others
    /// unchanged, so a caller that counts a battle must update each that applies.
    /// </summary>
    public static int BattleSession
    {
        get => Data.battleSession;
        set => Data.battleSession = value;
    }

    public static int CampaignBattleSession
    {
        get => Data.campaignBattleSession;
        set => Data.campaignBattleSession = value;
    }

    public static int PreBossBattleSession
    {
        get => Data.preBossBattleSession;
        set => Data.preBossBattleSession = value;
    }

    public static int BossBattleSession
    {
        get => Data.bossBattleSession;
        set => Data.bossBattleSession = value;
    }

    /// <summary>
    /// This and the two attack usages belong to the saved record, whereas the similar counters in
    /// BattleInfo live in memory only.
    /// </summary>
    public static int Battle_HealUsage
    {
        get => Data.battle_HealUsage;
        set => Data.battle_HealUsage = value;
    }

    public static int Battle_MagicAttackUsage
    {
        get => Data.battle_MagicAttackUsage;
        set => Data.battle_MagicAttackUsage = value;
    }

    public static int Battle_SpecialAttackUsage
    {
        get => Data.battle_SpecialAttackUsage;
        set => Data.battle_SpecialAttackUsage = value;
    }

    public static int NotRewardedBoxBreakCount
    {
        get => Data.notRewardedBoxBreakCount;
        set => Data.notRewardedBoxBreakCount = value;
    }

    /// <summary>
    /// The setter swaps the whole list, after which a caller still holding the earlier one no
    /// longer edits the record.
    /// </summary>
    public static List<int> OpennedChestBattles
    {
        get => Data.opennedChestBattles;
        set => Data.opennedChestBattles = value;
    }

    public static int SnapshotNumber
    {
        get => Data.snapshotNumber;
        set => Data.snapshotNumber = value;
    }

    public static float HomeTime
    {
        get => Data.homeTime;
        set => Data.homeTime = value;
    }

    public static float ExploreTime
    {
        get => Data.exploreTime;
        set => Data.exploreTime = value;
    }

    public static float BattleTime
    {
        get => Data.battleTime;
        set => Data.battleTime = value;
    }

    public static bool GotCampaignReward
    {
        get => Data.gotCampaignReward;
        set => Data.gotCampaignReward = value;
    }

    public static int CampaignRewardUnlockedPercent
    {
        get => Data.campaignRewardUnlocked;
        // Keeps the percentage within 0 to 100 on writing: 130 is stored as 100 and -5 as 0.
        // Reading returns the stored number as it is.
        set => Data.campaignRewardUnlocked = Math.Clamp(value, 0, 100);
    }

    /// <summary>
    /// Index into the campaign reward list, moved on by Rewards.PeekMonsterReward past monster
    /// types already owned. It may equal the list's length once no reward is left, so test it
    /// before indexing. It also selects the wins needed, where 3 and above share the last step.
    /// </summary>
    public static int LevelsRewardIndex
    {
        get => Data.levelsRewardIndex;
        set => Data.levelsRewardIndex = value;
    }

    public static bool CampaignRewardCollected
    {
        get => Data.campaignRewardCollected;
        set => Data.campaignRewardCollected = value;
    }

    public static bool IsFromWinAdReward
    {
        get => Data.isFromWinAdReward;
        set => Data.isFromWinAdReward = value;
    }

    public static bool FTUE_FirstMonsterOpenDone
    {
        get => Data.ftue_firstMonsterOpenDone;
        set => Data.ftue_firstMonsterOpenDone = value;
    }

    public static int InterstitialCount
    {
        get => Data.interstitialCount;
        set => Data.interstitialCount = value;
    }

    public static int RewardedCount
    {
        get => Data.rewardedCount;
        set => Data.rewardedCount = value;
    }

    /// <summary>
    /// Stored without clamping, so the caller must supply a position already normalised.
    /// </summary>
    public static float VerticalScrollNormalizePosition
    {
        get => Data.verticalScrollNormalizePosition;
        set => Data.verticalScrollNormalizePosition = value;
    }
}
