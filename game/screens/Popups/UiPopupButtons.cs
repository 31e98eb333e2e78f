using Morwen;
using Platform;

/// <summary>A button that opens one kind of popup, and removes itself when there is no button to listen to.</summary>
public abstract class UiPopupButton<T> : Component
    where T : GameState
{
    public Button? button;

    protected override void OnCreate()
    {
        button ??= Get<Button>();
        if (button is null)
            Destroy();
        else
            button.Clicked.AddListener(Open);
    }

    protected virtual void OnOpened(T popup) { }

    private void Open()
    {
        // A second click can arrive before the first popup has faded in and covers the button.
        if (GameManager.CurrentPopup is not T && GameManager.OpenPopup<T>() is { } popup)
            OnOpened(popup);
    }
}

/// <summary>Opens the pause popup.</summary>
public class UiPauseButton : UiPopupButton<Popup_Pause>
{
    protected override void OnOpened(Popup_Pause popup) => popup.Setup(null);
}

/// <summary>Opens the settings popup.</summary>
public class UiSettingsButton : UiPopupButton<Popup_Settings>;
