using System;
using System.Numerics;

namespace Platform;

/// <summary>Moves a content rectangle inside a viewport by drag, fling and mouse wheel.</summary>
/// <remarks>The content is a child of the viewport, anchored and pivoted at its top left.</remarks>
public sealed class ScrollView : Component, IDragListener, IWheelListener, IPressListener
{
    private const float Friction = 6;
    private const float WheelStep = 90;
    private const float RestSpeed = 4;

    public UiRect Content = null!;
    public UiRect Viewport = null!;

    private Vector2 velocity;
    private Vector2 grab;
    private Vector2 lastPosition;
    private bool isDragged;

    /// <summary>Scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Optional: stretched over the part of its parent that stands for the part in view.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>1 at the top, 0 at the bottom; 1 when everything fits.</summary>
    public float VerticalPosition
    {
        get => 1 - Progress.Y;
        set
        {
            // Callers fill the list and place it in one go, before the frame's layout.
            Layout.Refresh(Content);
            velocity = Vector2.Zero;
            MoveTo(Content.AnchoredPosition with { Y = (1 - value) * Travel.Y });
        }
    }

    private Vector2 Travel => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    private Vector2 Progress =>
        Vector2.Min(Vector2.Abs(Content.AnchoredPosition), Travel) / Vector2.Max(Travel, new Vector2(1e-3f));

    public void OnPress(PointerEvent pointer) => velocity = Vector2.Zero;

    public void OnDragStart(PointerEvent pointer)
    {
        isDragged = true;
        lastPosition = Content.AnchoredPosition;
        grab = lastPosition - Viewport.ScreenToLocal(pointer.PressPosition, pointer.PressCamera);
    }

    public void OnDrag(PointerEvent pointer) =>
        MoveTo(grab + Viewport.ScreenToLocal(pointer.Position, pointer.PressCamera));

    public void OnDragEnd(PointerEvent pointer) => isDragged = false;

    // A fling that coasts for exactly one step, so that the wheel scrolls smoothly.
    public void OnWheel(PointerEvent pointer) =>
        velocity += new Vector2(1, -1) * (pointer.Wheel * WheelStep * Friction);

    protected override void OnDisable() => (isDragged, velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        float delta = Clock.UnscaledDelta;
        if (!isDragged)
        {
            float kept = MathF.Exp(-Friction * delta);
            MoveTo(Content.AnchoredPosition + velocity * ((1 - kept) / Friction));
            velocity = velocity.Length() > RestSpeed ? velocity * kept : Vector2.Zero;
        }
        else if (delta > 0)
            velocity = Vectors.Lerp(velocity, (Content.AnchoredPosition - lastPosition) / delta, delta * 15);
        lastPosition = Content.AnchoredPosition;
        if (Thumb != null)
            PlaceThumb(Thumb);
    }

    private void MoveTo(Vector2 wanted)
    {
        Vector2 position = Horizontal
            ? Content.AnchoredPosition with
            {
                X = Math.Clamp(wanted.X, -Travel.X, 0),
            }
            : Content.AnchoredPosition with
            {
                Y = Math.Clamp(wanted.Y, 0, Travel.Y),
            };
        if (position != Content.AnchoredPosition)
            Content.AnchoredPosition = position;
    }

    private void PlaceThumb(UiRect thumb)
    {
        Vector2 hidden = Travel / Vector2.Max(Content.Size, Vector2.One);
        Vector2 before = hidden * Progress;
        Vector2 after = hidden - before;
        thumb.AnchorMin = Horizontal ? new Vector2(before.X, 0) : new Vector2(0, after.Y);
        thumb.AnchorMax = Horizontal ? new Vector2(1 - after.X, 1) : new Vector2(1, 1 - before.Y);
        thumb.SceneObject.SetActive((Horizontal ? hidden.X : hidden.Y) > 0);
    }
}
