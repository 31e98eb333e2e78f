/*
 * Answers calls that BridgeObject looks up by name, ignoring case, on objects handed out by
 * Bridge, so renaming a public member or changing its parameters breaks callers without a compile
 * error.
 */
using System;

namespace Platform;

internal sealed class AppActivity : BridgeObject
{
    public BridgeObject? GetSystemService(string name) => name == "vibrator" ? Vibrator.Instance : null;

    /// <summary>
    /// The work runs on a separate thread while the main thread is blocked joining it, so it must
    /// not wait for the main thread.
    /// </summary>
    public void RunOnUiThread(Action work) => NativeThread.Post(work);
}

internal sealed class SystemVersion : BridgeObject
{
    public int SDK_INT => 34;
}

internal sealed class AdTestSuite : BridgeObject
{
    public void Launch(BridgeObject activity) =>
        Log.Info("[Device] The advertisement test suite has no networks to test.");

    public void Launch(BridgeObject activity, string appId) => Launch(activity);

    public void LaunchForAdManager(BridgeObject activity) => Launch(activity);

    public void SetUserAgentSuffix(string suffix) =>
        Log.Info($"[Device] The test suite's user agent ends in {suffix}.");
}
