/*
 * Runs the pointer through one frame of UI work: Update copies its state into a single shared
 * PointerEvent, hit tests it, then sends hover, wheel, press or drag, and release notices in that
 * order. Targets are found by climbing from the hit object to the nearest running listener, and
 * Send delivers to the components there. The hovered, pressed and isDragging fields carry state
 * between frames; Release clears the last two.
 */
using System;
using System.Numerics;

namespace Platform;

/// <summary>Turns the pointer into hover, press, click and drag notices for UI objects.</summary>
/// <remarks>A notice goes to the nearest object, from the hit graphic upwards, that listens for it.</remarks>
public static partial class UiInput
{
    /// <summary>How far, in canvas units, a press may slip before a list around it starts to scroll.</summary>
    private const float DragThreshold = 10;

    private static readonly PointerEvent pointer = new();
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static bool isDragging;

    internal static void Update()
    {
        pointer.Delta = Pointer.Delta;
        pointer.Position = Pointer.Position;
        pointer.Wheel = Pointer.Wheel;
        pointer.Hit = HitTest(pointer.Position, out Camera? camera);
        pointer.HoverCamera = camera;
        // Comes before Press, whose IsSettled check reads the time and target recorded here.
        WatchUnderPointer();

        Hover(ListenerOf<IHoverListener>(pointer.Hit));
        if (pointer.Wheel != 0)
            Send<IWheelListener>(ListenerOf<IWheelListener>(pointer.Hit), static l => l.OnWheel(pointer));
        if (Pointer.WentDown)
            Press();
        else if (pointer.Delta != Vector2.Zero)
            Drag();
        // Not an else, so a press and release within one frame both get handled, in that order.
        if (Pointer.WentUp)
            Release();
        InputField.ReadKeys();
    }

    private static void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Send<IHoverListener>(hovered, static l => l.OnHoverEnd(pointer));
        hovered = target;
        Send<IHoverListener>(hovered, static l => l.OnHoverStart(pointer));
    }

    private static void Press()
    {
        pointer.PressPosition = pointer.Position;
        pointer.PressCamera = pointer.HoverCamera;
        // May differ from pressed: a button inside a scrolling list takes the press while the list
        // takes the drag.
        pointer.DragTarget = ListenerOf<IDragListener>(pointer.Hit);
        pressed = PressTargetOf(pointer.Hit);
        // Counted before OnPress is sent, so that listeners read the ClickCount of this press.
        CountClick();
        pressIsSettled = IsSettled(pressed, underPointerToo: true);
        PressedControl = ControlOf(pressed);
        InputField.LeaveUnless(pressed);
        Send<IPressListener>(pressed, static l => l.OnPress(pointer));
    }

    private static void Drag()
    {
        if (pointer.DragTarget == null)
            return;
        if (!isDragging)
        {
            // An object that takes both press and drag starts dragging at the first movement.
            // Otherwise the pointer must first travel the threshold, 10 canvas units, or 20 pixels
            // at an overlay scale of 2.
            if (pressed != pointer.DragTarget)
            {
                if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Canvas.OverlayScale)
                    return;
                // The drag takes over the gesture: the pressed object hears its release now, and
                // clearing pressed stops a second release and a click later.
                SendRelease();
                pressed = null;
            }
            isDragging = true;
            Send<IDragListener>(pointer.DragTarget, static l => l.OnDragStart(pointer));
        }
        // If OnDragStart called CancelDrag, the target is null by now and Send does nothing.
        Send<IDragListener>(pointer.DragTarget, static l => l.OnDrag(pointer));
    }

    private static void Release()
    {
        SendRelease();
        // A click needs a touch that ended normally, a control that was settled when pressed, and
        // a pointer still over the same press target.
        if (
            Pointer.Phase == TouchPhase.Ended
            && pressed != null
            && pressIsSettled
            && pressed == PressTargetOf(pointer.Hit)
        )
            Send<IClickListener>(pressed, static l => l.OnClick(pointer));
        if (isDragging)
            Send<IDragListener>(pointer.DragTarget, static l => l.OnDragEnd(pointer), evenIfOff: true);
        pressed = pointer.DragTarget = null;
        isDragging = false;
    }

    // A hold-to-act button that was hidden under the finger must not come back still held.
    private static void SendRelease() =>
        Send<IReleaseListener>(pressed, static l => l.OnRelease(pointer), evenIfOff: true);

    private static SceneObject? PressTargetOf(SceneObject? hit)
    {
        for (Transform? node = Above(hit); node != null; node = node.Parent)
            if (Listens<IPressListener>(node) || Listens<IClickListener>(node) || Listens<IReleaseListener>(node))
                return node.SceneObject;
        return null;
    }

    private static SceneObject? ListenerOf<T>(SceneObject? hit)
    {
        for (Transform? node = Above(hit); node != null; node = node.Parent)
            if (Listens<T>(node))
                return node.SceneObject;
        return null;
    }

    private static Transform? Above(SceneObject? hit) => hit.IsAlive() ? hit.Transform : null;

    private static bool Listens<T>(Transform node)
    {
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T && components[i].IsRunning)
                return true;
        return false;
    }

    private static void Send<T>(SceneObject? target, Action<T> notice, bool evenIfOff = false)
    {
        // Liveness and count are checked anew at each step, since a listener may destroy the
        // target or change its components.
        for (int i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is T listener && (evenIfOff || target.Components[i].IsRunning))
                    notice(listener);
            }
            catch (Exception exception)
            {
                // Caught per component, so one failing listener neither silences the rest nor
                // breaks off the gesture's bookkeeping.
                Log.Exception(exception);
            }
        }
    }
}
