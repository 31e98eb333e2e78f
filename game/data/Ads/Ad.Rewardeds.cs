/*
 * Requests rewarded videos: the named entry points each pass their place to CustomShowRewarded,
 * which turns the SDK listener's two callbacks into one yes-or-no answer. The shared
 * IsInShowAdRequest flag is held from the request until that answer; meanwhile interstitials are
 * refused and both of AdManager's timers stand still.
 */
using System;
using Platform;
using Zorhaven;

namespace Kel;

public partial class Ad
{
    /// <summary>Videos the player chooses to watch; each callback learns whether the reward was earned.</summary>
    public static class Rewardeds
    {
        public static void Revive(Action<bool>? callback) =>
            CustomShowRewarded(Config.CustomAdPlaces.reviveMonster, callback);

        public static void ClaimReward(Action<bool>? callback) =>
            CustomShowRewarded(Config.CustomAdPlaces.rewardClaim, callback);

        public static void BoxMoreCoins(Action<bool>? callback) =>
            CustomShowRewarded(Config.CustomAdPlaces.boxMoreCoins, callback);

        public static void Box(Action<bool>? callback) =>
            CustomShowRewarded(Config.CustomAdPlaces.boxRewarded, callback);

        public static void Rescue(Action<bool>? callback) =>
            CustomShowRewarded(Config.CustomAdPlaces.rescueMonster, callback);

        public static void FreeCoinWithAd(Action<bool>? callback) =>
            CustomShowRewarded(Config.CustomAdPlaces.freeCoin, callback);

        public static void FreeGemWithAd(Action<bool>? callback) =>
            CustomShowRewarded(Config.CustomAdPlaces.freeGem, callback);

        public static void CustomSkin(Action<bool>? callback) =>
            CustomShowRewarded(Config.CustomAdPlaces.newCustom, callback);

        public static void CustomShowRewarded(Place adPlace, Action<bool>? callback)
        {
            if (!Config.AdConfig.RewardedEnable)
            {
                // With rewarded videos switched off, the reward is granted at once, and neither
                // the flag nor the interstitial gap is touched.
                callback?.Invoke(true);
                return;
            }

            AdManager.IsInShowAdRequest = true;
            PublisherSdk.Instance.RewardedVideoAd(new AdsListener(() => Answer(false), () => Answer(true)));

            void Answer(bool rewarded)
            {
                // Released before the callback runs, so that code started by the callback no
                // longer finds a request in progress.
                AdManager.IsInShowAdRequest = false;
                // Only an earned reward restarts the wait for the next interstitial; after a false
                // answer the time already counted still stands.
                if (rewarded)
                    RestartGap();
                callback?.Invoke(rewarded);
            }
        }
    }
}
