/*
 * Holds no state: callers keep the time and the direction, pass them in and store what comes back.
 */
using System;
using Platform;

namespace Morwen;

/// <summary>The steps that the colour animations, old and new, have in common.</summary>
internal static class ColorCycle
{
    public static float Once(float time, float step, float length) =>
        time < length ? Math.Clamp(time + step, 0f, length) : time;

    /// <summary>
    /// An overshoot is dropped, not carried over: 0.95 with a step of 0.1 and a length of 1 gives
    /// 0, not 0.05.
    /// </summary>
    public static float Loop(float time, float step, float length) => time + step > length ? 0f : time + step;

    public static float PingPong(float time, float step, float length, ref float direction)
    {
        time = Math.Clamp(time + direction * step, 0f, length);
        // The clamp lands an overshoot exactly on an end, which is what triggers the turn.
        if (time <= 0f || time >= length)
            direction = -direction;
        return time;
    }

    public static Color Copy(Color from, Color onto, bool rgb, bool alpha) =>
        (rgb ? from : onto).WithAlpha(alpha ? from.A : onto.A);
}
