/*
 * Runs an interstitial by the clock from request to close. The event-driven entry points go
 * through Trigger, which also needs the trigger switch, while TimeBased goes straight to
 * CustomShowInterstitial. That method claims the shared IsInShowAdRequest flag, shows the overlay
 * and schedules both the SDK call and InterstitialCallBack, which releases the flag and restarts
 * the gap.
 */
using System;
using Halcen;
using Platform;
using Zorhaven;

namespace Kel;

public partial class Ad
{
    /// <summary>Full-screen advertisements between moments of play, announced by the break-time overlay.</summary>
    public static class Interstitials
    {
        private const float ShowDelay = 1.1f;
        private const float SequenceDuration = 2f;

        public static void PostHome() => Trigger(Config.CustomAdPlaces.postHome);

        public static void Box() => Trigger(Config.CustomAdPlaces.box);

        public static void EnvTrigger() => Trigger(Config.CustomAdPlaces.envTrigger);

        public static bool TimeBased() =>
            CustomShowInterstitial(Config.CustomAdPlaces.timerBased, InterstitialCallBack);

        /// <summary>The SDK gives no answer, so the sequence ends by the clock and never calls the callback.</summary>
        public static bool CustomShowInterstitial(Place adPlace, Action? callback)
        {
            if (!CanShowInterstitial)
                return false;

            PlayInfo.player.controller.StopMove();
            AdManager.IsInShowAdRequest = true;
            Profile.InterstitialCount++;
            UiBreakTime.Show();
            // The SDK is asked 1.1 seconds after the overlay appears, which leaves 0.9 of the 2
            // seconds before the sequence closes.
            MonoDelayCall.DelayCall(ShowDelay, static () => PublisherSdk.Instance.InterstitialAd());
            MonoDelayCall.DelayCall(SequenceDuration, InterstitialCallBack);
            return true;
        }

        public static void InterstitialCallBack()
        {
            UiBreakTime.Hide();
            // If the flag has already been released, only the overlay is hidden; the gap and the
            // player's movement are left alone.
            if (!AdManager.IsInShowAdRequest)
                return;

            AdManager.IsInShowAdRequest = false;
            RestartGap();
            PlayInfo.player.controller.StopMove();
        }

        private static void Trigger(Place place)
        {
            if (Config.AdConfig.InterstitialEnable_Triggers)
                CustomShowInterstitial(place, InterstitialCallBack);
        }
    }
}
