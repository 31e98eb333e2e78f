using System;
using Morwen.Localization;
using Platform;

namespace Morwen;

/// <summary>A message with up to two buttons, which tells a callback whether OK was chosen.</summary>
public class Popup_Confirm : GameState
{
    public LocalText descLabel = null!;
    public Button okButton = null!;
    public Button cancelButton = null!;

    /// <summary>Its children are the decorations to choose from.</summary>
    public Transform? decoration;

    private Action<bool>? callbackFunc;

    /// <summary>Sets up the buttons; one without a caption is hidden.</summary>
    public Popup_Confirm Setup(string? okTitle, string? cancelTitle, Action<bool>? callback)
    {
        callbackFunc = callback;
        SetupButton(okButton, okTitle, isok: true);
        SetupButton(cancelButton, cancelTitle, isok: false);
        return this;
    }

    public Popup_Confirm Setup(string desc, string? okTitle, string? cancelTitle, Action<bool>? callback) =>
        Setup(okTitle, cancelTitle, callback).SetText(desc);

    public Popup_Confirm Setup(string desc, bool displayOkButton, bool displayCancelButton, Action<bool>? callback) =>
        Setup(desc, displayOkButton ? "OK" : null, displayCancelButton ? "Cancel" : null, callback);

    public Popup_Confirm SetupByKey(string stringKey, string? okTitle, string? cancelTitle, Action<bool>? callback) =>
        Setup(LocalKit.Get(stringKey), okTitle, cancelTitle, callback);

    public Popup_Confirm SetupByKey(
        string stringKey,
        bool displayOkButton,
        bool displayCancelButton,
        Action<bool>? callback
    ) => Setup(LocalKit.Get(stringKey), displayOkButton, displayCancelButton, callback);

    /// <summary>Shows the message as a composite format over the arguments, even when there are none.</summary>
    public Popup_Confirm SetText(string desc, params object?[]? args)
    {
        descLabel.SetText(args is null ? desc : LocalText.Format(desc, args));
        return this;
    }

    public Popup_Confirm SetTextByKey(string key, params object?[]? args) => SetText(LocalKit.Get(key), args);

    public Popup_Confirm SetDecoration(int index)
    {
        decoration?.SetActiveChild(index);
        return this;
    }

    /// <summary>Closes before calling back, so that the callback can open the next popup.</summary>
    public void Close(bool isok)
    {
        base.Back();
        callbackFunc?.Invoke(isok);
    }

    public override void Back() => Close(false);

    protected override void OnStart() => UiShowHide.ShowAll(Transform);

    private void SetupButton(Button button, string? caption, bool isok)
    {
        button.Clicked.AddListener(() => Close(isok));
        button.SceneObject.SetActive(caption.HasContent());
        if (caption.HasContent())
            button.SetText(caption);
    }
}
