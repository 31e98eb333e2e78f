using System.Numerics;
using Platform;

/// <summary>The curves that the components start out with, and the reading of one curve per axis.</summary>
internal static class Curves
{
    public static Curve Flat { get; } = Curve.Constant(0f);

    public static Curve Ease { get; } = Curve.EaseInOut(0f, 0f, 1f, 1f);

    public static Vector3 Evaluate(Curve x, Curve y, Curve z, float time) =>
        new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
}
