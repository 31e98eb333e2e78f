/*
 * Keeps two clocks in unscaled time on one lasting component: one measures the gap that Ad checks,
 * the other decides when to ask for the time-based interstitial. Startup hooks Setup to the
 * loader's completion event, and until it has run OnFrame does nothing. Both clocks stand still
 * while the request flag is set, which Ad's nested classes do through the static property.
 */
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Counts the time since the last advertisement and asks for the time-based interstitial.</summary>
public class AdManager : Component
{
    private const float RetryDelay = 3f;

    private static AdManager? instance;

    private bool isActive;
    private bool isInShowAdRequest;
    private float interstitialTimer_minInterval;
    private float interstitialTime_basedTimer;

    public static AdManager Instance => Singleton.Lasting(ref instance);

    public static bool IsActive
    {
        get => Instance.isActive;
        set => Instance.isActive = value;
    }

    public static bool IsInShowAdRequest
    {
        get => Instance.isInShowAdRequest;
        set => Instance.isInShowAdRequest = value;
    }

    public static float InterstitialTimer_MinInterval
    {
        get => Instance.interstitialTimer_minInterval;
        set => Instance.interstitialTimer_minInterval = value;
    }

    public static float InterstitialTimer_TimeBased
    {
        get => Instance.interstitialTime_basedTimer;
        set => Instance.interstitialTime_basedTimer = value;
    }

    [RunAtStartup(StartupMoment.AfterScene)]
    public static void Initialize() => Infrastructure.Loader.OnLoadCompleted += Instance.Setup;

    public void Setup() => isActive = true;

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        if (Config.AdConfig.InterstitialEnable_TimeBased && !isInShowAdRequest)
            AdvanceTimeBased();
        // The flag is read again because AdvanceTimeBased may just have started an advertisement
        // and set it; the gap must not grow during one.
        if (!isInShowAdRequest)
            interstitialTimer_minInterval += Clock.UnscaledDelta;
    }

    private void AdvanceTimeBased()
    {
        var interval = Config.AdConfig.InterstitialInterval_TimeBased;
        interstitialTime_basedTimer += Clock.UnscaledDelta;
        // A refusal sets the timer back by three seconds, not to zero: with an interval of 30 it
        // resumes at 27 and asks again once it passes 30.
        if (interstitialTime_basedTimer > interval)
            interstitialTime_basedTimer = Ad.Interstitials.TimeBased() ? 0 : interval - RetryDelay;
    }
}
