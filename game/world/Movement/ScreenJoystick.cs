/*
 * Turns a finger's drag into the value that movement code reads from Direction. A press sets the
 * starting point, each drag measures the stick's offset from intermediateStickPosition, and a
 * release puts everything back to rest. State changes are reported through onStateChanged. Apart
 * from the stick itself, OnFrame watches the touch phase and stops the avatar when the touch ends.
 */
using System;
using System.Numerics;
using Kel;
using Platform;

/// <summary>The on-screen joystick, which also stops the avatar when a touch ends.</summary>
public class ScreenJoystick : Component, IDragListener, IReleaseListener, IPressListener
{
    /// <summary>The outline of the stick's travel.</summary>
    public enum Shape
    {
        Circle = 0,
        Square = 1,
    }

    /// <summary>What the finger is doing with the stick.</summary>
    public enum State
    {
        Up = 0,
        Down = 1,
        Hold = 2,
    }

    private static ScreenJoystick? instance;

    public float movementRange = 50;
    public Shape shape;
    public bool hideOnRelease;
    public bool moveBase = true;
    public bool snapsToFinger = true;
    public UiRect baseTransform = null!;
    public UiRect stickTransform = null!;
    public float minXInputValue = -1;
    public float minYInputValue = -1;
    public float maxXInputValue = 1;
    public float maxYInputValue = 1;

    private State state;
    private Vector2 direction;
    private Vector2 initialStickPosition;
    /// <summary>
    /// The centre that drags are measured from: the resting place between touches, the finger's
    /// place after a snapping press, and moved along whenever the base is.
    /// </summary>
    private Vector2 intermediateStickPosition;
    private Vector2 initialBasePosition;

    public event Action<State>? onStateChanged;

    public static ScreenJoystick? Instance => instance;

    public Camera? CurrentEventCamera { get; private set; }

    /// <summary>
    /// Each axis is clamped by itself: with a range of 50, an offset of (80, -20) becomes (1.6,
    /// -0.4) and then (1, -0.4). The range must not be zero.
    /// </summary>
    public Vector2 Direction =>
        Vector2.Clamp(
            direction / movementRange,
            new(minXInputValue, minYInputValue),
            new(maxXInputValue, maxYInputValue)
        );

    protected override void OnCreate()
    {
        initialStickPosition = intermediateStickPosition = stickTransform.AnchoredPosition;
        initialBasePosition = baseTransform.AnchoredPosition;
        ShowImages(false);
        instance = this;
    }

    protected override void OnPhysicsStep()
    {
        // Resets the stick even if no release event arrives. It repeats on each physics step while
        // nothing is held, so listeners hear Up again and again.
        if (!Pointer.IsHeld)
            SetInactive();
    }

    protected override void OnFrame()
    {
        if (
            Pointer.HasTouch
            && Pointer.Phase is TouchPhase.Ended or TouchPhase.Cancelled
            && PlayInfo.player.controller.IsAlive()
        )
            PlayInfo.player.controller.StopMove();
    }

    public void OnPress(PointerEvent pointer)
    {
        direction = Vector2.Zero;
        if (snapsToFinger)
        {
            MoveToFinger(baseTransform, pointer);
            MoveToFinger(stickTransform, pointer);
            intermediateStickPosition = stickTransform.AnchoredPosition;
        }
        else
        {
            // With a fixed base the press already counts as a drag, so touching off centre gives a
            // direction at once. From rest, listeners hear Hold and then Down.
            OnDrag(pointer);
        }
        ShowImages(true);
        SetState(State.Down);
    }

    public void OnDrag(PointerEvent pointer)
    {
        MoveToFinger(stickTransform, pointer);
        var offset = stickTransform.AnchoredPosition - intermediateStickPosition;
        // With a range of 50, an offset of (60, 80) has length 100 and is cut to (30, 40) on the
        // circle, or to (50, 50) on the square.
        var onCircle = offset.Length() > movementRange ? Vector2.Normalize(offset) * movementRange : offset;
        var inRange = shape == Shape.Square ? Vector2.Clamp(offset, new(-movementRange), new(movementRange)) : onCircle;
        if (inRange != offset)
        {
            if (moveBase && snapsToFinger)
            {
                // Base and centre follow by the excess, (30, 40) in that case, so the stick stays
                // under the finger and the next offset is measured from the moved centre.
                baseTransform.AnchoredPosition += offset - onCircle;
                intermediateStickPosition += offset - onCircle;
            }
            else
            {
                stickTransform.AnchoredPosition = intermediateStickPosition + inRange;
            }
        }
        direction = offset;
        if (state != State.Hold)
            SetState(State.Hold);
    }

    public void OnRelease(PointerEvent pointer) => SetInactive();

    public void SetInactive()
    {
        direction = Vector2.Zero;
        baseTransform.AnchoredPosition = initialBasePosition;
        stickTransform.AnchoredPosition = intermediateStickPosition = initialStickPosition;
        ShowImages(false);
        SetState(State.Up);
    }

    /// <summary>
    /// Decides only whether the base follows a far drag, which also needs snapsToFinger; the stick
    /// keeps working either way.
    /// </summary>
    public void SetMovingController(bool active) => moveBase = active;

    private void MoveToFinger(UiRect image, PointerEvent pointer)
    {
        // An event without a press camera falls back to the last one known.
        CurrentEventCamera = pointer.PressCamera ?? CurrentEventCamera;
        image.Position = image.ScreenToWorld(pointer.Position, CurrentEventCamera);
    }

    private void ShowImages(bool touched)
    {
        if (!hideOnRelease)
            return;
        baseTransform.SceneObject.SetActive(touched);
        stickTransform.SceneObject.SetActive(touched);
    }

    private void SetState(State value)
    {
        state = value;
        onStateChanged?.Invoke(value);
    }
}
