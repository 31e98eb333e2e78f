using System.Numerics;
using Platform;

namespace Morwen.Widgets;

/// <summary>Offsets its target's position by its curves.</summary>
public abstract class AutoMoveBase : AutoMotionBase<AutoMoveBase>
{
    public TransformSpace space = TransformSpace.Self;

    private Vector3 initialPosition;

    private bool IsLocal => space == TransformSpace.Self;

    protected override void BeforAction() => initialPosition = target.GetPosition(IsLocal);

    protected override void Action() => target.SetPosition(initialPosition + Values, IsLocal);

    protected override void AfterAction() => target.SetPosition(initialPosition, IsLocal);
}

/// <summary>Moves by curves every frame.</summary>
public class AutoMoveAlways : AutoMoveBase
{
    protected override void OnFrame() => Step();
}

/// <summary>Moves by curves only while a camera sees the object.</summary>
public class AutoMoveOnView : AutoMoveBase
{
    protected override void OnAboutToRender(Camera camera) => Step();
}
