using Platform;

/// <summary>A button that shows the publisher's customer-service contact, and hides itself when there is none.</summary>
public sealed class Sorvane_UiCustomerServiceButton : Component
{
    public Button mainButton = null!;
    public string contactInformation = "";

    protected override void OnCreate()
    {
        mainButton.Clicked.AddListener(() => PublisherSdk.Instance.ShowCustomerService("客服信息", contactInformation));
        PublisherSdk.Instance.RequestCustomerService(text => contactInformation = text, Hide);
    }

    private void Hide()
    {
        if (mainButton.IsAlive())
            mainButton.SceneObject.SetActive(false);
    }
}
