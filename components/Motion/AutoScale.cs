using System.Numerics;
using Platform;

namespace Morwen.Widgets;

/// <summary>Adds its curves to its target's local scale.</summary>
public abstract class AutoScaleBase : AutoMotionBase<AutoScaleBase>
{
    /// <summary>Has no effect: scale is always local.</summary>
    public TransformSpace space = TransformSpace.Self;

    private Vector3 initialScale;

    protected override void BeforAction() => initialScale = target.LocalScale;

    protected override void Action() => target.LocalScale = initialScale + Values;

    protected override void AfterAction() => target.LocalScale = initialScale;
}

/// <summary>Scales by curves every frame.</summary>
public class AutoScaleAlways : AutoScaleBase
{
    protected override void OnFrame() => Step();
}

/// <summary>Scales by curves only while a camera sees the object.</summary>
public class AutoScaleOnView : AutoScaleBase
{
    protected override void OnAboutToRender(Camera camera) => Step();
}
