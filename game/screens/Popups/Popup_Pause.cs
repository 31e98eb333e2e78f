using System;
using Kel;
using Morwen;
using Platform;
using Zorhaven;

/// <summary>The pause menu, which leads back to the game or on to the monster tab.</summary>
public class Popup_Pause : GameState
{
    public Button homeButton = null!;
    public Button resumeButton = null!;

    /// <summary>The callback gets true when the player chose the main menu, false on resume.</summary>
    public Popup_Pause Setup(Action<bool>? onClose)
    {
        homeButton.Clicked.AddListener(() =>
        {
            Analytics.Send.ButtonClicked("main", "popup_pause");
            onClose?.Invoke(true);
            UiController.Pages.OpenMonster("popup_pause");
        });
        resumeButton.Clicked.AddListener(() =>
        {
            Analytics.Send.ButtonClicked("resume", "popup_pause");
            base.Back();
            onClose?.Invoke(false);
        });
        return this;
    }

    public override void Back()
    {
        resumeButton.Clicked.Invoke();
        Analytics.Send.ClosePage("popup_pause");
    }
}
