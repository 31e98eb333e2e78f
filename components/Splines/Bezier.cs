using System.Numerics;

namespace Morwen;

/// <summary>Points on cubic Bezier curves.</summary>
public static class Bezier
{
    public static Vector3 GetPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The point on the curve whose handles are given as offsets from its two ends.</summary>
    public static Vector3 GetPoint(
        Vector3 startPoint,
        Vector3 startDirection,
        Vector3 endPoint,
        Vector3 endDirection,
        float t
    ) => GetPoint(t, startPoint, startPoint + startDirection, endPoint + endDirection, endPoint);
}
