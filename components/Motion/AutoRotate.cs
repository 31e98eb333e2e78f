using System.Numerics;
using Platform;

namespace Morwen.Widgets;

/// <summary>Turns its target by its curves, which give angles or, when additive, degrees per second.</summary>
public abstract class AutoRotateBase : AutoMotionBase<AutoRotateBase>
{
    private static readonly Curve FullTurn = Curve.EaseInOut(0f, 0f, 1f, 360f);

    public TransformSpace space = TransformSpace.Self;
    public bool additive;

    private Quaternion initialRotation;

    protected AutoRotateBase() => rangeX = rangeY = rangeZ = FullTurn;

    private bool IsLocal => space == TransformSpace.Self;

    protected override void BeforAction() => initialRotation = target.GetRotation(IsLocal);

    protected override void Action()
    {
        if (additive)
            target.Rotate(Values * Clock.Delta, inWorld: !IsLocal);
        else
            target.SetRotation(Rotations.Euler(Values), IsLocal);
    }

    protected override void AfterAction()
    {
        if (!additive)
            target.SetRotation(initialRotation, IsLocal);
    }
}

/// <summary>Turns by curves every frame.</summary>
public class AutoRotateAlways : AutoRotateBase
{
    protected override void OnFrame() => Step();
}

/// <summary>Turns by curves only while a camera sees the object.</summary>
public class AutoRotateOnView : AutoRotateBase
{
    protected override void OnAboutToRender(Camera camera) => Step();
}
