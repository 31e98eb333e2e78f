using System;
using System.Numerics;

namespace Platform;

/// <summary>Vector helpers for a left-handed space (+X right, +Y up, +Z forward) that are safe for zero vectors.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > Tiny ? v / length : default;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > Tiny ? v / length : default;

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>The vector laid on the ground plane.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0f };

    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 ToVector3(this Vector2 v, float z = 0f) => new(v, z);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);

    /// <summary>Turns the direction at an even rate while the length changes linearly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        float fromLength = from.Length();
        float toLength = to.Length();
        if (fromLength <= Tiny || toLength <= Tiny)
            return Lerp(from, to, t);
        var turn = Rotations.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        return turn.Rotate(from / fromLength) * Maths.Lerp(fromLength, toLength, t);
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    public static float Angle(Vector3 from, Vector3 to) =>
        from == default || to == default
            ? 0f
            : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.Rad2Deg;

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);

    /// <summary>Divides component by component, taking the fallback's component where the divisor is zero.</summary>
    public static Vector3 DivideOr(Vector3 v, Vector3 by, Vector3 fallback) =>
        new(
            MathF.Abs(by.X) > 1e-9f ? v.X / by.X : fallback.X,
            MathF.Abs(by.Y) > 1e-9f ? v.Y / by.Y : fallback.Y,
            MathF.Abs(by.Z) > 1e-9f ? v.Z / by.Z : fallback.Z
        );

    /// <summary>Some unit vector at right angles to a non-zero vector.</summary>
    public static Vector3 AnyPerpendicular(Vector3 v) =>
        Vector3.Cross(v, MathF.Abs(v.Normalized().X) < 0.9f ? Right : Forward).Normalized();
}
