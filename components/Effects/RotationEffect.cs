/*
 * DoRotate starts a timed run through RunTo, and the base class then calls Apply each frame until
 * the run completes. RotateImmediate skips the run: it jumps to the stored destination, completes
 * and raises OnShow.
 */
using System.Numerics;
using Platform;

namespace Halcen;

/// <summary>Eases an object's local rotation toward a destination.</summary>
public class RotationEffect() : CurveEffect<RotationEffect, Quaternion>(Quaternion.Identity)
{
    public static RotationEffect? DoRotateObj(Transform? obj, Quaternion destination)
    {
        var effect = GetInstance(obj);
        effect?.DoRotate(destination);
        return effect;
    }

    public RotationEffect? DoRotate(Quaternion destination) => RunTo(destination);

    /// <summary>
    /// Uses the destination of the last run, or the identity if there was none.
    /// </summary>
    public RotationEffect? RotateImmediate()
    {
        if (!obj.IsAlive())
            return null;
        obj.Transform.LocalRotation = destination;
        Complete();
        RaiseShow();
        return this;
    }

    public RotationEffect WithAdditiveCurveValueRotate(float additiveCurveValueFactor) =>
        WithValueFactor(additiveCurveValueFactor);

    protected override void Apply(Transform target) => target.LocalRotation = Rotating(target.LocalRotation);

    /// <summary>
    /// Blends from the current rotation, not the starting one, so it gains pace and lands on the
    /// destination once Timer reaches 1.
    /// </summary>
    private Quaternion Rotating(Quaternion current) => Rotations.Lerp(current, destination, Maths.Clamp01(Timer));
}
