using Platform;

namespace Morwen;

/// <summary>Leads the player to the app's page in the store.</summary>
public static class SocialAndSharing
{
    public static void OpenPage() =>
        Device.OpenUrl($"{DeviceSettings.Current.storeAddress}/store/apps/details?id={App.Identifier}");
}
