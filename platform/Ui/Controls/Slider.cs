using System.Numerics;

namespace Platform;

/// <summary>A value from 0 to 1 that is dragged along the control's width.</summary>
public sealed class Slider : Control, IDragListener
{
    public EventList<float> Changed = new();

    /// <summary>Filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value, across its parent's width.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Raises <see cref="Changed"/> when set to a new value.</summary>
    public float Value
    {
        get;
        set
        {
            float clamped = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (field == clamped)
                return;
            field = clamped;
            Show();
            Changed.Invoke(clamped);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CanInteract && Transform is UiRect track)
            Value = (track.ScreenToLocal(pointer.Position, pointer.PressCamera).X - track.Rect.X) / track.Size.X;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private void Show()
    {
        Fill?.FillAmount = Value;
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
