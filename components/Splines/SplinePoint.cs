using Platform;

namespace Morwen.Spline;

/// <summary>A control point of a <see cref="Spline"/>; the path passes through it along its forward axis.</summary>
public class SplinePoint : Component
{
    public bool autoPower = true;

    /// <summary>The length of its handles, in the parent's units, when <see cref="autoPower"/> is off.</summary>
    public float power = 1f;
}
