using Platform;

namespace InternetCheck;

/// <summary>The retry button of an offline view.</summary>
public sealed class UiInternetCheckButton : Component
{
    public Button mainButton = null!;

    protected override void OnCreate() =>
        mainButton.Clicked.AddListener(InternetCheckManager.SetInternetStateToLoading);
}
