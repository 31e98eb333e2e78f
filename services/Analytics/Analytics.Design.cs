/*
 * Turns event names and parameters into JSON events and hands them to the native analytics proxy.
 * The public NewEvent gathers the caller's pairs, and the defaults if asked, in Jsoner's shared
 * list, then takes them out as one object for the internal overload, which sends and logs it.
 * Whatever gathers through Jsoner belongs on the main thread; Crash.Report brings finished JSON
 * and enters at the internal overload instead.
 */
using System;
using System.Collections.Generic;
using Brimlet;
using Platform;

namespace Infrastructure;

public partial class Analytics
{
    /// <summary>Sends named events whose parameters are given as alternating keys and values.</summary>
    public static class Design
    {
        private static readonly DateTime startTime;
        private static readonly List<string> uniques = new(64);

        // An explicit constructor, so that the time is taken exactly at the first use.
        static Design() => startTime = Clock.Now;

        public static void NewEvent(Provider providers, string eventName, bool appendDefaults, params object?[]? args)
        {
            // The caller's pairs come before the defaults, and keys are not checked for
            // duplicates.
            Jsoner.AddParams(args);
            if (appendDefaults)
                AppendDefaults();
            NewEvent(eventName, Jsoner.GetJsonAndClear(), providers);
        }

        /// <summary>Sends an event only the first time that its name comes up in a run.</summary>
        public static void NewUniqueEvent(
            Provider providers,
            string eventName,
            bool appendDefaults,
            params object?[]? args
        )
        {
            if (uniques.Contains(eventName))
                return;
            // Recorded before sending, so an event that fails is not tried again. Only the name
            // counts: a second call with other arguments sends nothing.
            uniques.Add(eventName);
            NewEvent(providers, eventName, appendDefaults, args);
        }

        /// <summary>
        /// Sends the defaults without an event. It empties the same list as NewEvent, so it must
        /// not run while another event's parameters are being gathered.
        /// </summary>
        public static void UpdateDefaultParams() =>
            Log.Guard(() =>
            {
                AppendDefaults();
                Proxy.Analytics.UpdateDefaultParams(Jsoner.GetJsonAndClear());
            });

        /// <summary>Touches no shared state, because error reports come through here from any thread.</summary>
        internal static void NewEvent(string eventName, string jsonParams, Provider providers)
        {
            // Failures end here in the log, so a broken provider does not interrupt the caller.
            try
            {
                var names = ProviderNames(providers);
                Proxy.Analytics.LogEvent(names, eventName, jsonParams);
                Log.Info($"{logName} LogEvent {names} {eventName} {jsonParams}");
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        private static string ProviderNames(Provider providers)
        {
            var builder = new List<string>();
            // Default and Firebase share one name, and the joint test adds it only once: Firebase
            // with Tenjin gives "firebase,tenjin".
            if ((providers & (Provider.Default | Provider.Firebase)) != 0)
                builder.Add("firebase");
            if (providers.HasFlag(Provider.Yandex))
                builder.Add("yandex");
            if (providers.HasFlag(Provider.Appsflyer))
                builder.Add("appsflyer");
            if (providers.HasFlag(Provider.Tenjin))
                builder.Add("tenjin");
            return string.Join(',', builder);
        }

        private static void AppendDefaults()
        {
            // With no handler the argument is null and AddParams adds nothing; an odd number of
            // items is logged and dropped whole.
            Log.Guard(static () => Jsoner.AddParams(OnDefaulParams?.Invoke()));
            Jsoner.Add("session_number", Profile.Sessions);
            // Whole seconds since this class was first used, with the fraction cut off: 12.9 is
            // sent as 12.
            Jsoner.Add("session_time", (int)(Clock.Now - startTime).TotalSeconds);
            Jsoner.Add("internet", Proxy.Ad.IsOnline() ? "Online" : "Offline");
        }
    }
}
