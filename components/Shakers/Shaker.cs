/*
 * Adds position and rotation to the scale shake of ShakerBase by extending its three steps:
 * before, during and after. Each frame's swing is applied to the pose recorded in BeforeShake, so
 * offsets do not pile up from frame to frame.
 */
using System.Numerics;
using Platform;

namespace Morwen.Widgets;

/// <summary>Shakes the local position, rotation and scale of its target.</summary>
public class Shaker : ShakerBase
{
    public Vector3 rotateRange;
    public Vector3 moveRange;

    private Vector3 initialPosition;
    private Quaternion initialRotation = Quaternion.Identity;

    protected override void BeforeShake()
    {
        base.BeforeShake();
        initialPosition = target.LocalPosition;
        initialRotation = target.LocalRotation;
    }

    protected override void Shaking()
    {
        if (moveRange.Any())
            target.LocalPosition = initialPosition + Swing(moveRange);
        // The swing is halved before it becomes angles: a range of 20, at full strength and a sine
        // of 1, turns by 10.
        if (rotateRange.Any())
            target.LocalRotation = initialRotation * Rotations.Euler(Swing(rotateRange) * 0.5f);
        base.Shaking();
    }

    protected override void AfterShake()
    {
        base.AfterShake();
        if (moveRange.Any())
            target.LocalPosition = initialPosition;
        if (rotateRange.Any())
            target.LocalRotation = initialRotation;
    }

    private Vector3 Swing(Vector3 range) =>
        Strength * (mode == Mode.Sinus ? RandomBySinus(Timer, range) : RandomByPerlin(Timer, range));
}
