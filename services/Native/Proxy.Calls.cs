/*
 * Wraps the SDK's services in typed static methods, grouped by service. Each method goes through a
 * handle that TakeHandles fills at startup and that stays null if the service could not be
 * reached. With a null handle a command does nothing, and a query gives the fallback written
 * beside it. Results that take time do not come back from these calls but through the callbacks of
 * this class.
 */
using Morwen;
using Platform;

namespace Brimlet;

public sealed partial class Proxy
{
    /// <summary>Calls on the SDK's advertisement service.</summary>
    public static class Ad
    {
        /// <summary>
        /// Without the service the device counts as online, so a missing SDK is not mistaken for a
        /// lost connection.
        /// </summary>
        public static bool IsOnline() => objectAdProvider?.Call<bool>("isOnline") ?? true;

        /// <summary>
        /// Without the service no advertisement is ever ready, so callers do not wait for one that
        /// cannot be shown.
        /// </summary>
        public static bool IsReady(string type) => objectAdProvider?.Call<bool>("isReady", type) ?? false;

        public static void Show(string type, string placement) => objectAdProvider?.Call("show", type, placement);

        public static void Hide(string type) => objectAdProvider?.Call("hide", type);

        [Console("test", "admob", "")]
        public static void TestAdMob() => objectAdProvider?.Call("showAdMobDebugger");

        [Console("test", "applovin", "")]
        public static void TestMax() => objectAdProvider?.Call("showMaxDebugger");
    }

    /// <summary>Calls on the SDK's analytics service.</summary>
    public static class Analytics
    {
        public static void SetUserProperty(string key, string value) =>
            objectAnalytics?.Call("setUserProperty", key, value);

        public static void UpdateDefaultParams(string value) => objectAnalytics?.Call("updateDefaultParams", value);

        public static void LogEvent(string providers, string eventName, string jsonParams) =>
            objectAnalytics?.Call("logEvent", providers, eventName, jsonParams);
    }

    /// <summary>Calls on the SDK's remote-configuration service.</summary>
    public static class RemoteConfig
    {
        public static void FetchRemoteConfig() => objectRemoteConfig?.Call("fetchRemoteConfig");

        /// <summary>
        /// The default is handed to the SDK to apply. With no handle the result is null and not the
        /// default, so the caller has to deal with null.
        /// </summary>
        public static string? GetRemoteConfigValue(string key, string defaultValue) =>
            objectRemoteConfig?.Call<string>("getRemoteConfigValue", key, defaultValue);
    }

    /// <summary>The SDK's play services, of which this edition calls nothing.</summary>
    public static class PlayServices;

    /// <summary>Calls on the SDK's rating and sharing services.</summary>
    public static class Utils
    {
        public static void ShowRateus()
        {
            // Logging the handle shows whether the call below can reach the SDK or will be
            // skipped.
            Log.Info("objectRateApp: " + (objectRateApp?.ToString() ?? "null"));
            objectRateApp?.Call("show");
        }

        public static void ShareText(string text) => objectSharing?.Call("shareText", text);

        public static void ShareFile(string path, string text) => objectSharing?.Call("shareFile", path, text);

        public static void ShareLog() => objectSharing?.Call("shareLog");
    }
}
