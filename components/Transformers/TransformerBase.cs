/*
 * Captures the object's current pose as the start of a tween and moves it a little further on each
 * frame until the easing curve's end time has passed. StartTransform stores both ends and enables
 * the component, OnFrame runs the timer down and writes the blended pose through SetTransform, and
 * the last frame disables the component again. A call during a tween replaces it and sets out from
 * the pose reached so far.
 */
using System.Numerics;
using Platform;

namespace Morwen.Widgets;

/// <summary>Tweens its object's position, rotation and scale to a target pose along an easing curve.</summary>
public abstract class TransformerBase : Component
{
    private TransformSpace space;
    private Vector3 startPosition;
    private Vector3 targetPosition;
    private Quaternion startRotation;
    private Quaternion targetRotation;
    private Vector3 startScale;
    private Vector3 targetScale;
    private Curve easingCurve = Curves.Ease;
    private float timer;
    private float curveDuration;

    private bool IsLocal => space == TransformSpace.Self;

    public void StartTransform(Vector3 position, Quaternion rotaion, Vector3 scale, TransformSpace space, Curve easing)
    {
        // Must be set first, because IsLocal reads it and the start pose has to be taken in the
        // target's space.
        this.space = space;
        startPosition = Transform.GetPosition(IsLocal);
        startRotation = Transform.GetRotation(IsLocal);
        startScale = Transform.LocalScale;
        targetPosition = position;
        targetRotation = rotaion;
        targetScale = scale;
        easingCurve = easing;
        // The curve's own length is the duration. With an end time of 2 and 0.5 left on the timer,
        // the curve is read at 1.5.
        timer = curveDuration = easing.EndTime;
        Enabled = true;
    }

    // A tween asked for right after creation is not cancelled.
    protected override void OnStart() => Enabled = timer > 0f;

    protected override void OnFrame()
    {
        if (timer <= 0f)
            return;
        timer -= Clock.Delta;
        if (timer <= 0f)
        {
            // Writes the target itself, so the tween lands on it even if the curve does not end at
            // 1.
            SetTransform(targetPosition, targetRotation, targetScale);
            Enabled = false;
            return;
        }

        // Nothing is clamped here, so that a curve beyond 0..1 overshoots.
        float blend = easingCurve.Evaluate(curveDuration - timer);
        SetTransform(
            Vector3.Lerp(startPosition, targetPosition, blend),
            Quaternion.Normalize(Quaternion.Slerp(startRotation, targetRotation, blend)),
            Vector3.Lerp(startScale, targetScale, blend)
        );
    }

    protected void SetTransform(Vector3 position, Quaternion rotaion, Vector3 localScale)
    {
        Transform.SetPosition(position, IsLocal);
        Transform.SetRotation(rotaion, IsLocal);
        Transform.LocalScale = localScale;
    }
}
