using System.Collections.Generic;
using Character;
using Infrastructure;

namespace Kel.Model;

/// <summary>Everything that outlives a run; the field names are the keys of the save file.</summary>
public sealed class ProfileModel : Infrastructure.Profile.Database
{
    public ProtectedInt playerId;
    public int cityContentId = 1;

    /// <summary>The avatar's body: 0 male, 1 female.</summary>
    public int characterId;
    public CharacterCustom.CharacterCustomModel playerCustomModel;

    /// <summary>True until the starting eggs have been given.</summary>
    public bool isFirstTime = true;
    public bool isFirstAd = true;
    public bool audioIsMute;
    public string lastUsedMonsterId = "";
    public List<MonsterProfileModel> monsters = [];

    public int homeSession;
    public int exploreSession;
    public int battleSession;
    public int campaignBattleSession;
    public int preBossBattleSession;
    public int bossBattleSession;
    public List<BattleResultModel> battleResults = [];
    public int battle_HealUsage;
    public int battle_MagicAttackUsage;
    public int battle_SpecialAttackUsage;
    public int notRewardedBoxBreakCount;

    /// <summary>The ids of the guarded chests that have been won.</summary>
    public List<int> opennedChestBattles = [];
    public int snapshotNumber;
    public float homeTime;
    public float exploreTime;
    public float battleTime;

    public bool gotCampaignReward = true;

    /// <summary>Progress toward the campaign reward, in per cent.</summary>
    public ProtectedInt campaignRewardUnlocked;
    public ProtectedInt levelsRewardIndex;
    public bool campaignRewardCollected = true;
    public bool isFromWinAdReward;
    public bool ftue_firstMonsterOpenDone;

    /// <summary>A battle prize that was won but not yet paid; the next start pays it.</summary>
    public int unpaidCoins;
    public int unpaidGems;

    /// <summary>Set from a boss win until the next city is loaded; the next start moves on if it was not.</summary>
    public bool cityBossBeaten;

    public int interstitialCount;
    public int rewardedCount;

    /// <summary>Where the monster list was last scrolled to, from 0 to 1.</summary>
    public float verticalScrollNormalizePosition;
}
