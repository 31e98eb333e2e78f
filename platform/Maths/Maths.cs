/*
 * Offers pure functions that build on two of their number: Clamp01 bounds the progress of the
 * clamped blends, so a NaN progress yields the start, and Repeat carries the wrapping of PingPong
 * and DeltaAngle.
 */
using System;

namespace Platform;

/// <summary>Single-precision helpers for blending, wrapping and rounding. Angles are degrees.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>Clamps to 0..1; NaN (a progress of 0 / 0) counts as 0.</summary>
    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>
    /// The bounds may run downward: from 10 to 0, the value 4 gives 0.6.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    /// <summary>
    /// Lands exactly on the target once within reach; a negative step moves away from it.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1f, to - from) * maxStep;

    /// <summary>
    /// Floor makes negatives wrap upward: -90 over 360 gives 270. The clamp catches rounding, so
    /// the result can equal the length.
    /// </summary>
    public static float Repeat(float value, float length) =>
        length <= 0f ? 0f : Math.Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>
    /// With length 4, the value 5 comes back as 4 - |5 - 4| = 3.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2f * length) - length);

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10, -340 wraps to 20; an exact half turn comes out as +180.
        float turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>The nearest whole number, halves going to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>
    /// The tolerance scales with the larger number, so next to 0 practically nothing but 0 passes.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
