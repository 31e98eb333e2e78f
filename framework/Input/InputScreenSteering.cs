/*
 * Turns circular drags around this rectangle's local origin into wheel angles for the hub. Each
 * drag adds the angle between the last point and the new one, so a press must store the first
 * point. The hub gets the unlimited clockwise angles, while OnFrame eases the image towards a
 * limited angle of its own, which a release sets back to zero.
 */
using System;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>An on-screen wheel that drives the <see cref="InputManager"/>'s steering.</summary>
public class InputScreenSteering : Component, IPressListener, IReleaseListener, IDragListener
{
    public UiRect steeringTransform = null!;

    /// <summary>Degrees per second at which the wheel's image follows.</summary>
    public float steeringSpeed = 10;
    public float maxSteeringAngle = 70;

    private Vector2 lastPoint;
    /// <summary>
    /// The image's target, positive counter-clockwise; steeringAngle is the angle shown now and
    /// chases it.
    /// </summary>
    private float currentAngle;
    private float steeringAngle;

    private static InputManager.SteeringWheel Wheel => InputManager.Steering;

    public virtual void OnDrag(PointerEvent eventData)
    {
        var point = LocalPoint(eventData);
        Log.Info(point.ToString());
        var clockwise = Vectors.SignedAngle(lastPoint.ToVector3(), point.ToVector3(), -Vectors.Forward);
        // Only the image is limited: from -60 with a limit of 70, a clockwise step of 20 leaves
        // currentAngle at -70, while totalAngle grows by the full 20.
        currentAngle = Math.Clamp(currentAngle - clockwise, -maxSteeringAngle, maxSteeringAngle);
        lastPoint = point;
        Wheel.relativeAngle = clockwise;
        Wheel.totalAngle += clockwise;
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        currentAngle = 0;
        Wheel.OnPointerUp();
        Wheel.relativeAngle = Wheel.totalAngle = 0;
    }

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        lastPoint = LocalPoint(eventData);
        Wheel.OnPointerDown();
        Wheel.relativeAngle = Wheel.totalAngle = 0;
    }

    void IPressListener.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    void IReleaseListener.OnRelease(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void OnFrame()
    {
        // At 10 degrees per second, an image released at 70 takes seven seconds to return.
        steeringAngle = Maths.MoveTowards(steeringAngle, currentAngle, steeringSpeed * Clock.Delta);
        steeringTransform.LocalEulerAngles = steeringTransform.LocalEulerAngles.WithZ(steeringAngle);
    }

    protected override void OnLateFrame() => Wheel.OnLateUpdate();

    private Vector2 LocalPoint(PointerEvent pointer) =>
        Transform.AsRectTransform()!.ScreenToLocal(pointer.Position, pointer.PressCamera);
}
