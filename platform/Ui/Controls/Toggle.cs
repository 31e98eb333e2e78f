namespace Platform;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control, IClickListener
{
    public EventList<bool> Changed = new();

    /// <summary>Raises <see cref="Changed"/> when set to a new value.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed.Invoke(value);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (CanInteract)
            IsOn = !IsOn;
    }
}
