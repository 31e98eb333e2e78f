namespace Platform;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control, IClickListener
{
    public EventList<bool> Changed = new();

    [Authored]
    private bool isOn;

    /// <summary>Raises <see cref="Changed"/> when set to a new value.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            Changed.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool value) => isOn = value;

    public void OnClick(PointerEvent pointer)
    {
        if (CanInteract)
            IsOn = !IsOn;
    }
}
