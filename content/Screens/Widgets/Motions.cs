/*
 * Attaches looping animation components to a UI element's SceneObject and returns the element, so
 * that calls can be chained. Pulsing and Bobbing take their curves from Sway, while Spinning needs
 * only a constant rate.
 */
using System.Numerics;
using Infrastructure.Mono;
using Morwen.Widgets;
using Platform;

namespace Content;

/// <summary>Endless motions that draw the eye; a transition also sets the pose, so the two never share an element.</summary>
public static class Motions
{
    public static T Pulsing<T>(this T element, float amount = 0.06f, float seconds = 1)
        where T : SceneEntity
    {
        Curve swell = Sway(amount, seconds);
        element.SceneObject.Add(new AutoScaleAlways { rangeX = swell, rangeY = swell });
        return element;
    }

    public static T Bobbing<T>(this T element, float x, float y, float seconds = 0.9f, float lag = 0)
        where T : SceneEntity
    {
        element.SceneObject.Add(new UiAutoMove { rangeX = Sway(x, seconds, lag), rangeY = Sway(y, seconds, lag) });
        return element;
    }

    public static T Spinning<T>(this T element, float degreesPerSecond)
        where T : SceneEntity
    {
        element.SceneObject.Add(new OldAutoRotateAlways { rotation = new Vector3(0, 0, -degreesPerSecond) });
        return element;
    }

    /// <summary>
    /// The curve covers half a cycle, and PingPong plays it back for the other half. Bobbing's
    /// default 0.9 s thus climbs for 0.45 s and returns in the next 0.45 s.
    /// </summary>
    private static Curve Sway(float amount, float seconds, float lag = 0) =>
        Curve.EaseInOut(lag, 0, lag + seconds / 2, amount).WithWrap(CurveWrap.PingPong);
}
