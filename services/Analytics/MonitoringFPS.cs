/*
 * Measures the frame rate over real time and reports it as analytics events. A lasting component
 * adds every frame to two static counters, while the Report routine wakes about once a second to
 * read them. The short window counts critical samples, and the long one gives the average that
 * SubmitFPS sends. The threshold is kept in the preferences and refreshed from the remote
 * configuration after loading.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Threading.Tasks;
using Morwen;
using Platform;

namespace Infrastructure.Mono;

/// <summary>Reports the average frame rate, and how often it fell to the critical threshold.</summary>
public sealed class MonitoringFPS : Component
{
    private const string ThresholdKey = "MonitoringFPS.FpsCriticalThreshold";
    private const int TicksPerSample = 2;
    private const int TicksPerReport = 31;

    /// <summary>
    /// Reading a counter empties it, so the two windows of different length need a counter each.
    /// </summary>
    private static readonly Counter averageFPS = new();
    private static readonly Counter criticalFPS = new();
    private static int criticalFpsCount;

    public static int FpsCriticalThreshold
    {
        get => Preferences.GetInt(ThresholdKey, 30);
        set => Preferences.SetInt(ThresholdKey, value);
    }

    // Unscaled time counts a long frame as a short one, so by it the rate would never read below 10.
    private static float Now => Clock.RealTime;

    /// <summary>
    /// Reading the average restarts its window and the critical count returns to zero, so a call
    /// from elsewhere shortens the running report.
    /// </summary>
    public static void SubmitFPS()
    {
        Send("fps_average", averageFPS.GetFPS(Now));
        if (criticalFpsCount > 0)
            Send("fps_critical", criticalFpsCount);
        criticalFpsCount = 0;
    }

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void OnLoad()
    {
        Scene.CreateLasting<MonitoringFPS>("MonitoringFPS");
        Loader.AddPostloadAction(90, ReadThreshold);
    }

    private static async Task ReadThreshold()
    {
        // The stored threshold is passed as the fallback, so the last known value survives when
        // the configuration has none.
        FpsCriticalThreshold = Analytics.RemoteConfig.Get("fps_critical_threshold", FpsCriticalThreshold);
        await TaskEx.Yield(1);
    }

    private static void Send(string eventName, int value) =>
        Analytics.Design.NewEvent(
            Analytics.Provider.Default,
            eventName,
            true,
            "value",
            value.ToString(CultureInfo.InvariantCulture)
        );

    protected override void OnStart() => StartRoutine(Report());

    protected override void OnFrame()
    {
        averageFPS.frameCount++;
        criticalFPS.frameCount++;
    }

    private static IEnumerator<Wait> Report()
    {
        for (var tick = 1; ; tick++)
        {
            yield return Wait.UnscaledSeconds(1);
            // The tick test must come first, because GetFPS resets the counter even when its
            // result is not used. On tick 62 both tests hold, and the sample is taken before the
            // report so that it is included.
            if (tick % TicksPerSample == 0 && criticalFPS.GetFPS(Now) <= FpsCriticalThreshold)
                criticalFpsCount++;
            if (tick % TicksPerReport == 0)
                SubmitFPS();
        }
    }

    /// <summary>Counts the frames since it was last read.</summary>
    public sealed class Counter
    {
        public int frameCount;
        public float lastUpdate;

        /// <summary>
        /// Divides the frames by the time since the last reading, then starts a new window: 60
        /// frames in 2 seconds give 30, which the default threshold of 30 already counts as
        /// critical. Without elapsed time the result is 0, which avoids a division by zero.
        /// </summary>
        public int GetFPS(float unscaledTime)
        {
            var elapsed = unscaledTime - lastUpdate;
            var fps = elapsed > 0 ? Maths.RoundToInt(frameCount / elapsed) : 0;
            frameCount = 0;
            lastUpdate = unscaledTime;
            return fps;
        }
    }
}
