/*
 * Keeps the authored advertisement settings and offers them next to the values in force. The
 * properties ending in _Default return the authored fields, and their namesakes without it ask
 * AnalyticsManager. The start gap and the internet popup settings go to RemoteConfig with a key
 * and the authored field.
 */
using Platform;
using Zorhaven;
using static Infrastructure.Analytics;

namespace Kel.Model;

/// <summary>The advertisement switches and intervals; the remote configuration overrides most of them.</summary>
public sealed class AdConfig
{
    /// <summary>
    /// This default is a public field, so it needs no property like those of the private ones
    /// below.
    /// </summary>
    public bool interstitialEnable_Default = true;

    [Authored]
    private bool interstitialEnable_triggers = true;

    [Authored]
    private bool interstitialEnable_timeBased = true;

    [Authored]
    private float interstitialInterval_min = 30;

    [Authored]
    private float interstitialStartGap = 60;

    [Authored]
    private float interstitialInterval_timeBased = 40;

    [Authored]
    private bool rewardedEnable = true;

    [Authored]
    private bool internetPopupEnable = true;

    [Authored]
    private float internetPopupInterval = 5;

    public bool InterstitialEnable_Triggers_Default => interstitialEnable_triggers;
    public bool InterstitialEnable_TimeBased_Default => interstitialEnable_timeBased;
    public float InterstitialMinInterval_Default => interstitialInterval_min;
    public float InterstitialInterval_TimeBased_Default => interstitialInterval_timeBased;

    public bool InterstitialEnable => AnalyticsManager.InterstitialEnable;
    public bool InterstitialEnable_Triggers => AnalyticsManager.InterstitialEnable_Triggers;
    public bool InterstitialEnable_TimeBased => AnalyticsManager.InterstitialEnable_TimeBased;
    public float InterstitialMinInterval => AnalyticsManager.InterstitialMinInterval;
    public float InterstitialInterval_TimeBased => AnalyticsManager.InterstitialMinInterval_TimeBased;

    public float InterstitialStartGap => RemoteConfig.Get("interstitial_start_gap", interstitialStartGap);
    /// <summary>
    /// The switch travels as a number: true is passed as 1 and false as 0, and a result above 0
    /// means on.
    /// </summary>
    public bool InternetPopupEnable => RemoteConfig.Get("internet_popup_enable", internetPopupEnable ? 1 : 0) > 0;
    public float InternetPopupInterval => RemoteConfig.Get("internet_popup_interval", internetPopupInterval);

    /// <summary>
    /// This switch asks neither AnalyticsManager nor RemoteConfig; a value set here replaces the
    /// authored one in this object.
    /// </summary>
    public bool RewardedEnable
    {
        get => rewardedEnable;
        set => rewardedEnable = value;
    }
}
