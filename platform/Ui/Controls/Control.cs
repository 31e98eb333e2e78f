namespace Platform;

/// <summary>What the pointer is doing to a control.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>The tint of a control in each of its states.</summary>
public record struct ControlColors(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static readonly ControlColors Default = new(
        Color.White,
        Color.White,
        new Color(0.96f, 0.93f, 0.95f, 1),
        new Color(0.8f, 0.8f, 0.84f, 0.8f)
    );
}

/// <summary>A UI element that reacts to the pointer and can be disabled.</summary>
public abstract class Control : Component, IHoverListener, IPressListener, IReleaseListener
{
    private bool isHovered;
    private bool isPressed;

    public bool Interactable { get; set; } = true;
    public ControlColors Colors { get; set; } = ControlColors.Default;

    /// <summary>The branch that takes the state's tint; the control's whole object when none is set.</summary>
    public UiRect? Face { get; set; }

    /// <summary>Whether the control is running and neither it nor a canvas group above it is switched off.</summary>
    public bool CanInteract
    {
        get
        {
            for (Transform? node = Transform; node != null; node = node.Parent)
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return Interactable && IsRunning;
        }
    }

    public ControlState State =>
        !CanInteract ? ControlState.Disabled
        : isPressed && isHovered ? ControlState.Pressed
        : isHovered ? ControlState.Hovered
        : ControlState.Normal;

    internal Color Tint =>
        State switch
        {
            ControlState.Hovered => Colors.Hovered,
            ControlState.Pressed => Colors.Pressed,
            ControlState.Disabled => Colors.Disabled,
            _ => Colors.Normal,
        };

    public void OnHoverStart(PointerEvent pointer) => isHovered = true;

    public void OnHoverEnd(PointerEvent pointer) => isHovered = false;

    public virtual void OnPress(PointerEvent pointer) => isPressed = isHovered = true;

    public virtual void OnRelease(PointerEvent pointer) => isPressed = false;

    protected override void OnDisable() => isHovered = isPressed = false;
}
