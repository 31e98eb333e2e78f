using Platform;

/// <summary>A button that opens the publisher's privacy policy.</summary>
public sealed class Sorvane_UiPrivacyPolicyButton : Component
{
    public Button mainButton = null!;

    protected override void OnCreate() => mainButton.Clicked.AddListener(PublisherSdk.Instance.ShowPrivacyPolicy);
}
