/*
 * Lets the player pick stars, stores the choice in Rateus.Current and opens the store review for
 * three stars or more. The send button stays hidden until SetRate is called, and both closing and
 * sending run the callback given to Setup.
 */
using System;
using System.Collections.Generic;
using Morwen;
using Platform;

/// <summary>Asks for a star rating and sends a pleased player on to the store's review.</summary>
public class Popup_Rateus : GameState
{
    public List<SceneObject> stars = [];
    public Button closeButton = null!;
    public Button sendButton = null!;

    private Action? onCloseFunc;

    protected override void OnStart()
    {
        Rateus.Current = 0;
        UpdateVisual();
        closeButton.Clicked.AddListener(Back);
        sendButton.SceneObject.SetActive(false);
        sendButton.Clicked.AddListener(Send);
    }

    public Popup_Rateus Setup(Action? onClose)
    {
        onCloseFunc = onClose;
        return this;
    }

    public void SetRate(int value)
    {
        Rateus.Current = value;
        sendButton.SceneObject.SetActive(true);
        closeButton.SetText("LATER");
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        for (var i = 0; i < stars.Count; i++)
            stars[i].SetActive(i < Rateus.Current);
    }

    public override void Back()
    {
        base.Back();
        onCloseFunc?.Invoke();
    }

    private void Send()
    {
        Back();
        // The rating is still readable after Back because it lives in Preferences, not in the
        // popup. One or two stars close the popup without the store review.
        if (Rateus.Current > 2)
            Infrastructure.Utils.ShowRateus(static shown => Log.Info("Show RateUs : {0}".Fill(shown)));
    }
}
