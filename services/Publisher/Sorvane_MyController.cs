using Platform;

/// <summary>Starts the publisher's SDK and answers whether it shows advertisements.</summary>
public static class Sorvane_MyController
{
    public static PublisherUser? UserInfoRef { get; private set; }
    public static bool InitializedRef { get; private set; }

    public static bool AdsEnabled => PublisherSdk.Instance.IsAdsEnabled();

    public static void Init() => PublisherSdk.Instance.Initialize(OnStarted, OnFailed);

    // Both handlers run on the SDK's own thread, so the banner is handed to the main one.
    private static void OnStarted(PublisherUser user)
    {
        Log.Info("Sorvane Initialize Succeed");
        UserInfoRef = user;
        InitializedRef = true;
        MainThread.Post(Kel.Ad.Banners.Show);
    }

    private static void OnFailed(string message) => Log.Info("Sorvane Initialize Failed! " + message);
}
