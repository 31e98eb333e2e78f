/*
 * Holds two local poses, one set beforehand and one captured in OnStart, and hands either to the
 * base class, which tweens from wherever the object is at that moment. Return relies on OnStart
 * having run, since the captured fields hold only their defaults until then.
 */
using System.Numerics;
using Platform;

namespace Morwen.Widgets;

/// <summary>Tweens its object to a set local pose, and back to the one it started with.</summary>
public class SimpleTransformer : TransformerBase
{
    public Vector3 targetLocalPosition;
    /// <summary>
    /// Euler angles, made into a quaternion at each Play, so a change applies from the next call.
    /// </summary>
    public Vector3 targetLocalRotation;
    public Vector3 targetLocalScale = Vector3.One;
    public Curve playCurve = Curves.Ease;
    public Curve returnCurve = Curves.Ease;

    private Vector3 initialLocalPosition;
    private Quaternion initialLocalRotation = Quaternion.Identity;
    private Vector3 initialLocalScale = Vector3.One;

    public void Play() =>
        StartTransform(
            targetLocalPosition,
            Rotations.Euler(targetLocalRotation),
            targetLocalScale,
            TransformSpace.Self,
            playCurve
        );

    public void Return() =>
        StartTransform(initialLocalPosition, initialLocalRotation, initialLocalScale, TransformSpace.Self, returnCurve);

    protected override void OnStart()
    {
        base.OnStart();
        initialLocalPosition = Transform.LocalPosition;
        initialLocalRotation = Transform.LocalRotation;
        initialLocalScale = Transform.LocalScale;
    }
}
