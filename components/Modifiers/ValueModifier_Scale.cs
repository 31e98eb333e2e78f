using System.Numerics;
using Platform;

namespace Halcen;

/// <summary>Adds three curves to its target's first scale when additive, else to unit scale.</summary>
public abstract class ValueModifier_ScaleBase : TransformModifier
{
    private Vector3 initialScale = Vector3.One;

    protected override void OnCreate()
    {
        if (additive)
            initialScale = target.LocalScale;
    }

    protected override void UpdateValue()
    {
        base.UpdateValue();
        target.LocalScale = initialScale + Value;
    }
}

/// <summary>Modifies a scale every frame.</summary>
public class ValueModifier_Scale : ValueModifier_ScaleBase
{
    protected override void OnFrame() => Step();
}

/// <summary>Modifies a scale only while a camera sees the object.</summary>
public class ValueModifier_Scale_OnView : ValueModifier_ScaleBase
{
    protected override void OnAboutToRender(Camera camera) => Step();
}
