/*
 * Turns a finger's drag into stick values from -1 to 1 in the hub joystick picked by hand. A press
 * settles the centre, each drag measures the offset from that centre, limits it and writes the
 * values, and a release puts both images back. The values themselves are cleared in the late pass,
 * or kept when persistent. OnCreate has to run first, because it records the resting positions and
 * the scale that the other methods use.
 */
using System;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>An on-screen stick that drives one of the <see cref="InputManager"/>'s joysticks.</summary>
public class InputScreenJoystick : Component, IPressListener, IReleaseListener, IDragListener
{
    public JoystickHand hand = JoystickHand.Left;

    /// <summary>The stick's travel from the centre, in UI units; must be positive.</summary>
    public float MovementRange = 50;
    public Shape shape = Shape.Circle;
    public bool HideOnRelease;

    /// <summary>With <see cref="SnapsToFinger"/>, drags the base after a finger that leaves the range.</summary>
    public bool MoveBase = true;
    public bool SnapsToFinger = true;

    /// <summary>Keeps the values after release.</summary>
    public bool persistent;
    public ControlMovementDirection JoystickMoveAxis = ControlMovementDirection.Both;
    public Image JoystickBase = null!;
    public Image Stick = null!;

    private InputManager.Joystick joystick = null!;
    private Vector2 initialStickPosition;
    /// <summary>
    /// The centre from which drags are measured. It moves with a snapping press and with the base,
    /// while initialStickPosition keeps the layout's place for the release.
    /// </summary>
    private Vector2 intermediateStickPosition;
    private Vector2 initialBasePosition;
    private UiRect baseTransform = null!;
    private UiRect stickTransform = null!;
    /// <summary>
    /// Computed once in OnCreate, so MovementRange has to be set before then.
    /// </summary>
    private float oneOverMovementRange;

    /// <summary>The hub's joysticks.</summary>
    public enum JoystickHand
    {
        Left,
        Right,
    }

    /// <summary>The axes along which the stick moves.</summary>
    [Flags]
    public enum ControlMovementDirection
    {
        Horizontal = 1,
        Vertical = 2,
        Both = Horizontal | Vertical,
    }

    /// <summary>The outline of the stick's range.</summary>
    public enum Shape
    {
        Circle,
        Square,
    }

    public Camera? CurrentEventCamera { get; set; }

    public virtual void OnDrag(PointerEvent eventData)
    {
        // Placing the stick in world space and reading its anchored position back converts the
        // pointer into UI units; the final position is written further down.
        PlaceUnderPointer(stickTransform, eventData);
        var offset = stickTransform.AnchoredPosition - intermediateStickPosition;
        // A locked axis is dropped before the range test, so movement along it neither uses up the
        // range nor shifts the base.
        if ((JoystickMoveAxis & ControlMovementDirection.Horizontal) == 0)
            offset.X = 0;
        if ((JoystickMoveAxis & ControlMovementDirection.Vertical) == 0)
            offset.Y = 0;

        var inRange = shape == Shape.Circle ? WithinCircle(offset) : WithinSquare(offset);
        // With a range of 50, an offset of (80, 0) is cut to (50, 0). Base and centre then both
        // move by (30, 0), so the stick stays under the finger and the value is (1, 0).
        if (inRange != offset && MoveBase && SnapsToFinger)
        {
            // The base trails by the circle even when the shape is a square: (60, 60) becomes
            // about (35, 35) here, not (50, 50).
            inRange = WithinCircle(offset);
            baseTransform.AnchoredPosition += offset - inRange;
            intermediateStickPosition += offset - inRange;
        }
        stickTransform.AnchoredPosition = intermediateStickPosition + inRange;
        SetValues(Vector2.Clamp(inRange * oneOverMovementRange, -Vector2.One, Vector2.One));
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        baseTransform.AnchoredPosition = initialBasePosition;
        stickTransform.AnchoredPosition = intermediateStickPosition = initialStickPosition;
        joystick.OnPointerUp();
        SetShown(false);
    }

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (SnapsToFinger)
        {
            PlaceUnderPointer(baseTransform, eventData);
            PlaceUnderPointer(stickTransform, eventData);
            intermediateStickPosition = stickTransform.AnchoredPosition;
        }
        else
        {
            // Without snapping the centre stays put and the press counts as a first drag, so the
            // stick jumps towards the finger at once.
            OnDrag(eventData);
        }
        joystick.OnPointerDown();
        SetShown(true);
    }

    void IPressListener.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    void IReleaseListener.OnRelease(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void OnCreate()
    {
        joystick = hand == JoystickHand.Right ? InputManager.JoystickRight : InputManager.JoystickLeft;
        baseTransform = JoystickBase.Rect;
        stickTransform = Stick.Rect;
        initialStickPosition = intermediateStickPosition = stickTransform.AnchoredPosition;
        initialBasePosition = baseTransform.AnchoredPosition;
        oneOverMovementRange = 1 / MovementRange;
        SetShown(false);
    }

    protected override void OnLateFrame()
    {
        joystick.OnLateUpdate();
        // Clearing here and not in OnPointerUp leaves the last values readable beside isPointerUp
        // until the late pass.
        if (!persistent && !joystick.isPointerDown)
            SetValues(Vector2.Zero);
    }

    /// <summary>
    /// A zero offset does not reach Normalize, which would yield NaN. With a range of 50, (60, 80)
    /// has length 100 and becomes (30, 40).
    /// </summary>
    private Vector2 WithinCircle(Vector2 offset) =>
        offset.Length() > MovementRange ? Vector2.Normalize(offset) * MovementRange : offset;

    private Vector2 WithinSquare(Vector2 offset) =>
        Vector2.Clamp(offset, new Vector2(-MovementRange), new Vector2(MovementRange));

    private void PlaceUnderPointer(UiRect rect, PointerEvent pointer)
    {
        // A pointer without a press camera falls back on the last camera remembered.
        CurrentEventCamera = pointer.PressCamera ?? CurrentEventCamera;
        rect.Position = rect.ScreenToWorld(pointer.Position, CurrentEventCamera);
    }

    private void SetValues(Vector2 values) => (joystick.horizontalValue, joystick.verticalValue) = (values.X, values.Y);

    private void SetShown(bool shown)
    {
        if (!HideOnRelease)
            return;
        JoystickBase.SceneObject.SetActive(shown);
        Stick.SceneObject.SetActive(shown);
    }
}
