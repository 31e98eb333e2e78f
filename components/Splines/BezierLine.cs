/*
 * Samples a curve, given by two ends and two handles, into the positions of a LineRenderer. Each
 * property setter goes through Change, which stores the value and calls Remake to redraw. Code
 * that writes the public fields directly must call Remake itself.
 */
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Draws one Bezier curve into a line renderer, anew whenever an end or a handle is set.</summary>
public class BezierLine : Component
{
    public LineRenderer? liner;
    public Vector3 startPoint;
    public Vector3 startDirection;
    public Vector3 endPoint;
    public Vector3 endDirection;

    public Vector3 StartPoint
    {
        get => startPoint;
        set => Change(out startPoint, value);
    }

    public Vector3 StartDirection
    {
        get => startDirection;
        set => Change(out startDirection, value);
    }

    public Vector3 EndPoint
    {
        get => endPoint;
        set => Change(out endPoint, value);
    }

    public Vector3 EndDirection
    {
        get => endDirection;
        set => Change(out endDirection, value);
    }

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Bezier.GetPoint(t, p0, p1, p2, p3);

    public static Vector3 GetBezierPoint(
        Vector3 startPoint,
        Vector3 startDirection,
        Vector3 endPoint,
        Vector3 endDirection,
        float t
    ) => Bezier.GetPoint(startPoint, startDirection, endPoint, endDirection, t);

    public static void BezierLineRenderer(
        LineRenderer liner,
        Vector3 startPoint,
        Vector3 startDirection,
        Vector3 endPoint,
        Vector3 endDirection
    )
    {
        for (int i = 0; i < liner.PositionCount; i++)
        {
            // With 5 positions, t takes the values 0, 0.25, 0.5, 0.75 and 1, so the line begins
            // and finishes exactly on the curve's ends.
            float t = Maths.InverseLerp(0f, liner.PositionCount - 1, i);
            liner.SetPosition(i, GetBezierPoint(startPoint, startDirection, endPoint, endDirection, t));
        }
    }

    public void Remake()
    {
        // Without a live renderer the settings are kept but nothing is drawn.
        if (liner.IsAlive())
            BezierLineRenderer(liner, startPoint, startDirection, endPoint, endDirection);
    }

    protected override void OnCreate() => liner ??= Get<LineRenderer>();

    /// <summary>
    /// The out parameter refers to the caller's own field, so the new value is already in place
    /// when Remake reads the fields.
    /// </summary>
    private void Change(out Vector3 setting, Vector3 value)
    {
        setting = value;
        Remake();
    }
}
