using System.Collections.Generic;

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

    // The first canvas group of each object from here up, nearest first, as of a shape of the tree.
    private readonly List<CanvasGroup> groupsAbove = [];
    private (Transform?, int) groupsShape;

    public bool Interactable { get; set; } = true;

    /// <summary>When the control last came into view or changed what it does, in unscaled seconds.</summary>
    /// <remarks>For a moment after that it takes no click: the click was meant for what was there before.</remarks>
    public float ChangedAt { get; private set; } = float.NegativeInfinity;
    public ControlColors Colors { get; set; } = ControlColors.Default;

    /// <summary>The branch that takes the state's tint; the control's whole object when none is set.</summary>
    public UiRect? Face { get; set; }

    /// <summary>Whether the control is running and neither it nor a canvas group above it is switched off.</summary>
    public bool CanInteract
    {
        get
        {
            var shape = Transform.TreeShape;
            if (shape != groupsShape)
            {
                groupsAbove.Clear();
                for (Transform? node = Transform; node != null; node = node.Parent)
                    if (node.Get<CanvasGroup>() is { } group)
                        groupsAbove.Add(group);
                groupsShape = shape;
            }
            foreach (var group in groupsAbove)
                if (group is { Enabled: true, Interactable: false })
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

    /// <summary>Says that the control now does something else, such as charge another price or currency.</summary>
    public void MarkChanged() => ChangedAt = Clock.UnscaledTime;

    protected override void OnEnable() => MarkChanged();

    protected override void OnDisable() => isHovered = isPressed = false;
}
