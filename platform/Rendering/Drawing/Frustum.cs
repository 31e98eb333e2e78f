/*
 * Set derives six planes from a view-projection matrix and must run before Touches, since planes
 * that are still zero reject nothing.
 */
using System.Numerics;

namespace Platform;

/// <summary>The six planes round what a viewpoint can see.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Set(in Matrix4x4 m)
    {
        // Points are row vectors, so clip coordinates come from columns; -w <= x, y, z <= w gives
        // two inward-facing planes for each axis.
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        for (var axis = 0; axis < 3; axis++)
        {
            var column = new Vector4(m[0, axis], m[1, axis], m[2, axis], m[3, axis]);
            planes[axis * 2] = w + column;
            planes[axis * 2 + 1] = w - column;
        }
    }

    public bool Touches(Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Size / 2, 0);
        // Tests the box's farthest corner along each normal; only the sign counts, so the planes
        // need no normalizing.
        foreach (var plane in planes)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        return true;
    }
}
