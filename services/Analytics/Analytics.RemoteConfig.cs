/*
 * Fetches the remote configuration through the native proxy, retries on failure, and answers
 * lookups by key. WaitAndFetchRemoteConfig installs the callbacks and starts a fetch; success
 * marks the state Received and reports the test variant, while failure schedules another try until
 * the limit turns the state to Failed. The number lookups go through the text one, which asks the
 * proxy each time and does not wait for a fetch, so answers can differ between calls.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Threading.Tasks;
using Brimlet;
using Morwen;
using Platform;

namespace Infrastructure;

public partial class Analytics
{
    /// <summary>
    /// The first fetch counts as a try, so the tenth failure is final.
    /// </summary>
    private const int MaxRemoteConfigTries = 10;

    private static int remoteConfigTries;
    private static RemoteConfig.State remoteConfigState;

    private static async Task WaitAndFetchRemoteConfig(float delaySeconds)
    {
        await TaskEx.DelayInSeconds(delaySeconds);
        remoteConfigTries++;
        // Both handlers are in place before the fetch, so an immediate answer is not lost. They
        // are assigned rather than added, so retries do not stack them.
        Proxy.Events.OnRemoteConfigFetched = OnRemoteConfigReceived;
        Proxy.Events.OnRemoteConfigFailed = OnRemoteConfigFailed;
        Log.Info(logName + " FetchRemoteConfig...");
        Proxy.RemoteConfig.FetchRemoteConfig();
    }

    private static void OnRemoteConfigReceived(string json)
    {
        remoteConfigState = RemoteConfig.State.Received;
        Log.Info(logName + " Remote config received :\n" + Log.Excerpt(json));

        var name = RemoteConfig.Get("ab_test_name", "");
        var variant = RemoteConfig.Get("ab_test_variant", "");
        // The pattern rejects null as well as empty text. A test "shop" with variant "b" sets the
        // property "shop_variant" to "b".
        if (name is { Length: > 0 } && variant is { Length: > 0 })
            Proxy.Analytics.SetUserProperty(name + "_variant", variant);
    }

    private static void OnRemoteConfigFailed()
    {
        Log.Info(logName + " Failed to fetch remote config!");
        // The retry is not awaited, so this callback returns at once, and the state is left
        // unchanged until a try succeeds or the last one fails.
        if (remoteConfigTries < MaxRemoteConfigTries)
            WaitAndFetchRemoteConfig(1).Forget();
        else
            remoteConfigState = RemoteConfig.State.Failed;
    }

    /// <summary>Values that can be changed from afar; each falls back to the caller's default.</summary>
    public static class RemoteConfig
    {
        public enum State
        {
            /// <summary>
            /// Must stay first: as the zero value it is the state that the static field starts
            /// with.
            /// </summary>
            Fetching,
            Failed,
            Received,
        }

        // What each key answered when it was last logged; some are read every few seconds.
        private static readonly Dictionary<string, string?> answers = [];

        public static State Status => remoteConfigState;

        /// <summary>Null when the native SDK is missing.</summary>
        public static string? Get(string key, string defaultValue)
        {
            try
            {
                var answer = Proxy.RemoteConfig.GetRemoteConfigValue(key, defaultValue);
                bool isNews;
                // Comparing and storing under one lock keeps two threads from both taking the same
                // answer for news, and protects the dictionary from concurrent writes.
                lock (answers)
                {
                    // A key's first answer is news even when null; the null is stored, so repeats
                    // of it stay quiet.
                    isNews = !answers.TryGetValue(key, out var last) || last != answer;
                    answers[key] = answer;
                }
                if (isNews)
                    Log.Info(
                        $"{logName} GetRemoteConfigValue {key} : {defaultValue} -> {Log.Excerpt(answer ?? "none")}"
                    );
                return answer;
            }
            catch (Exception exception)
            {
                // An exception yields the default, whereas a null answer is passed on to the
                // caller.
                Log.Exception(exception);
                return defaultValue;
            }
        }

        /// <summary>
        /// The default goes to the proxy as text and again to the parser, for an answer that is not
        /// a number.
        /// </summary>
        public static int Get(string key, int defaultValue) =>
            Get(key, defaultValue.ToString(CultureInfo.InvariantCulture)).ToInt(defaultValue);

        /// <summary>
        /// The invariant culture writes 0.5 with a point, even where the system's culture uses a
        /// comma.
        /// </summary>
        public static float Get(string key, float defaultValue) =>
            Get(key, defaultValue.ToString(CultureInfo.InvariantCulture)).ToFloat(defaultValue);
    }
}
