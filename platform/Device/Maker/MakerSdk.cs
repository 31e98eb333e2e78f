using System;
using System.Collections.Generic;
using System.Net.NetworkInformation;
using System.Threading.Tasks;

namespace Platform;

/// <summary>Stands in for the maker's native services; nothing that they are given leaves the machine.</summary>
internal sealed class MakerSdk : BridgeObject
{
    public BridgeObject GetAd() => new MakerAds();

    public BridgeObject GetAnalytics() => new MakerAnalytics();

    public BridgeObject GetRemoteConfig() => new MakerRemoteConfig();

    public BridgeObject GetPlayServices() => new Unused();

    public BridgeObject GetRateApp() => new MakerRating();

    public BridgeObject GetSharing() => new MakerSharing();

    public BridgeObject GetPrivacy() => new Unused();

    internal static void Answer(string callback, string argument) => Bridge.SendMessage("Brimlet", callback, argument);

    private sealed class Unused : BridgeObject;
}

internal sealed class MakerAds : BridgeObject
{
    private const float SecondsBetweenLooks = 10;

    private readonly Func<bool> look;

    // The first look is made on a worker, so that the start does not wait for it; the first question waits for it only
    // if it is not back yet. A look that fails leaves the answer as it was, at first offline.
    private readonly Task firstLook;
    private volatile bool isOnline;
    private float nextLook = SecondsBetweenLooks;

    public MakerAds()
        : this(NetworkInterface.GetIsNetworkAvailable) { }

    internal MakerAds(Func<bool> look)
    {
        this.look = look;
        firstLook = Task.Run(Look);
    }

    // Nearly every analytics event asks, and the system answers by going through all its network interfaces.
    public bool IsOnline()
    {
        if (!firstLook.IsCompleted)
            ((IAsyncResult)firstLook).AsyncWaitHandle.WaitOne();
        if (Clock.RealTime >= nextLook)
        {
            nextLook = Clock.RealTime + SecondsBetweenLooks;
            // A body without a result, so that the run needs no generic code compiled in the frame that asks.
            _ = Task.Run(Look);
        }
        return isOnline;
    }

    public bool IsReady(string type) => false;

    public void Show(string type, string placement)
    {
        Log.Info($"[Device] No {type} advertisement to show at {placement}.");

        // A banner does not close by itself, so nobody waits for an answer.
        if (type != "banner")
            MakerSdk.Answer("OnAdClosed", """{"displayed":"false","reward_earned":"false"}""");
    }

    public void Hide(string type) => Log.Info($"[Device] No {type} advertisement to hide.");

    public void ShowAdMobDebugger() => ShowDebugger();

    public void ShowMaxDebugger() => ShowDebugger();

    private static void ShowDebugger() => Log.Info("[Device] The advertisement debugger has no networks to inspect.");

    private void Look() => isOnline = look();
}

internal sealed class MakerRating : BridgeObject
{
    public void Show()
    {
        Log.Info("[Device] The store's rating dialog would open now.");
        MakerSdk.Answer("OnRateAppResult", "true");
    }
}

internal sealed class MakerSharing : BridgeObject
{
    private const int LogLinesKept = 500;

    private readonly Queue<string> recentLog = new();

    public MakerSharing() => Log.Written += Remember;

    public void ShareText(string text) => Device.ShareText("", text);

    public void ShareFile(string path, string text) => Device.ShareText(path, text);

    public void ShareLog()
    {
        string text;
        lock (recentLog)
            text = string.Join('\n', recentLog);
        ShareText(text);
    }

    private void Remember(LogEntry entry)
    {
        lock (recentLog)
        {
            if (recentLog.Count == LogLinesKept)
                recentLog.Dequeue();
            recentLog.Enqueue(entry.Message);
        }
    }
}
