using System.Collections.Generic;
using Platform;

namespace Content;

/// <summary>Height curves of things that are thrown.</summary>
internal static class Hops
{
    /// <summary>One parabola after another, each given by the time at which it lands and its height.</summary>
    public static Curve Of(params (float Landing, float Height)[] hops)
    {
        List<CurveKey> keys = [new(0, 0)];
        foreach (var (landing, height) in hops)
        {
            var slope = 4 * height / (landing - keys[^1].Time);
            keys[^1] = keys[^1] with { OutTangent = slope };
            keys.Add(new CurveKey(landing, 0, InTangent: -slope));
        }
        return new Curve(keys);
    }
}
