namespace Platform;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IClickListener
{
    public EventList Clicked = new();

    public void OnClick(PointerEvent pointer)
    {
        if (CanInteract)
            Clicked.Invoke();
    }
}
