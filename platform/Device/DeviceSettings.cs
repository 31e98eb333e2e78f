namespace Platform;

/// <summary>What a phone and the publisher's servers would decide, and a desktop has to be told.</summary>
public sealed class DeviceSettings : DataAsset
{
    private static DeviceSettings? current;

    public string storeAddress = "https://store.example";

    /// <summary>Switches the banner and the interstitials on; rewarded offers work either way.</summary>
    public bool adsEnabled;

    /// <summary>How to reach customer service; when empty, the game hides that button.</summary>
    public string customerService = "";

    public string privacyPolicy = "";

    public static DeviceSettings Current => current ??= Assets.Load<DeviceSettings>("Configs/Device") ?? new();
}
