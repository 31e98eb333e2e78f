/*
 * Holds the rules that the nested classes share: CanShowInterstitial decides whether an
 * interstitial may start, and RestartGap begins the wait again after one, or after an earned
 * reward. AdManager counts the time and Profile remembers whether the first advertisement is still
 * to come.
 */
using System;
using Morwen;
using Zorhaven;

namespace Kel;

/// <summary>The advertisement policy: the only way screens and world objects ask for an advertisement.</summary>
public partial class Ad : Infrastructure.Ad
{
    public static bool FreezeTimeWhenShowingAd { get; set; } = true;

    public static bool CanShowInterstitial
    {
        get
        {
            var settings = Config.AdConfig;
            if (!settings.InterstitialEnable || Profile.NoAds || AdManager.IsInShowAdRequest || PlayerIsBusy)
                return false;

            // The first advertisement waits for the start gap; RestartGap then clears IsFirstAd,
            // so later ones wait for the minimum interval.
            var gap = Profile.IsFirstAd ? settings.InterstitialStartGap : settings.InterstitialMinInterval;
            if (AdManager.InterstitialTimer_MinInterval < gap)
                return false;

            // Tested last, so that the hook below is reached only when the SDK alone stands in the
            // way.
            if (Sorvane_MyController.AdsEnabled)
                return true;
            Analytics.Send.InterstitialIsNotLoaded();
            return false;
        }
    }

    /// <summary>
    /// Having no current state counts as busy. Names match on a case-sensitive part, so a longer
    /// state name that contains "Battle" blocks too.
    /// </summary>
    private static bool PlayerIsBusy =>
        GameManager.CurrentState is not { } screen
        || NameHas(screen, "Battle")
        || NameHas(screen, "Win")
        || NameHas(screen, "Lose")
        || (GameManager.CurrentPopup is { } popup && NameHas(popup, "Main"));

    private static bool NameHas(GameState state, string word) => state.Name.Contains(word, StringComparison.Ordinal);

    private static void RestartGap()
    {
        AdManager.InterstitialTimer_MinInterval = 0;
        Profile.IsFirstAd = false;
    }
}
