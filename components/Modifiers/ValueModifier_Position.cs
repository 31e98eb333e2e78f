using System.Numerics;
using Platform;

namespace Halcen;

/// <summary>Moves its target along three curves, from where it stood when additive.</summary>
public abstract class ValueModifier_PositionBase : TransformModifier
{
    public bool isLocal = true;

    private Vector3 initialPosition;

    protected override void OnCreate()
    {
        if (additive)
            initialPosition = target.GetPosition(isLocal);
    }

    protected override void UpdateValue()
    {
        base.UpdateValue();
        target.SetPosition(initialPosition + Value, isLocal);
    }
}

/// <summary>Modifies a position every frame.</summary>
public class ValueModifier_Position : ValueModifier_PositionBase
{
    protected override void OnFrame() => Step();
}

/// <summary>Modifies a position only while a camera sees the object.</summary>
public class ValueModifier_Position_OnView : ValueModifier_PositionBase
{
    protected override void OnAboutToRender(Camera camera) => Step();
}
