using Platform;
using Zorhaven;

/// <summary>Shows a message when the button beside it is tapped while disabled.</summary>
public class UiButtonDisableMessage : Component
{
    public UiMessagePanel uiMessagePanel = null!;

    private UiButtonBase buttonBase = null!;

    public string Message
    {
        get => uiMessagePanel.Message;
        set => uiMessagePanel.Message = value;
    }

    protected override void OnCreate() => Setup();

    /// <summary>Listens to the button once, however often it is called.</summary>
    public void Setup()
    {
        buttonBase = Require<UiButtonBase>();
        buttonBase.OnClickDisabled -= uiMessagePanel.Show;
        buttonBase.OnClickDisabled += uiMessagePanel.Show;
    }
}
