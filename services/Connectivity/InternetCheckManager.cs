using System;
using System.Collections.Generic;
using Infrastructure;
using Morwen;
using Platform;

namespace InternetCheck;

/// <summary>Probes the network and announces at a steady beat whether the device is online.</summary>
public sealed class InternetCheckManager : Component
{
    private const float ProbePatience = 5;

    private static InternetCheckManager? instance;

    public EventList _OnOnline = new();
    public EventList _OnOffline = new();
    public EventList _OnLoading = new();

    public event Action? OnOnline;
    public event Action? OnOffline;
    public event Action? OnLoading;

    public enum InternetStateType
    {
        Online,
        Offline,
        Loading,
    }

    /// <summary>The state that the next tick announces.</summary>
    public static InternetStateType InternetState { get; set; }

    /// <summary>The result of the newest finished probe.</summary>
    public static bool IsOnline { get; set; } = true;

    public static InternetCheckManager Instance => Singleton.Lasting(ref instance);

    /// <summary>The retry action: announces the loading state, which lasts until the next tick.</summary>
    public static void SetInternetStateToLoading()
    {
        InternetState = InternetStateType.Loading;
        Instance.TriggerEvents();
        SetInternetStateBasedOnIsOnline();
    }

    public static void SetInternetStateBasedOnIsOnline() =>
        InternetState = IsOnline ? InternetStateType.Online : InternetStateType.Offline;

    public void Setup()
    {
        StopAllRoutines();
        StartRoutine(Tick());
        StartRoutine(Probe());
    }

    public void TriggerEvents()
    {
        var (bound, listeners) = InternetState switch
        {
            InternetStateType.Loading => (_OnLoading, OnLoading),
            InternetStateType.Offline => (_OnOffline, OnOffline),
            _ => (_OnOnline, OnOnline),
        };
        bound.Invoke();
        listeners.SafeInvoke();
    }

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void Initialize() => Loader.OnLoadCompleted += Instance.Setup;

    private IEnumerator<Wait> Tick()
    {
        var interval = Kel.Config.InternetConfig.CheckInterval;
        while (true)
        {
            TriggerEvents();
            SetInternetStateBasedOnIsOnline();
            yield return Wait.UnscaledSeconds(interval);
        }
    }

    private static IEnumerator<Wait> Probe()
    {
        var settings = Kel.Config.InternetConfig;
        var offlineInterval = settings.CheckIsOfflineInterval;
        var onlineInterval = settings.CheckIsOnlineInterval;
        IsOnline = true;

        while (settings.InternetCheckEnable)
        {
            // The tick count keeps any cache on the way from answering.
            using (var request = WebRequest.Get($"{settings.ProbeAddress}/generate_204?{Clock.Now.Ticks}"))
            {
                // A network's sign-in page redirects every address to itself, and must not pass for the internet.
                request.FollowsRedirects = false;
                request.Send();
                var sent = Clock.Time;
                while (!request.IsDone && Clock.Time - sent <= ProbePatience)
                    yield return Wait.NextFrame;
                IsOnline = request.IsDone && request.ResponseCode is >= 200 and <= 299;
            }
            yield return Wait.UnscaledSeconds(IsOnline ? onlineInterval : offlineInterval);
        }
    }
}
