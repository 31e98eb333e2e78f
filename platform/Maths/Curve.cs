using System;
using System.Collections.Generic;
using System.Linq;

namespace Platform;

/// <summary>A point of a curve with the slopes at which the curve arrives and leaves; an infinite slope is a step.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>What a curve does before its first key and after its last.</summary>
public enum CurveWrap
{
    Clamp,
    Loop,
    PingPong,
}

/// <summary>An unchangeable keyframed function of time. A curve without keys is 0 everywhere.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys) : IShared
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;
    public CurveWrap Wrap { get; init; }

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => Linear(0f, value, 1f, value);

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>A flowing curve through points in order of time, level at its ends, peaks and troughs.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) =>
                {
                    var before = points[Math.Max(i - 1, 0)];
                    var after = points[Math.Min(i + 1, points.Length - 1)];
                    bool passesThrough = (point.Value - before.Value) * (after.Value - point.Value) > 0f;
                    float slope = passesThrough ? (after.Value - before.Value) / (after.Time - before.Time) : 0f;
                    return new CurveKey(point.Time, point.Value, slope, slope);
                }
            )
        );

    public Curve WithWrap(CurveWrap wrap) => new(keys) { Wrap = wrap };

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        float start = keys[0].Time;
        time = Wrap switch
        {
            CurveWrap.Loop => start + Maths.Repeat(time - start, EndTime - start),
            CurveWrap.PingPong => start + Maths.PingPong(time - start, EndTime - start),
            _ => time,
        };
        if (time <= start)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float u = 1f - t;
        return Maths.SmoothStep(from.Value, to.Value, t) + span * t * u * (u * from.OutTangent - t * to.InTangent);
    }
}
