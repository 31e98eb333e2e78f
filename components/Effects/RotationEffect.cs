using System;
using System.Numerics;
using Platform;

namespace Halcen;

/// <summary>Eases an object's local rotation toward a destination.</summary>
public class RotationEffect : CurveEffect
{
    private Quaternion destination = Quaternion.Identity;

    public new event Action? OnStart;

    public static RotationEffect? GetInstance(Transform? obj) => obj.IsAlive() ? obj.Get<RotationEffect>() : null;

    public static RotationEffect? DoRotateObj(Transform? obj, Quaternion destination)
    {
        var effect = GetInstance(obj);
        effect?.DoRotate(destination);
        return effect;
    }

    public RotationEffect? DoRotate(Quaternion destination)
    {
        if (!BeginRun())
            return null;
        this.destination = destination;
        OnStart?.Invoke();
        RestoreFactors();
        return this;
    }

    public RotationEffect? RotateImmediate()
    {
        if (!obj.IsAlive())
            return null;
        obj.Transform.LocalRotation = destination;
        Complete();
        RaiseShow();
        return this;
    }

    public RotationEffect WithAdditiveCurveValueRotate(float additiveCurveValueFactor)
    {
        additiveCurveValueScale = additiveCurveValueFactor;
        return this;
    }

    public RotationEffect WithTimeScale(float additiveCurveTimeFactor)
    {
        timeScale = additiveCurveTimeFactor;
        return this;
    }

    public RotationEffect WithDuration(float duration)
    {
        SetDuration(duration);
        return this;
    }

    protected override void Apply(Transform target) => target.LocalRotation = Rotating(target.LocalRotation);

    private Quaternion Rotating(Quaternion current) => Rotations.Lerp(current, destination, Maths.Clamp01(Timer));
}
