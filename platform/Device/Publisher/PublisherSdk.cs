using System;

namespace Platform;

/// <summary>The player, as the publisher knows them.</summary>
public sealed record PublisherUser(string Id, string Name, string Token);

/// <summary>Hears how a rewarded video ended; exactly one method is called, on the main thread.</summary>
public interface IAdsListener
{
    /// <summary>The video was closed early, or could not be shown.</summary>
    void onAdsLoaded();

    /// <summary>The video was watched to its end.</summary>
    void onAdsComplete();
}

/// <summary>A listener made of two actions.</summary>
public sealed class AdsListener(Action onAdsLoaded, Action onAdsComplete) : IAdsListener
{
    void IAdsListener.onAdsLoaded() => onAdsLoaded();

    void IAdsListener.onAdsComplete() => onAdsComplete();
}

/// <summary>Stands in for the publisher's services, with house cards in place of advertisements.</summary>
public sealed class PublisherSdk
{
    public const string BannerPath = "Publisher/Banner";
    public const string InterstitialPath = "Publisher/Interstitial";
    public const string RewardedPath = "Publisher/Rewarded";
    public const string NoticePath = "Publisher/Notice";

    private SceneObject? banner;
    private PublisherCard? card;

    private PublisherSdk() { }

    public static PublisherSdk Instance { get; } = new();

    /// <summary>Calls one of the two handlers, off the main thread.</summary>
    public void Initialize(Action<PublisherUser> onSuccess, Action<string> onFailure)
    {
        if (IsAdsEnabled() && Assets.Load<SceneObject>(BannerPath) == null)
            NativeThread.Post(() => onFailure($"Advertisements are on, but {BannerPath} is missing."));
        else
            NativeThread.Post(() => onSuccess(new PublisherUser(Device.UniqueId, "Guest", Token: "")));
    }

    public bool IsAdsEnabled() => DeviceSettings.Current.adsEnabled;

    /// <summary>Shows the banner; like every call but the two that say otherwise, only on the main thread.</summary>
    public void BannerAd()
    {
        if (!MainThread.IsCurrent)
            Log.Error("The banner was asked for off the main thread.");
        else if (!banner.IsAlive())
            Scene.MakeLasting(banner = Scene.Spawn(Assets.Require<SceneObject>(BannerPath)));
    }

    public void InterstitialAd() => Open(InterstitialPath);

    public void RewardedVideoAd(IAdsListener listener)
    {
        if (Open(RewardedPath) is { } video)
            video.Closed += completed => (completed ? listener.onAdsComplete : (Action)listener.onAdsLoaded)();
        else
            MainThread.Post(listener.onAdsLoaded);
    }

    /// <summary>Calls one of the two handlers, on the main thread.</summary>
    public void RequestCustomerService(Action<string> onSuccess, Action onFailure) =>
        MainThread.Post(
            DeviceSettings.Current.customerService is { Length: > 0 } text ? () => onSuccess(text) : onFailure
        );

    public void ShowCustomerService(string title, string message) => Open(NoticePath)?.SetText(title, message);

    public void ShowPrivacyPolicy() =>
        Open(NoticePath)?.SetText("Privacy Policy", DeviceSettings.Current.privacyPolicy);

    /// <summary>False: there is no exit dialog here, so the game asks for itself.</summary>
    public bool ShouldUseSdkExit() => false;

    public void Exit() => App.Quit();

    // One card at a time: a request that finds one open is refused.
    private PublisherCard? Open(string path)
    {
        if (card.IsAlive() && card.IsOpen)
            return null;
        if (Assets.Load<PublisherCard>(path) is not { } template)
        {
            Log.Error($"The template {path} is missing.");
            return null;
        }
        card = Scene.Spawn(template);
        Scene.MakeLasting(card.SceneObject);
        return card;
    }
}
