/*
 * Receives the SDK's answers and hands them to the handlers in Events. Each callback wraps its
 * handler in a piece of work and passes it to Receive, which logs the answer at once and queues
 * the work for the main thread. OnFrame runs it there later.
 */
using System;
using System.Runtime.CompilerServices;
using Morwen;
using Platform;

namespace Brimlet;

// The SDK calls these methods by name, on any thread.
public sealed partial class Proxy
{
    public void OnAdClosed(string json) => Receive(json, () => Events.OnAdClosed.SafeInvoke(json));

    public void OnRemoteConfigFetched(string json) =>
        Receive(json, () => Events.OnRemoteConfigFetched.SafeInvoke(json));

    /// <summary>
    /// The reason goes only to the log; the handler learns just that the fetch failed.
    /// </summary>
    public void OnRemoteConfigFetchFailed(string reason) =>
        Receive(reason, () => Events.OnRemoteConfigFailed.SafeInvoke());

    public void OnSignInResult(string result) =>
        Receive(result, () => Events.OnPlayServiceSigninResult.SafeInvoke(result.ToBoolean()));

    public void OnSaveResult(string result) =>
        Receive(result, () => Events.OnPlayServiceSaveResult.SafeInvoke(result.ToBoolean()));

    public void OnLoadResult(string data) => Receive(data, () => Events.OnPlayServiceLoadData.SafeInvoke(data));

    public void OnRateAppResult(string result) =>
        Receive(result, () => Events.OnRateAppResult.SafeInvoke(result.ToBoolean()));

    /// <summary>
    /// The compiler fills in the callback's name, so Receive has to be called directly from the
    /// callback for the log to name the right one.
    /// </summary>
    private static void Receive(string argument, Action work, [CallerMemberName] string callback = "")
    {
        Log.Info($"{logName} {callback} : {Log.Excerpt(argument)}");
        CallInMainThread(work);
    }

    /// <summary>One handler per kind of answer, set by a service right before the call that it expects answered.</summary>
    public static class Events
    {
        /// <summary>
        /// The handler is looked up when the queued work runs, not when the answer arrives, so one
        /// set in between gets the answer. It stays set until another replaces it.
        /// </summary>
        public static Action<string>? OnAdClosed { get; set; }
        public static Action<string>? OnRemoteConfigFetched { get; set; }
        public static Action? OnRemoteConfigFailed { get; set; }
        public static Action<bool>? OnPlayServiceSigninResult { get; set; }
        public static Action<bool>? OnPlayServiceSaveResult { get; set; }
        public static Action<string>? OnPlayServiceLoadData { get; set; }
        public static Action<bool>? OnRateAppResult { get; set; }
    }
}
