/*
 * Pairs each advertisement spot with its kind, rewarded or interstitial, and a text id;
 * Config.CustomAdPlaces hands the set out.
 */
using static Infrastructure.Ad;

namespace Kel.Model;

/// <summary>The spots in the game at which an advertisement is offered or shown.</summary>
public sealed class AdPlaces
{
    /// <summary>
    /// The id is written out and not derived from the field's name: speedLevelUp has
    /// "level_up_speed" and rewardClaim has "win_reward_claim". Renaming a field therefore leaves
    /// its id as it was. The ids all differ, and a new place needs one of its own to be told apart.
    /// </summary>
    public Place speedLevelUp = new(Type.Rewarded, "level_up_speed");
    public Place powerLevelUp = new(Type.Rewarded, "level_up_power");
    public Place healthLevelUp = new(Type.Rewarded, "level_up_health");
    public Place evolveMonster = new(Type.Rewarded, "evolve_monster");
    public Place reviveMonster = new(Type.Rewarded, "revive_monster");
    public Place rescueMonster = new(Type.Rewarded, "rescue_monster");
    public Place freeCoin = new(Type.Rewarded, "free_coin");
    public Place freeGem = new(Type.Rewarded, "free_gem");
    public Place boxRewarded = new(Type.Rewarded, "box_rewarded");
    public Place boxMoreCoins = new(Type.Rewarded, "box_more_coins");
    public Place rewardClaim = new(Type.Rewarded, "win_reward_claim");
    public Place newCustom = new(Type.Rewarded, "new_custom");

    public Place preBattle = new(Type.Interstitial, "pre_battle");
    public Place postBattle = new(Type.Interstitial, "post_battle");
    public Place preHome = new(Type.Interstitial, "pre_home");
    public Place postHome = new(Type.Interstitial, "post_home");
    public Place timerBased = new(Type.Interstitial, "timer");
    public Place box = new(Type.Interstitial, "box");
    public Place envTrigger = new(Type.Interstitial, "env_trigger");
}
