/*
 * Fetches the remote advertisement settings into static properties and triggers the analytics
 * snapshot, each on its own timer. Startup hooks Setup to the loader's completion event; Setup
 * fetches once straight away and switches OnFrame on, which then repeats both jobs at the
 * intervals from Config. The timers use unscaled time.
 */
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Keeps the remote advertisement switches fresh and takes the periodic analytics snapshot.</summary>
public class AnalyticsManager : Component
{
    private static AnalyticsManager? instance;

    private bool isActive;
    private float dataSnapshotTimer;
    private float remoteConfigTimer;

    public static AnalyticsManager Instance => Singleton.Lasting(ref instance);

    /// <summary>
    /// These starting values hold until the first GetRemoteConfigs, which overwrites all five
    /// properties.
    /// </summary>
    public static bool InterstitialEnable { get; private set; } = true;
    public static bool InterstitialEnable_Triggers { get; private set; } = true;
    public static float InterstitialMinInterval { get; private set; } = 30f;
    public static bool InterstitialEnable_TimeBased { get; private set; } = true;
    public static float InterstitialMinInterval_TimeBased { get; private set; } = 30f;

    [RunAtStartup(StartupMoment.AfterScene)]
    public static void Initialize() => Infrastructure.Loader.OnLoadCompleted += Instance.Setup;

    public void Setup()
    {
        isActive = true;
        GetRemoteConfigs();
    }

    public void GetRemoteConfigs()
    {
        // The defaults come from Config and go along with each key as its fallback.
        var defaults = Config.AdConfig;
        InterstitialEnable = RemoteSwitch("interstitial_enable", defaults.interstitialEnable_Default);
        InterstitialEnable_Triggers = RemoteSwitch(
            "interstitial_enable_trigger",
            defaults.InterstitialEnable_Triggers_Default
        );
        InterstitialMinInterval = Analytics.RemoteConfig.Get(
            "interstitial_interval",
            defaults.InterstitialMinInterval_Default
        );
        InterstitialEnable_TimeBased = RemoteSwitch(
            "interstitial_enable_time_based",
            defaults.InterstitialEnable_TimeBased_Default
        );
        InterstitialMinInterval_TimeBased = Analytics.RemoteConfig.Get(
            "interstitial_interval_time_based",
            defaults.InterstitialInterval_TimeBased_Default
        );
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        if (IsDue(ref dataSnapshotTimer, Config.AnalyticConfig.dataSnapshotInterval))
            Analytics.Send.Snapshot();
        if (IsDue(ref remoteConfigTimer, Config.AnalyticConfig.getFromRemoteConfigInterval))
            GetRemoteConfigs();
    }

    /// <summary>
    /// Switches are read as numbers: the fallback becomes 1 or 0, and a result above 0 means on, so
    /// 2 is on and -1 is off.
    /// </summary>
    private static bool RemoteSwitch(string key, bool fallback) =>
        Analytics.RemoteConfig.Get(key, fallback ? 1 : 0) > 0;

    /// <summary>
    /// Advances the caller's own timer, passed by reference, and answers true on the frame it goes
    /// past the interval. The reset drops the excess: with an interval of 10, a timer that reaches
    /// 10.4 restarts at 0, not 0.4, so real periods run slightly long.
    /// </summary>
    private static bool IsDue(ref float timer, int interval)
    {
        timer += Clock.UnscaledDelta;
        if (timer <= interval)
            return false;
        timer = 0;
        return true;
    }
}
