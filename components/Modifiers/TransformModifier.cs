using System.Numerics;
using Platform;

namespace Halcen;

/// <summary>What the position and scale modifiers share: a target and a curve for each of its axes.</summary>
public abstract class TransformModifier : ValueModifierBase
{
    public Transform target = null!;
    public ValueElement x = new();
    public ValueElement y = new();
    public ValueElement z = new();
    public bool additive = true;

    public Vector3 Value => new(GetValue(x), GetValue(y), GetValue(z));

    protected override void OnAuthored() => target ??= Transform;
}
