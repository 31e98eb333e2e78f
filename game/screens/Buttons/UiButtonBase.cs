/*
 * Turns clicks on a button into an enabled or a disabled action, depending on interactable.
 * Subclasses supply the two actions, and helpers such as the cooldown and the disabled message
 * subscribe to the events raised after them. Each occasion is raised through both a public
 * EventList and a C# event.
 */
using System;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>A HUD button that stays clickable while disabled, so that it can say why nothing happens.</summary>
public abstract class UiButtonBase : Component
{
    public bool interactable = true;
    public Button mainButton = null!;
    public EventList _OnSetup = new();
    public EventList _OnShow = new();
    public EventList _OnHide = new();
    public EventList _OnClick = new();
    public EventList _OnClickEnabled = new();
    public EventList _OnClickDisabled = new();

    public event Action? OnSetup;
    public event Action? OnShow;
    public event Action? OnHide;
    public event Action? OnClick;
    public event Action? OnClickEnabled;
    public event Action? OnClickDisabled;

    public Button MainButton => mainButton;

    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    protected override void OnCreate() => mainButton.Clicked.AddListener(MainButtonOnClick);

    public virtual void Setup() => _OnSetup.RaiseAfter(OnSetup);

    /// <summary>
    /// Clears only the C# events; listeners in the EventList fields stay. UiBattleButton calls this
    /// before subscribing again, so a second battle does not run the first one's handlers.
    /// </summary>
    public virtual void ResetEvents() => OnSetup = OnShow = OnHide = OnClick = OnClickEnabled = OnClickDisabled = null;

    protected abstract void MainButtonOnClickEnabled();

    protected abstract void MainButtonOnClickDisabled();

    public virtual void Show()
    {
        this.Reveal();
        _OnShow.RaiseAfter(OnShow);
    }

    public virtual void Hide()
    {
        UiShowHide.HideAll(Transform);
        _OnHide.RaiseAfter(OnHide);
    }

    /// <summary>
    /// Goes through the button's own click event, so it has the same effect as a tap.
    /// </summary>
    public void MainButtonClick() => mainButton.Clicked.Invoke();

    public void MainButtonOnClick()
    {
        _OnClick.RaiseAfter(OnClick);
        // Read after OnClick has been raised, so a handler there can still change which branch
        // runs.
        if (interactable)
        {
            MainButtonOnClickEnabled();
            _OnClickEnabled.RaiseAfter(OnClickEnabled);
        }
        else
        {
            MainButtonOnClickDisabled();
            _OnClickDisabled.RaiseAfter(OnClickDisabled);
        }
    }
}
