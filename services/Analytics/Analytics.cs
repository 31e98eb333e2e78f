/*
 * Starts the analytics at launch and ties them to loading, logging and the remote configuration.
 * Initialize runs before the first scene and registers two loader steps: BeginFetch starts the
 * configuration fetch, and WaitForRemoteConfig later holds loading back for it. It also forwards
 * log entries to the error reports and starts the currency loop. The remaining methods are thin
 * wrappers that shape events and user properties.
 */
using System;
using System.Threading.Tasks;
using Brimlet;
using Morwen;
using Platform;

namespace Infrastructure;

/// <summary>Sends events, user properties and error reports to the native SDK, and serves the remote configuration.</summary>
public partial class Analytics
{
    private const string logName = "[Analytics]";

    /// <summary>The destinations of an event.</summary>
    [Flags]
    public enum Provider
    {
        /// <summary>
        /// Each destination is one bit, so they combine with |: Default | Yandex is 1 + 4 = 5. A
        /// new one needs the next free power of two.
        /// </summary>
        Default = 1,
        Firebase = 2,
        Yandex = 4,
        Appsflyer = 8,
        Tenjin = 16,
    }

    /// <summary>Supplies further default parameters, as alternating keys and values.</summary>
    public static Func<object?[]?>? OnDefaulParams { get; set; }

    public static void SetUserProperty(string key, string value)
    {
        Log.Info($"{logName} SetUserProperty {key} : {value}");
        Log.Guard(() => Proxy.Analytics.SetUserProperty(key, value));
    }

    public static void RateUs(int rate) =>
        Design.NewEvent(Provider.Default | Provider.Yandex, "rate_us", false, "rate_result", rate);

    [RunAtStartup(StartupMoment.BeforeScene)]
    private static void Initialize()
    {
        Log.Info(logName + " Initialized");
        Loader.AddPreloadAction(10, BeginFetch);
        Loader.AddPostloadAction(80, WaitForRemoteConfig);
        Log.Written += entry => ApplicationLog(entry.Message, entry.StackTrace, entry.Kind);
        Resources.CheckAndSend().Forget();
    }

    /// <summary>
    /// The fetch is started but not awaited, so it runs on while the loader goes through its other
    /// steps.
    /// </summary>
    private static async Task BeginFetch()
    {
        WaitAndFetchRemoteConfig(0).Forget();
        await TaskEx.Yield(1);
    }

    private static async Task WaitForRemoteConfig()
    {
        SetUserProperty("market", "google");
        SetUserProperty("app_type", "standard");
        Log.Info(logName + " Wait for remote config...");
        var watch = Morwen.Utils.StopWatch.Create(0);
        // Waiting ends when the state leaves Fetching or the stopwatch reaches 3, so a slow
        // network cannot block loading. Code that runs afterwards may still find the fetch
        // unfinished.
        while (remoteConfigState == RemoteConfig.State.Fetching && watch.Timer < 3)
            await TaskEx.Yield(1);
    }

    /// <summary>Events about advertisements.</summary>
    public static class Ad
    {
        /// <summary>Events about cross-promotion videos.</summary>
        public static class Cross
        {
            public static void Show(string name, Provider providers) => Send("ad_cross_show", name, providers);

            public static void Clicked(string name, Provider providers) => Send("ad_cross_click", name, providers);

            /// <summary>
            /// Removes spaces and lowers the case independently of the device's language, so "Super
            /// Cat 2" is sent as "supercat2".
            /// </summary>
            private static void Send(string eventName, string name, Provider providers) =>
                Design.NewEvent(providers, eventName, true, "id", name.Replace(" ", "").ToLowerInvariant());
        }
    }
}
