using System;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Turns drags on a UI element into a snapped and bounded position, which its listener applies.</summary>
public class UIDragable : Base, IDragListener
{
    private static bool cancelDrag;

    public Snap snap = new();
    public Bound bound = new();

    private Vector2 offset;

    /// <summary>The stages of a drag.</summary>
    public enum State
    {
        StartDrag,
        Dragging,
        EndDrag,
    }

    /// <summary>The element being dragged.</summary>
    public static UIDragable? current { get; private set; }

    public Action<State> OnStateChanged { get; set; } = static _ => { };

    public bool IsFreezed { get; set; }

    public bool IsDragging => current == this;

    /// <summary>The anchored position to which the element is being dragged.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    /// <summary>Ends the drag in progress at its next movement.</summary>
    public static void CancelDrag()
    {
        if (current.IsAlive())
            cancelDrag = true;
    }

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        offset = rectTransform!.AnchoredPosition - PointInParent(eventData);
        OnStateChanged(State.StartDrag);
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (cancelDrag)
        {
            eventData.CancelDrag();
            OnEndDrag(eventData);
            return;
        }
        if (IsFreezed)
            return;

        current = this;
        Position = bound.Apply(snap.Apply(PointInParent(eventData) + offset));
        Delta = eventData.Delta;
        OnStateChanged(State.Dragging);
    }

    public virtual void OnEndDrag(PointerEvent eventData)
    {
        cancelDrag = false;
        current = null;
        OnStateChanged(State.EndDrag);
    }

    void IDragListener.OnDragStart(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragListener.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    private Vector2 PointInParent(PointerEvent pointer) =>
        parentRectTransform!.ScreenToLocal(pointer.Position, pointer.HoverCamera ?? pointer.PressCamera);

    /// <summary>The grid to which the position snaps.</summary>
    public class Snap
    {
        public bool activated;
        public Vector2 threshold = Vector2.One;

        internal Vector2 Apply(Vector2 point) =>
            activated ? new Vector2(ToStep(point.X, threshold.X), ToStep(point.Y, threshold.Y)) : point;

        private static float ToStep(float value, float step) => step == 0 ? value : step * MathF.Round(value / step);
    }

    /// <summary>The box within which the position stays.</summary>
    public class Bound
    {
        public bool activated;
        public Vector2 min;
        public Vector2 max;

        internal Vector2 Apply(Vector2 point) => activated ? Vector2.Clamp(point, min, max) : point;
    }
}
