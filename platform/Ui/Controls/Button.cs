namespace Platform;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IClickListener
{
    public EventList Clicked = new();

    /// <summary>Set on a button that pays or rewards: it hears the first click of a double click only.</summary>
    public bool IgnoresDoubleClicks { get; set; }

    public void OnClick(PointerEvent pointer)
    {
        if (CanInteract && (pointer.ClickCount == 1 || !IgnoresDoubleClicks))
            Clicked.Invoke();
    }
}
